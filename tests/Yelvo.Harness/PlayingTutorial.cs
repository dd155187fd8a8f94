using Yelvo.Core.Modals;
using Yelvo.Core.States;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Goals;

using static Yelvo.Guidance.Tutorial.TutorialProgressorType;

namespace Yelvo.Harness;

/// <summary>A new player who does as the guide asks, by pointer.</summary>
public static class PlayingTutorial
{
    const float LongestStep = 120;

    // Seconds a player takes over a line of a celebration: longer than it waits before it takes a tap.
    const float ReadingTime = 1.5f;

    extension(TestGame game)
    {
        public TutorialSubPoint? TutorialStep => game.Find<TutorialManager>().CurrentSubPoint;

        /// <summary>Where the current step points, or else the middle of the screen.</summary>
        public Vector2 TutorialTarget =>
            (game.TutorialStep is { } step ? AnchorOf(step.RailroadTrack)?.Node.CanvasBounds.Center : null)
            ?? Stage.Bounds.Center;

        /// <summary>The dialog that is waiting for an answer, if there is one.</summary>
        public ChoiceModal? Dialog => game.All<ChoiceModal>().LastOrDefault(modal => modal.IsShown);

        /// <summary>Goes from the first start to the tutorial's overview.</summary>
        public TestGame AsNewPlayer(string at = "10:00")
        {
            game.Clock.Set(at);
            return game.Boot().Play().Tap("Hello, Yelvo!").WaitFor("Tutorial Overview");
        }

        /// <summary>
        /// From the title's first Play on an empty data folder to free play on the pet screen, reading every line and
        /// doing as every tip says. Gives the presses and the minutes of game time it took.
        /// </summary>
        public (int Presses, double Minutes) PlayFirstHour()
        {
            game.Clock.Set("10:00");
            game.Boot().WaitFor("Privacy Policy").Tap("Okay").ToTitle();
            var (presses, started) = (game.Presses, Time.UnscaledNow);

            game.Play().Tap("Hello, Yelvo!").Tap("Let's Go!").FollowTutorial().FinishFirstSetup();
            if (!game.CanTap("Eat") || GameManager.IsInTutorial)
                throw game.Failure("The first hour does not end in free play.");
            return (game.Presses - presses, (Time.UnscaledNow - started) / 60);
        }

        /// <summary>Pages through the times that the end of the tutorial asks for, and comes back to Yelvo.</summary>
        public TestGame FinishFirstSetup()
        {
            game.WaitFor("One last thing before you go...").Tap("NEXT").Wait(1).Tap("NEXT").Wait(1).Tap("SAVE").Play();
            return game.Wait(3).Shows("Patch Notes") ? game.Tap("Got it") : game;
        }

        /// <summary>Takes step after step, until the condition holds or the title screen is back.</summary>
        /// <param name="look">Called at each step and dialog, once it is ready for the player.</param>
        public TestGame FollowTutorial(Func<bool>? until = null, Action? look = null)
        {
            while (game.AwaitTutorial().State != "LoginState" && until?.Invoke() != true)
            {
                look?.Invoke();
                if (game.Dialog is { } dialog)
                    game.Tap(dialog.Buttons[^1]);
                else
                    game.TakeTutorialStep();
            }

            return game;
        }

        /// <summary>Plays until the tutorial shows a dialog, or a step that the player can act on.</summary>
        public TestGame AwaitTutorial()
        {
            game.WaitUntil(IsReady, what: "the tutorial to go on");
            return game.TutorialStep is { Tip.Message: "" } ? game : game.Wait(TutorialManager.SettlingTime + 0.3f);

            bool IsReady() => game.State == "LoginState" || game.Dialog is not null
                || game.TutorialStep is { RailroadTrack: var track } && (track.AnchorType is null || IsShown(track));
        }

        public TestGame TakeTutorialStep()
        {
            var step = game.TutorialStep ?? throw game.Failure("The tutorial is between steps.");
            var target = game.TutorialTarget;
            bool IsOver() => !ReferenceEquals(game.TutorialStep, step);

            _ = step.ProgressionType switch
            {
                Button or PanelHidden or JournalOpened or BlockersClicked => game.Click(target),
                PetYelvo => game.Drag(target - new Vector2(40, 0), target + new Vector2(40, 0), seconds: 2),
                TryFeedYelvo => game.Drag(target, game.Pet.Node.CanvasPosition - new Vector2(0, 100)),
                GoalGemPlaced => game.Drag(target, game.Find<GemDropTarget>().CanvasPosition),
                AuraLevelUpClosed or StoryOpened => game.TapThrough(IsOver),
                StoryClosed => game.Tap("Skip").Tap("Skip Memory"),
                JournalConfirmationReached => game.WriteGratitude(),
                MinigameComplete => game.Tap("Continue").StartRound().Wait(4).Bonk(10)
                    .WaitFor("Back to Yelvo", LongestStep).Tap("Back to Yelvo").Tap("Quit"),
                _ => game,
            };
            return game.WaitUntil(IsOver, LongestStep, $"{step.ProgressionType} at \"{step.Tip.Message}\"");
        }

        TestGame TapThrough(Func<bool> isOver)
        {
            for (var taps = 0; taps < LongestStep && !isOver(); taps++)
                game.Click(Stage.Bounds.Center).Wait(ReadingTime);
            return game;
        }

        TestGame WriteGratitude() => game
            .Tap(game.All<TextField>().First()).Type("for warm socks")
            .Press(Key.Tab).Type("the floor was cold")
            .Tap("Submit");
    }

    static TutorialItemPos? AnchorOf(TutRailroadTrack track) =>
        track.AnchorType is { } type ? TutorialManager.GetTutorialItemPos(track.PositionName, type) : null;

    static bool IsShown(TutRailroadTrack track) => AnchorOf(track)?.IsShown == true;
}
