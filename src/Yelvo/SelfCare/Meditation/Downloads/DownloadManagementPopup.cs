/*
 * Fills a popup with a title and one row per clip for each guided stone. ShowPopup has the factory
 * supply the popup, formats it, and only then calls onComplete. Formatting rebuilds the whole
 * list, so it can be repeated with other stones.
 */
using Yelvo.Core.Popups;

namespace Yelvo.SelfCare.Meditation.Downloads;

/// <summary>Lists the recordings of some stones, to fetch them ahead of time or to free their space.</summary>
public sealed partial class DownloadManagementPopup : Popup
{
    public const string POPUP_INDEX = "DownloadsManagement";

    public DownloadManagementPopup() => Add(Layout());

    public static void ShowPopup(
        IReadOnlyList<EchoStone>? stones, Action<DownloadManagementPopup>? onComplete = null) =>
        PopupFactory.Show<DownloadManagementPopup>(POPUP_INDEX, popup =>
        {
            popup.FormatForEchoStones(stones);
            onComplete?.Invoke(popup);
        });

    public void FormatForEchoStones(IReadOnlyList<EchoStone>? stones)
    {
        ClearList();
        // A null list counts as empty, and unguided stones are left out.
        var guided = (stones ?? []).Where(stone => stone.Type != EchoStoneType.Unguided).ToList();
        foreach (var stone in guided)
        {
            entryParent.Add(StoneTitle(stone));
            entryParent.Add(
                from level in stone.InstructionLevels
                from clip in level.LessonClips
                select new DownloadManagementEntry(stone, level, clip));
        }

        emptyNote.Active = guided.Count == 0;
        // TrueForAll is true for an empty list, so the count check keeps this note from joining
        // the empty one. A single stone that needs downloading hides it.
        packagedNote.Active = guided.Count > 0 && guided.TrueForAll(stone => stone.UsesLocalRef);
    }

    public void ClearList() => entryParent.DestroyChildren();
}
