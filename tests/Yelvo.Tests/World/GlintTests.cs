/*
 * Checks the glints that appear on the pet screen: that a tap pays once, what the reward popup
 * shows, and where glints are placed. Glints are spawned directly through SparkleSpawner, and
 * rewards are measured as the change in beads and in the inventory's total.
 */
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;
using Yelvo.World.Glints;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class GlintTests
{
    [Fact]
    public void A_fading_glint_pays_only_for_the_first_tap()
    {
        using var game = WithBeads(0);
        SparkleSpawner.DebugSpawnGlints(1);
        var glint = game.Reach("Glint").CanvasBounds.Center;

        game.Click(glint).Find<GlintPopup>().Hide(instant: true);
        // The popup is already gone, so the second click reaches the fading glint itself, which is
        // still present but must not open another popup.
        game.Step().Click(glint).Step();

        Assert.True(game.Has<BackgroundSparkle>() && !game.Has<GlintPopup>());
        Assert.False(game.Wait(1).Has<BackgroundSparkle>());
    }

    [Fact]
    public void Every_kind_of_reward_is_shown_as_paid_and_food_comes_only_with_beads()
    {
        using var game = WithBeads(0);
        var kinds = new HashSet<(bool Beads, bool Food)>();
        for (var round = 0; round < 40; round++)
        {
            // Both totals are taken before the tap, since the reward can be seen just as a
            // difference.
            var (beads, foods) = (Beads, Foods());
            SparkleSpawner.DebugSpawnGlints(1);
            game.Tap("Glint");

            kinds.Add((Beads > beads, Foods() > foods));
            var shown = game.Find<GlintPopup>().Descendants<Label>().Where(label => label.IsLive);
            // When no beads were paid the text sought is "x0", which must not be on show either.
            Assert.Equal(Beads > beads, shown.Any(label => label.Text == $"x{Beads - beads}"));
            game.Tap("Thank you");
        }

        // Forty rounds give each of the three kinds room to turn up; food without beads would add
        // a fourth entry and fail.
        Assert.Equal([(false, false), (true, false), (true, true)], kinds.Order());

        static int Foods() => InventoryManager.Instance!.GetItems()!.Sum(item => item.Amount);
    }

    [Fact]
    public void Glints_keep_clear_of_the_pet_and_still_appear_when_he_covers_everything()
    {
        using var game = WithBeads(0);
        var pet = game.Find<PetFigure>().TouchArea;
        SparkleSpawner.DebugSpawnGlints(50);
        game.Step();
        Assert.DoesNotContain(game.All<BackgroundSparkle>(), glint => glint.CanvasBounds.Overlaps(pet.CanvasBounds));

        // At ten times its size the touch area leaves no free spot, yet the streak's glints must
        // be spawned in full and not be dropped.
        pet.Scale = new Vector2(10);
        PlayerStatsManager.Stats.CurrentStreak = 400;
        SparkleSpawner.Instance!.SpawnStreakGlints();

        Assert.Equal(50 + GlintRules.Instance.StreakBonuses[^1], game.All<BackgroundSparkle>().Count());
    }
}
