/*
 * Shorthands for tests of the world: the static members read shared game state, not a game passed
 * in, while the extension methods tap through screens by the labels shown there and return the
 * game, so that steps can be chained.
 */
using Yelvo.Core.Stats;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Tests.World;

/// <summary>What the world's tests keep doing and asking.</summary>
static class WorldSteps
{
    public static LocationManager Places => LocationManager.Instance;

    public static int Beads => PlayerStatsManager.Stats.Beads;

    public static TestGame WithBeads(int beads, string at = "10:00") =>
        TestGame.OnPetScreen(at, save => save.PlayerData.Beads = beads);

    /// <summary>
    /// An ID for which no collectible comes back throws here; it doesn't read as not found.
    /// </summary>
    public static bool IsFound(int collectibleID) => CollectionManager.GetCollectible(collectibleID)!.Unlocked;

    extension(TestGame game)
    {
        public ExplorationPlanner Planner => game.Find<ExplorationPlanner>();

        public TestGame Open(string screen) => game.Tap("Bag").Tap(screen);

        public TestGame Buy(string offer) => game.Tap(offer).Tap("Buy").Tap("Purchase");

        // Returns only once the planner reports exploring, so a test can go on from there.
        public TestGame SetOff(int minutes) =>
            game.Tap("Explore").Tap($"{minutes} min").Tap("Explore").Tap("Set Off")
                .WaitUntil(() => game.Planner.IsExploring)
                .Settle();
    }
}
