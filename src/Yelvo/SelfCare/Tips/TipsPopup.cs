/*
 * Shows a dialog of tips in a pager. The constructor builds it empty, and the static ShowPopup
 * methods have PopupFactory show it, with FormatPopup filling it in. An ID is first looked up in
 * the database, and one that is not found is logged and opens nothing.
 */
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Tips;

/// <summary>What a help button opens: a few tips, one a page.</summary>
public sealed class TipsPopup : Popup
{
    public const string POPUP_NAME = "Tips";

    readonly Label titleText;
    readonly SnapPager pages;
    readonly Node pageMarkers;

    /// <summary>
    /// The list is evaluated in order, so pages is assigned before PagerControls is given it.
    /// </summary>
    public TipsPopup() => Add(Ui.Dialog(
    [
        new Image("tips/lantern"),
        titleText = Ui.Heading(),
        Ui.Panel([pages = new SnapPager().FillWidth()]),
        pageMarkers = Ui.PagerControls(pages),
    ], Ui.CloseButton()));

    public static void ShowPopup(string title, IReadOnlyList<string> tips) =>
        PopupFactory.Show<TipsPopup>(POPUP_NAME, popup => popup.FormatPopup(title, tips));

    /// <summary>Shows the entry of the <see cref="TipsContentDatabase"/> that has this ID.</summary>
    public static void ShowPopup(string tipName)
    {
        if (TipsContentDatabase.Tips.TryGetValue(tipName, out var content))
            ShowPopup(content.PopupLabel, content.Tips);
        else
            Log.Error($"Tips popup \"{tipName}\" not found");
    }

    void FormatPopup(string title, IReadOnlyList<string> tips)
    {
        titleText.Text = title;
        // A single tip gets neither page markers nor a "Tip 1/1" title; the first of three is
        // titled "Tip 1/3".
        pageMarkers.Active = tips.Count > 1;
        pages.Content.ReplaceChildren(tips.Select((tip, index) => new TipContent
        {
            Title = $"Tip {index + 1}/{tips.Count}",
            TitleEnabled = tips.Count > 1,
            Description = tip,
            DescriptionEnabled = true,
        }));
    }
}
