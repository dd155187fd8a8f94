using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.RockStacking;

/// <summary>The rocks and bases, and what each strip offers. Strips name rocks by number, counted from 1.</summary>
public sealed record CairnsTuning(
    float TimeAttackGameLength,
    float Gravity,
    float Friction,
    IReadOnlyList<RockTemplate> Rocks,
    IReadOnlyList<RockTemplate> Bases,
    IReadOnlyList<int> LimitedStrip,
    IReadOnlyList<int> QuickStrip)
{
    public static CairnsTuning Instance => Content.Load<CairnsTuning>("minigames/rock-stacking/tuning");

    public RockTemplate Rock(int rockNumber) => Rocks[rockNumber - 1];
}
