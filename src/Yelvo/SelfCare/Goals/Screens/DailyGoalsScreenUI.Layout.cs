/*
 * Builds the node tree of the Daily Goals screen, which the constructor adds once. The controls
 * that change later are assigned to fields in the middle of the tree expression, so nothing may
 * refresh the screen before Layout has run. The tree holds no goal data itself: UpdateGemStatus
 * fills the progress text, and SetSelectedGem fills or switches the rest.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

public sealed partial class DailyGoalsScreenUI
{
    const float AmuletSize = 3 * GoalGemArt.AmuletSize;
    /// <summary>
    /// Only words: the streak shown is read from PlayerStatsManager, so a change to how it is
    /// counted must be told here too.
    /// </summary>
    const string StreakRule = "Meet all three goals in a day to grow your streak. A missed day is forgiven if the next is met in full.";

    AmuletPicker amulet = null!;
    readonly Label goalDescText = Ui.Body().Literal().Set(text => text.MaxLines = GoalCardUI.DescriptionLines);
    Label progressText = null!, goalTitleText = null!, hintText = null!;
    /// <summary>
    /// goalTextGroup shares a stack with hintText, and the two fade against each other in the same
    /// place. doneNote and logCompleteButton take turns in the card, one active at a time; the
    /// note's height is set to Sizes.Button so that the swap need not move the rows below.
    /// </summary>
    Node goalTextGroup = null!, doneNote = null!;
    ButtonWrapper logCompleteButton = null!;

    Node Layout() => Ui.Screen(Ui.Backdrop("goals/shrine").Holding(Sparkles.Fireflies()), Ui.Heading("Daily Goals"),
    [
        amulet = new AmuletPicker(AmuletSize, On_GemButton_Pressed).Margined(new Insets(Top: Space.Huge)),
        Ui.Spacer(),
        Ui.Tappable(Ui.Pill([Ui.Icon("flame", Palette.Aura), progressText = Ui.Tag().OnNight()], Palette.Night)
                .Tall(Sizes.Control))
            .With(new TapForInfoMessage(StreakRule)),
        Ui.Card(
        [
            Ui.Stack(
            [
                goalTextGroup = Ui.Column(
                    [goalTitleText = Ui.Heading().Literal().OneLine(), Description()], Space.Tight)
                    .FillWidth(),
                hintText = Ui.Body("Click a gem to see its goal, or pick new goals from the list.").Faded(0),
            ]).FillWidth(),
            logCompleteButton = Ui.PrimaryButton("Log Complete", On_LogCompleteButton_Pressed, "check"),
            doneNote = Ui.Row([Ui.Icon("check", Palette.Primary), Ui.Strong("Done for today")], Space.Small)
                .Tall(Sizes.Button),
            Ui.Row(
            [
                Ui.QuietButton("Create Goal", () => Fetch<Popup>(NewGoalScreenUI.POPUP_NAME).Show(), "plus"),
                Ui.QuietButton("Goals List", () => DailyGoalListUI.Show(), "menu"),
            ]).FillWidth(),
        ]),
    ], Ui.CloseButton().TutorialTarget("CloseGoals", arrowBelow: true));

    // Always two lines tall or more, so that the card holds still as the player goes from gem to gem.
    Node Description() => Ui.Stack([goalDescText]).FillWidth().With(
        new TextContentSizeFitter(goalDescText)
        {
            ControlAxes = TextContentSizeFitter.Mode.Vertical,
            MinSize = new(0, Sizes.Button),
        });
}
