/*
 * Builds the amulet with its sockets and streak, the overlay with its hint, and the spots where
 * earned gems wait. Layout calls AddGem for each GoalGem value, which fills goalGems, the
 * dictionary that the rest of the class uses to update and spawn gems. The constructor adds the
 * returned nodes in their order here, with the overlay ahead of the amulet.
 */
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals;

public sealed partial class DailyGoalGemsUI
{
    // The streak's bonus is at its greatest from the fifth day.
    const int StreakIconCount = 5;

    // Waiting gems stand as they will in the amulet, this many times as far apart.
    const float WaitingSpread = 5;

    static readonly Color StreakOnColor = Color.Lerp(Palette.Warmth, Palette.Aura, 0.3f).Lighter(0.05f);
    static readonly Color StreakOffColor = Palette.Inset;

    readonly Image[] streakIcons =
        [.. Enumerable.Range(0, StreakIconCount).Select(_ => new Image("goals/streak") { Color = StreakOffColor })];

    readonly Label streakNumberText = Ui.Tag("x0");
    readonly View overlay = new() { ShowDuration = ImageFadeTime, HideDuration = ImageFadeTime };
    readonly Node rewardText = Ui.Pill([Ui.Subheading("Drag your gem into the amulet!").OnNight()], Palette.Night);

    Node[] Layout(Action openGoals)
    {
        var amulet = new Image("goals/amulet").Sized(GoalGemArt.AmuletSize);
        // One and a half times the amulet's size, so a gem can be let go a little outside the
        // picture.
        amulet.Add(new GemDropTarget().Sized(GoalGemArt.AmuletSize * 1.5f).Placed(GoalGemArt.AmuletCenter));
        // ToArray runs AddGem at once, so the sockets and goalGems are filled here, and only once.
        var waitingSpots = Enum.GetValues<GoalGem>().Select(gem => AddGem(gem, amulet)).ToArray();
        var streak = Ui.Pill([Ui.Row(streakIcons.Select(icon => icon.Sized(Space.Medium)), -2), streakNumberText]);
        return
        [
            overlay.Holding(
                Ui.Scrim(),
                rewardText.Padded(Space.Large, Space.Medium).At(Anchor.Bottom, new Insets(Bottom: Sizes.LargePicture))),
            new GemShineEffectManager().Fill(),
            Ui.Tappable(
                    Ui.Column([amulet, streak.Padded(Space.Small, Space.Tight / 2)], -Space.Tight),
                    () => On_Amulet_Clicked(openGoals))
                .Named("Amulet")
                .TutorialTarget("Amulet", arrowBelow: true)
                .At(Anchor.Top, Space.Small),
            .. waitingSpots,
        ];
    }

    /// <summary>Makes a gem in its socket, and gives the spot where it will wait to be dragged.</summary>
    Node AddGem(GoalGem gem, Node amulet)
    {
        // The offset from the amulet's centre is reused around the middle of the stage. A socket
        // 20 units right of that centre gets a waiting spot 100 units right of the middle, since
        // 20 times WaitingSpread is 100.
        var fromCenter = gem.SocketPosition - GoalGemArt.AmuletCenter;
        var socket = amulet.Add(new Node().Sized(GoalGemArt.SocketSize).Placed(gem.SocketPosition));
        var spot = new Node().Sized(GoalRewardGem.WaitingSize).Placed(Stage.Size / 2 + fromCenter * WaitingSpread);
        goalGems[gem] = new GoalRewardGem(gem, socket, spot);
        // The spot starts hidden, but it is already registered as a tutorial target under a name
        // such as the gem's value followed by "Gem".
        return spot.Hidden().TutorialTarget($"{gem}Gem");
    }
}
