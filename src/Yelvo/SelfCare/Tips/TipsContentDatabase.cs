using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Tips;

/// <summary>The tips that help buttons open, by ID.</summary>
public static class TipsContentDatabase
{
    public static IReadOnlyDictionary<string, TipsContent> Tips =>
        Content.Load<Dictionary<string, TipsContent>>("tips/tips");

    public static IEnumerable<string> TipIndexes => Tips.Keys;
}
