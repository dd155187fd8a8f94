/*
 * Builds the in-play screen: a scoreboard with a time bar, a close button, the game's timer
 * display, a debug skip button and the mallet. The labels and bar are fields so that the rest of
 * the class can update them.
 */
using Yelvo.Core.Debugging;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Whack;

public sealed partial class JerkUI
{
    readonly ProgressBar timerProgressor = Ui.Bar(Palette.Warmth);
    readonly Label scoreAmount = Ui.Heading();
    readonly Label streakAmount = Ui.Heading();
    readonly Mallet mallet = new();
    View gameView = null!;

    /// <summary>
    /// Reads jerkGame while building, so that must be set beforehand. The mallet is added last,
    /// after the controls.
    /// </summary>
    View Layout() => gameView = new View(
        Ui.Column(
        [
            Ui.Row([Scoreboard(), Ui.CloseButton(jerkGame.AskToLeave).At(Anchor.Top)], Space.Small).FillWidth(),
            Ui.Row(
            [
                jerkGame.TimerDisplay,
                Ui.QuietButton("Skip", DebugSkipButton, "bug").Compact().With(new DebugModeUIElement()),
            ]).At(Anchor.Left),
        ], Space.Small).FillWidth().At(Anchor.Top, Space.Medium),
        mallet);

    /// <summary>
    /// The bar is given its text label in the same list that places the label beside it.
    /// </summary>
    Node Scoreboard() => Ui.Card(
    [
        Ui.Row([Ui.Figure("SCORE", scoreAmount), Ui.Figure("STREAK", streakAmount)]).FillWidth(),
        Ui.Row(
        [
            Ui.Icon("clock", Palette.Warmth, Sizes.SmallIcon),
            timerProgressor,
            timerProgressor.TextTarget = Ui.Tag().Wide(Sizes.Icon),
        ], Space.Small).FillWidth(),
    ], Space.Tight).Padded(Space.Medium, Space.Small);
}
