using Yelvo.Platform.Assets;

namespace Yelvo.World.Glints;

/// <summary>How many glints appear, and what one may hold.</summary>
/// <param name="AuraMinMaxSparkles">For each aura level; both ends can come up.</param>
/// <param name="StreakBonuses">For a streak of 0, 1, 2... days; the last serves every longer one.</param>
/// <param name="MinMaxBeadsReward">Its maximum never comes up.</param>
public sealed record GlintRules(
    IReadOnlyList<GlintRules.MinMax> AuraMinMaxSparkles,
    IReadOnlyList<int> StreakBonuses,
    GlintRules.MinMax MinMaxBeadsReward,
    float BeadsChance,
    float ItemChance)
{
    public static GlintRules Instance => Content.Load<GlintRules>("world/glints");

    public sealed record MinMax(int Min, int Max);
}
