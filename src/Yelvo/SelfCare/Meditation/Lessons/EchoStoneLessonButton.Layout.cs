/*
 * Builds the card for one stone: a picture with a lock in its corner, three lines of text and a
 * badge held on top. Layout() fills these fields as it builds, so the class's other half may write
 * to them only after its constructor has called it.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Lessons;

public sealed partial class EchoStoneLessonButton
{
    Label titleText = null!, descriptionText = null!, subheadingText = null!;
    Image picture = null!;
    Node lockIcon = null!;
    NewIndicatorButton newIndicator = null!;

    /// <summary>
    /// C# evaluates arguments from left to right, so titleText is already set when it is passed on
    /// as the last argument of Ui.Raised.
    /// </summary>
    Node Layout() => Ui.Raised(
        Ui.Row(
        [
            picture = new Image().Holding(
                lockIcon = Ui.Medallion("lock", Palette.SoftInk, Sizes.LargeIcon).At(Anchor.BottomRight)),
            Ui.Column(
            [
                titleText = Ui.Subheading().LeftAligned(),
                descriptionText = Ui.Caption().LeftAligned(),
                subheadingText = Ui.Tag().LeftAligned().Colored(Palette.Primary.Darker(0.12f)),
            ], Space.Tight).FillWidth(),
        ]).Padded(Space.Medium).FillWidth(),
        Palette.Paper, Sizes.LargeCorner, On_LessonButton_Pressed, titleText)
        .FillWidth()
        .TutorialTarget(arrowBelow: true, arrowAt: ArrowPlace.End)
        .Holding(newIndicator = new NewIndicatorButton());
}
