using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Journal.Burning;

/// <summary>The burn journal's words, and the shader that eats its envelope away.</summary>
public sealed record BurnContent(string Instructions, string TipsIndex, string DissolveShader = "")
{
    public static AssetReference<BurnContent> NewReference() => new("BurnJournal", () =>
        Content.Read<BurnContent>("journal/burn") with { DissolveShader = Content.Text("journal/dissolve.sksl") });
}
