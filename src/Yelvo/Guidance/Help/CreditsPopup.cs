/*
 * Frames the scrolling credits over a backdrop. The CreditsLoader inside fetches its own text when
 * it starts, so ShowPopup needs only the popup's name and callers have no data to hand over.
 */
using Yelvo.Core.Popups;

namespace Yelvo.Guidance.Help;

/// <summary>The credits, to read at one's own pace beneath the Lantern Tree.</summary>
public sealed class CreditsPopup : Popup
{
    public const string POPUP_NAME = "Credits";

    public CreditsPopup() => Add(Ui.Screen(
        Ui.Backdrop("story/lantern-tree").Set(backdrop => backdrop.Fit = ImageFit.Cover),
        Ui.Heading("Credits"),
        [
            Ui.Spacer(),
            Ui.NightPanel([Ui.Scroll(new CreditsLoader()).Set(list => list.BarColor = Palette.Highlight)])
                .Padded(Space.Medium)
                .Tall(Length.Share(2)),
        ]));

    public static void ShowPopup(Action<CreditsPopup>? onComplete = null) => PopupFactory.Show(POPUP_NAME, onComplete);
}
