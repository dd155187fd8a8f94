/*
 * Turns a trip's minutes into its energy cost, pay and chance of food. Cost has no cap, while
 * beads and points both go through PaidEnergy, which has two.
 */
using Yelvo.Platform.Assets;

namespace Yelvo.World.Exploration;

/// <summary>The trip lengths on offer, and what a trip costs and pays. Only whole quarter hours count.</summary>
public sealed record ExploreRules(
    int EnergyPerFifteenMinutes, int BeadsPerEnergy, int CollectionPointsPerEnergy, IReadOnlyList<int> TripMinutes)
{
    public const int EXPLORE_TIME_INCREMENT = 15;

    const int MaxPaidMinutes = 75;
    const int MaxPaidEnergy = 15;
    const float FoodChancePerFiveMinutes = 0.11f;

    public static ExploreRules Instance => Content.Load<ExploreRules>("world/exploration");

    /// <summary>
    /// Whole steps of five minutes count: 44 minutes make 8 steps and 0.88, and from 50 minutes the
    /// result is above 1.
    /// </summary>
    public static float FoodChance(TimeSpan length) => (int)length.TotalMinutes / 5 * FoodChancePerFiveMinutes;

    public int EnergyCost(int minutes) => minutes / EXPLORE_TIME_INCREMENT * EnergyPerFifteenMinutes;

    public int Beads(int minutes) => PaidEnergy(minutes) * BeadsPerEnergy;

    public int CollectionPoints(int minutes) => PaidEnergy(minutes) * CollectionPointsPerEnergy;

    /// <summary>
    /// At 4 energy per quarter hour, 90 minutes count as 75, cost 20 and are paid as 15.
    /// </summary>
    int PaidEnergy(int minutes) => Math.Min(MaxPaidEnergy, EnergyCost(Math.Min(MaxPaidMinutes, minutes)));
}
