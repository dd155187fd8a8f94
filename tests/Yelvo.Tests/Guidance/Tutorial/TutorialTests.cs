/*
 * Plays the tutorial to its end and checks that a player can leave, resume, skip or stray without
 * getting stuck. The tutorial is a list of checkpoints, each with sub-steps and a SaveOverrides
 * that says what state the game has when the checkpoint starts. FollowTutorial performs the steps
 * until a condition holds, AwaitTutorial lets the next step get ready, and ResumedAt starts from a
 * save placed at a checkpoint. Most runs finish in AssertEndsWell. The private helpers at the end
 * measure what the arrow and the hand cover on screen.
 */
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Items;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Goals;
using Yelvo.World.Exploration;
using Yelvo.World.Glints;
using Yelvo.World.Locations;
using static Yelvo.Guidance.Tutorial.TutorialProgressorType;

namespace Yelvo.Tests.Guidance.Tutorial;

public class TutorialTests
{
    // Controls in lists that leave no free side for the arrow, and the words with which their tips say where to look.
    static readonly Dictionary<string, string> SaysWhereToLook = new()
    {
        ["Lessons-Special"] = "at the top",
        ["First Breath"] = "the second in the list",
        ["OpenJournal"] = "at the bottom",
        ["LogEntry"] = "at the bottom",
        ["SelfCare"] = "at the bottom",
    };

    /// <summary>
    /// Index into TutorialPoints. The save holds this index plus TutorialProgressOffset, which is
    /// why ResumedAt adds the offset.
    /// </summary>
    static int Checkpoint => TutorialManager.OffsetTutorialCompletion;

    /// <summary>
    /// Looked up afresh at each use, so it follows the current checkpoint. GrabData reads the
    /// running game into the same type, so comparing the two tells whether the game is as the
    /// checkpoint wants it.
    /// </summary>
    static TutorialCheckPointSaveOverride Expected => TutorialManager.CurrentTutorialPoint!.SaveOverrides;

    [Theory]
    [InlineData("10:00", PetMood.Happy)]
    [InlineData("02:30", PetMood.Sleeping)]
    public void From_the_first_start_a_player_is_led_through_the_states_of_the_checkpoints(string at, PetMood after)
    {
        using var game = new TestGame { HasSeenPolicies = false };
        game.Clock.Set(at);
        game.Boot().WaitFor("Privacy Policy").Tap("Okay").Play().Tap("Hello, Yelvo!").Tap("Let's Go!");

        // Stops one short of the last checkpoint, which is followed below until the tutorial is
        // over.
        for (var next = 0; next < TutorialManager.TutorialPoints.Count - 1; next++)
        {
            game.FollowTutorial(until: () => Checkpoint == next);
            Assert.Equal(Expected, Expected.GrabData());
        }

        game.FollowTutorial(until: () => !GameManager.IsInTutorial);
        Assert.Equal(int.MaxValue, GameManager.TutorialCompletion);
        // Only bounds the beads at this moment; AssertEndsWell asks for the exact count once the
        // remaining steps are done.
        Assert.InRange(PlayerStatsManager.Stats.Beads, 0, Expected.Beads);
        Assert.Single(game.Save.GratitudeJournal);

        AssertEndsWell(game.FollowTutorial(), after);
        Assert.True(game.All<BackgroundSparkle>().Any() && game.CanTap("Glint"));
    }

