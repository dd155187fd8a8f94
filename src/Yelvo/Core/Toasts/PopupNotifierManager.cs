/*
 * Builds toasts: each call to NewPopup makes a new bubble with one label, hides nothing that is
 * already up, and adds the screen to the current stage's overlay. The caller sets the text through
 * Labels and then calls Show, as neither is done here.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Core.Toasts;

/// <summary>Makes toasts.</summary>
public sealed class PopupNotifierManager : Component
{
    // Clear of the headers and of the pet screen's bars.
    const float Top = 200;

    /// <summary>The last one created.</summary>
    public static PopupNotifierManager? Instance { get; private set; }

    public StandaloneScreen NewPopup()
    {
        var text = Ui.Body().OnNight();
        var bubble = new Box(Palette.Night, Sizes.LargeCorner)
        {
            Shadow = Palette.SoftShadow,
            BorderColor = Palette.Highlight.WithAlpha(0.6f),
            BorderWidth = 2,
        };
        var toast = new StandaloneScreen(bubble.Padded(Space.Large, Space.Medium).Holding(text))
        {
            Labels = [text],
            SortOrder = Depth.Toast,
            InputMode = InputMode.PointerOnly,
        };
        toast.OnShow += UiSounds.Toast;
        return Stage.Current.Overlay.Add(toast.At(Anchor.Top, new Insets(Space.Large, Top, Space.Large)));
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Clears the reference only while it is still this one, so destroying an older manager leaves
    /// a newer one in place.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
