namespace Yelvo.Core.Effects;

/// <summary>Marks a branch whose pictures turn gold with the gold aura.</summary>
public sealed class GoldifyChildren : Component;