    [Fact]
    public void A_new_player_plays_freely_within_seventy_presses_ten_minutes_and_thirty_steps()
    {
        using var game = new TestGame { HasSeenPolicies = false };

        var (presses, minutes) = game.PlayFirstHour();

        // The lower bounds of 1 keep a run that did nothing from passing.
        Assert.InRange(presses, 1, 70);
        Assert.InRange(minutes, 1, 10);
        Assert.InRange(TutorialManager.TutorialPoints.Sum(point => point.SubPoints.Count), 1, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_at_the_last_step_of_each_checkpoint_resumes_it_from_its_start_the_next_day(bool kill)
    {
        using var game = new TestGame().AsNewPlayer().Tap("Let's Go!");

        foreach (var (index, point) in TutorialManager.TutorialPoints.Index().SkipLast(1))
        {
            // Leaves at the last sub-step, when the state has moved furthest from the checkpoint's
            // start, so resuming has the most to put back.
            game.FollowTutorial(until: () => Checkpoint == index && game.TutorialStep == point.SubPoints[^1]);
            game.Restart(at: "09:00", kill).Play().AwaitTutorial();

            // The index must be unchanged: the checkpoint starts over, neither moving on nor
            // falling back.
            Assert.Equal((index, false), (Checkpoint, BackKey.Enabled));
            Assert.Equal(point.SaveOverrides, point.SaveOverrides.GrabData());
        }

        AssertEndsWell(game.FollowTutorial());
    }

    [Fact]
    public void A_window_left_open_overnight_at_every_step_still_reaches_the_end()
    {
        using var game = new TestGame().AsNewPlayer();

        game.FollowTutorial(look: () =>
        {
            // Leaves out steps without a tip and the one that awaits the return from a trip. The
            // pattern also fails when there is no current step.
            if (game.TutorialStep is { Tip.Message: not "", ProgressionType: not ExploreReturn })
                game.SkipTo("09:00");
        });

        AssertEndsWell(game);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(2)]
    public void Skipping_asks_first_and_leaves_the_first_chapter_one_cuddle_away(int? checkpoint)
    {
        // Null stands for a new player at the very start; a number resumes at that checkpoint.
        using var game = checkpoint is { } index ? ResumedAt(index) : new TestGame().AsNewPlayer();

        game.Tap("Skip the tutorial").Tap("Go back");
        Assert.True(GameManager.IsInTutorial);
        game.Tap("Skip the tutorial").Tap("I'm very sure").Tap("OKAY");

        AssertEndsWell(game);
        var (yelvo, reach) = (game.Pet.Node.CanvasPosition - new Vector2(0, 100), new Vector2(40, 0));
        // One two-second stroke of 80 units across the pet must raise the bond, so skipping has to
        // leave the experience just short of the first level.
        game.Drag(yelvo - reach, yelvo + reach, seconds: 2).WaitUntil(game.Has<BondLevelIncreasedPopup>);
        game.Settle().Find<BondLevelIncreasedPopup>().Hide();
        game.WaitFor("Chapter One");
    }

    [Fact]
    public void Outside_the_hole_nothing_answers_and_a_double_click_counts_once()
    {
        using var game = ResumedAt(0);
        var steps = TutorialManager.CurrentTutorialPoint!.SubPoints;

        // The tip is dismissed with the pointer over the place where the next hole opens.
        DoubleClick(TutorialManager.GetTutorialItemPos("SelfCare", TutorialItemType.Button)!.Node.CanvasPosition);
        Assert.Same(steps[1], game.TutorialStep);
        Assert.False(game.CanTap("Eat") || game.CanTap("Settings"));

        // Two clicks may advance one step only, from steps[1] to steps[2]. The Escape and the tap
        // on the middle that follow must not advance it further.
        DoubleClick(Playing.PointOf("Self-care")!.Value);
        game.Press(Key.Escape).Tap(Stage.Bounds.Center).AwaitTutorial();
        Assert.Same(steps[2], game.TutorialStep);
        Assert.True(game.CanTap("Meditate") && !game.CanTap("Journal"));

        // On this step Escape is the way forward, as it hides the open panel, although the back
        // key stays disabled throughout.
        game.FollowTutorial(until: () => game.TutorialStep?.ProgressionType == PanelHidden).Press(Key.Escape);
        Assert.True(game.AwaitTutorial().TutorialStep?.ProgressionType == GoalGemPlaced && !BackKey.Enabled);

        // The second click reports a count of 2, as a real double click does, and comes 0.3
        // seconds later, when the next step may already be opening.
        void DoubleClick(Vector2 point) => game.Click(point).Wait(0.3f).Click(point, clickCount: 2).AwaitTutorial();
    }

    [Fact]
    public void No_arrow_or_hand_covers_its_targets_label_another_control_or_the_tip()
    {
        using var game = new TestGame().AsNewPlayer().Tap("Let's Go!");
        var (pointers, blockers) = (game.Find<TutorialPointers>(), game.Find<TutorialBlockerManager>());
        var (faults, looked, arrows) = (new List<string>(), 0, 0);

        game.FollowTutorial(look: () =>
        {
            if (game.Dialog is not null || game.TutorialStep is not { Tip.Message: not "" } step)
                return;

            looked++;
            // Lifts the blockers while measuring, because IsInSight relies on hit tests that they
            // would otherwise catch. They must be back before the tutorial goes on.
            blockers.SetBypass(true);
            // An arrow may point at something other than the control to use; without a name of its
            // own it is measured against the step's anchor. The hand is measured against the
            // anchor in either case.
            var target = PointedAt(step.Tip.ArrowPosName) ?? AnchorNode(step.RailroadTrack);
            arrows += pointers.ArrowBounds is null ? 0 : 1;
            var arrow = Covered(game, pointers.ArrowBounds is { } bounds ? [bounds] : [], target);
            var hand = Covered(game, [.. pointers.HandPath(points: 9)], AnchorNode(step.RailroadTrack));
            faults.AddRange(arrow.Select(what => $"{step.Tip.Message}: the arrow covers {what}"));
            faults.AddRange(hand.Select(what => $"{step.Tip.Message}: the hand covers {what}"));
            blockers.SetBypass(false);
        });

        var steps = TutorialManager.TutorialPoints.SelectMany(point => point.SubPoints).ToList();
        // Comparing the counts with the step list shows that no tip or arrow went unmeasured;
        // without that, a skipped step would pass for a clean one.
        Assert.Equal(steps.Count(step => step.Tip.Message != ""), looked);
        Assert.Equal(steps.Count(step => step.Tip is { Message: not "", ArrowPosName: not "" }), arrows);
        // A step on a button or toggle without an arrow must say in words where to look. Its
        // anchor needs an entry in SaysWhereToLook, or the lookup throws.
        foreach (var step in steps.Where(step => step.Tip is { Message: not "", ArrowPosName: "" }
            && step.RailroadTrack.AnchorType is TutorialItemType.Button or TutorialItemType.Toggle))
            Assert.Contains(SaysWhereToLook[step.RailroadTrack.PositionName], step.Tip.Message, StringComparison.Ordinal);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_hand_sets_off_from_the_food_the_tip_names_wherever_the_pantry_has_put_it()
    {
        using var game = new TestGame().AsNewPlayer().Tap("Let's Go!");
        game.FollowTutorial(until: () => game.TutorialStep?.ProgressionType == TryFeedYelvo);

        var food = AnchorNode(game.TutorialStep!.RailroadTrack)!.CanvasBounds;
        // The first of the hand's places is where its drag begins; it must lie inside the food's
        // bounds.
        var start = game.Find<TutorialPointers>().HandPath(points: 2).First().Center;

        Assert.True(food.Contains(start), $"The hand starts at {start}, the apple is at {food}.");
    }

    [Fact]
    public void An_empty_pantry_is_given_an_apple_and_food_dropped_elsewhere_leaves_the_screen_blocked()
    {
        using var game = ResumedAt(1);
        Assert.Empty(InventoryManager.Instance.GetItems(discovered: true));
        game.FollowTutorial(until: () => game.TutorialStep?.ProgressionType == TryFeedYelvo);

        // Lets go of the apple away from the pet. The step must still be open and the pantry
        // blocked, and feeding properly afterwards has to work.
        game.Drag(Playing.PointOf("Orchard Apple")!.Value, new Vector2(60, 300));
        Assert.False(game.CanTap("Pantry"));

        Assert.Equal(10, game.TakeTutorialStep().Pet.FoodLevel);
    }

    [Fact]
    public void A_trip_under_way_at_a_restart_is_thrown_out()
    {
        using var game = TestGame.OnPetScreen();
        // Sets up a save that contradicts itself: a trip of fifteen minutes under way while the
        // tutorial stands at its second checkpoint, index 1. The restart has to settle it in the
        // checkpoint's favour.
        game.Find<ExplorationPlanner>().StartExploration(TimeSpan.FromMinutes(15), LocationIndex.Grove, default);
        (game.Save.TutorialCompletion, game.Save.IsInTutorial) = (1 + TutorialManager.TutorialProgressOffset, true);
        Assert.Equal(PetMood.Questing, game.Wait(2).Pet.Mood);

        game.Restart().Play().AwaitTutorial();

        Assert.Equal(Expected, Expected.GrabData());
        game.FollowTutorial(until: () => Checkpoint == 2);
    }

    [Fact]
    public void Lowering_the_aura_does_not_calm_the_pet_that_the_checkpoint_makes_anxious()
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PlayerData.Aura = 5);

        TutorialManager.TutorialPoints[0].SaveOverrides.Apply();

        // Waits three seconds so that a late reaction to the lowered aura would have time to
        // change the mood.
        Assert.Equal(PetMood.Anxious, game.Wait(3).Pet.Mood);
    }

    [Fact]
    public void An_anchor_that_dies_leaves_its_name_to_the_one_that_replaced_it()
    {
        using var game = TestGame.OnPetScreen();
        var old = game.Add(new Node().TutorialTarget("Entry"));
        var successor = game.Add(new Node().TutorialTarget("Entry"));

        // Both nodes hold the same name, and the later one has taken it over. The older one's end
        // may take away its own entry only; the step lets the destruction take effect.
        old.Destroy();
        game.Step();

        Assert.Same(successor, TutorialManager.GetTutorialItemPos("Entry", TutorialItemType.Rect)?.Node);
    }

    /// <summary>
    /// Tries the four anchor types in this order and takes the first that is registered under the
    /// name. Gives null when none is, as for a tip without an arrow.
    /// </summary>
    static Node? PointedAt(string name) =>
        new[] { TutorialItemType.Button, TutorialItemType.Toggle, TutorialItemType.Rect, TutorialItemType.ExternalGeneric }
            .Select(type => TutorialManager.GetTutorialItemPos(name, type)?.Node)
            .FirstOrDefault(node => node is not null);

    /// <summary>
    /// Null when the step has no anchor type or its anchor is not registered; Covered then treats
    /// the whole screen as having no target.
    /// </summary>
    static Node? AnchorNode(TutRailroadTrack track) =>
        track.AnchorType is { } type ? TutorialManager.GetTutorialItemPos(track.PositionName, type)?.Node : null;

    /// <summary>The target's own words, what is drawn of the other controls in sight, and the tip, where covered.</summary>
    static IEnumerable<string> Covered(TestGame game, IReadOnlyCollection<Rect> pointer, Node? target)
    {
        // Edges that meet to within a pixel, as a leaning arrow's box does, cover nothing.
        bool IsCovered(Rect part) => pointer.Any(place => place.Inflate(-1).Overlaps(part));

        var words = target?.Descendants<Label>().Where(label => label.PlainText != "" && TestEngine.IsDrawn(label)) ?? [];
        foreach (var label in words.Where(label => IsCovered(TextBounds(label))))
            yield return $"its label \"{label.PlainText}\"";

        foreach (var control in game.All<Control>().Where(control => IsInSight(control, target)))
        {
            // Any stops at the first covered part, so a control is reported once however many of
            // its parts are covered.
            if (DrawnParts(control).Any(IsCovered))
                yield return $"the control \"{Describe(control)}\"";
        }

        if (game.All<TutorialTipPopup>().Select(tip => tip.PanelBounds).FirstOrDefault(bounds => bounds is not null) is { } tip && IsCovered(tip))
            yield return "the tip";
    }

    /// <summary>
    /// Takes the control itself along with what is inside it. Parts that draw nothing of their own,
    /// such as plain containers and empty labels, become null and are dropped by OfType.
    /// </summary>
    static IEnumerable<Rect> DrawnParts(Node control) => control.Descendants<Node>().Prepend(control)
        .Where(TestEngine.IsDrawn)
        .Select(part => part switch
        {
            Label label when label.PlainText != "" => TextBounds(label),
            Box or Image => part.CanvasBounds,
            _ => (Rect?)null,
        })
        .OfType<Rect>();

    // Where the letters are, rather than the whole width that a label may be given.
    static Rect TextBounds(Label label)
    {
        var (box, size) = (label.CanvasBounds, label.PreferredSize(label.CanvasBounds.Width));
        // For words 60 wide in a label that starts at 100 and is 200 wide, x is 100 on the left,
        // 240 on the right and 170 in the centre.
        var x = label.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Right - size.X,
            _ => box.Center.X - size.X / 2,
        };
        return new Rect(x, box.Center.Y - size.Y / 2, size.X, size.Y);
    }

