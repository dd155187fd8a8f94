/*
 * Keeps a set of the names still running and leaves the overlay up until the set is empty. The
 * static calls act on the latest overlay created, and do nothing when there is none.
 */
using Yelvo.Core.Effects;

namespace Yelvo.Core.Modals;

/// <summary>The busy overlay, up while any named operation runs. Whoever starts a name must end it.</summary>
public sealed class ShortLoader : View
{
    readonly HashSet<string> shortLoaderOps = [];

    public ShortLoader()
    {
        SortOrder = Depth.Fade;
        var spinner = Ui.Icon("flower", Palette.Aura, Sizes.Button)
            .With(new TransformRotation { FullRotationTime = 2 });
        Add(Ui.Scrim().Holding(new Box(Palette.Paper, Box.Round).Padded(Space.Large).Holding(spinner)));
    }

    /// <summary>The last one created.</summary>
    public static ShortLoader? Instance { get; private set; }

    public static void StartShortLoad(string opName, bool instant = false)
    {
        // Add gives false for a name already running, and the whole is null with no overlay; both
        // stop here. A name started twice therefore needs one end, not two.
        if (Instance?.shortLoaderOps.Add(opName) != true)
            return;

        Instance.BringToFront();
        Instance.Show(instant);
    }

    public static void EndShortLoad(string opName)
    {
        // With "save" and "load" running, ending "save" leaves one name and the overlay stays.
        // Ending an unknown name does not hide it.
        if (Instance?.shortLoaderOps.Remove(opName) == true && Instance.shortLoaderOps.Count == 0)
            Instance.Hide();
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// An older overlay destroyed after a newer one was created must not clear the newer one's
    /// place.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
