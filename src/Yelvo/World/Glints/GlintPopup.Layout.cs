/*
 * Builds the popup's tree when the constructor calls Layout, and keeps the labels and rows that
 * Format fills in later. The fields are assigned while the nested expression is evaluated, so
 * nothing may read them before Layout returns.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.World.Glints;

public sealed partial class GlintPopup
{
    Label messageText = null!, beadsText = null!;
    Node rewardsRow = null!, beadsParent = null!;

    /// <summary>
    /// The picture gets only a size here; Format hands the finished button to
    /// SetupCollectibleButton together with its item.
    /// </summary>
    static ButtonWrapper ItemButton(string name) =>
        Ui.Tappable(Ui.Column([Ui.Picture(size: Sizes.Thumbnail), Ui.Strong(name)], 0));

    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Gratitude Glint"),
        Ui.NightPanel(
        [
            Ui.Stack(
            [
                Ui.Picture("world/glint-halo"),
                Ui.Picture("world/glint", Sizes.Thumbnail),
                Sparkles.Shimmer(Sizes.Thumbnail),
            ]),
            messageText = Ui.Subheading().OnNight(),
        ]),
        rewardsRow = Ui.Row(
        [
            beadsParent = Ui.Column([Ui.Picture("world/bead-pouch", Sizes.Thumbnail), beadsText = Ui.Strong()], 0),
        ], Space.Huge),
        Ui.PrimaryButton("Thank you", Hide).TutorialTarget("ThankGlint", arrowBelow: true),
    ], Ui.CloseButton());
}
