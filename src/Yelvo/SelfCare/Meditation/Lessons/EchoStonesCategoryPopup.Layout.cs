/*
 * Lays out the category screen: a heading over a scrolling list of stone buttons, with a hint
 * below them.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Lessons;

public sealed partial class EchoStonesCategoryPopup
{
    Label titleText = null!;
    ScrollView stoneList = null!;
    /// <summary>
    /// The hint is a sibling of buttonsParent, not a child, so clearing the buttons leaves it in
    /// place and counting them does not include it.
    /// </summary>
    Node buttonsParent = null!, moreToFind = null!;

    Node Layout() => Ui.Screen(
        Ui.Backdrop("meditation/garden").Holding(Sparkles.Fireflies()),
        titleText = Ui.Heading(),
        [
            stoneList = Ui.Scroll(Ui.Column(
            [
                buttonsParent = Ui.Column([]).FillWidth(),
                moreToFind = Ui.Pill(
                [
                    Ui.Icon("sparkle", Palette.Highlight, Sizes.SmallIcon),
                    Ui.Tag("Collect these stones to reveal another.").OnNight(),
                ], Palette.Night),
            ], Space.Large)),
        ]);
}