    // A control that the player can see: drawn, not the target nor part of it, and not behind a popup. A backdrop that
    // takes taps across a whole screen is no control that a pointer could be mistaken for.
    static bool IsInSight(Control control, Node? target)
    {
        var bounds = control.CanvasBounds;
        if (!TestEngine.IsOnCanvas(control) || bounds.Width * bounds.Height > Stage.Width * Stage.Height / 2)
            return false;
        // Checks both directions, so that neither the target's own parts nor a larger control
        // around it count as something else being covered.
        if (target is not null && (control.IsInside(target) || target.IsInside(control)))
            return false;

        // Asks what a tap on the control's centre would reach. If a popup or another control lies
        // on top, the hit is outside this control and it does not count.
        return InputRouter.Current.HitTest(bounds.Center) is { } hit && hit.IsInside(control);
    }

    /// <summary>
    /// Names a control by its first label with words, or by its node name when it has none, so that
    /// a failure can be read.
    /// </summary>
    static string Describe(Control control) =>
        control.Descendants<Label>().Select(label => label.PlainText).FirstOrDefault(text => text != "") ?? control.Name;

    static TestGame ResumedAt(int checkpoint) => TestGame
        .OnPetScreen(arrange: save =>
            (save.TutorialCompletion, save.IsInTutorial) = (checkpoint + TutorialManager.TutorialProgressOffset, true))
        .AwaitTutorial();

    /// <summary>Sets the times, and finds the pet screen free and as the last checkpoint has it.</summary>
    static void AssertEndsWell(TestGame game, PetMood mood = PetMood.Happy)
    {
        var final = TutorialManager.TutorialPoints[^1].SaveOverrides;
        // Has to come before GrabData, since the state is compared only after the first setup is
        // done.
        game.FinishFirstSetup();
        var state = final.GrabData();
        Assert.Equal(("VirtualPetState", false, true), (game.State, GameManager.IsInTutorial, BackKey.Enabled));
        Assert.Equal((mood, final.Beads, final.BondExp), (state.Mood, state.Beads, state.BondExp));
        // The streak must have begun at 1, and no gem may still count as being dragged.
        Assert.Equal((final.AuraExp, 1, 0), (state.AuraExp, state.Streak, GoalRewardGem.CurrentlyDraggingGems));
        Assert.True(game.CanTap("Eat") && game.CanTap("Settings"));
    }
}
