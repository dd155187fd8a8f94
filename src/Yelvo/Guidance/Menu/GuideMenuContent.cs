using Yelvo.Platform.Assets;

namespace Yelvo.Guidance.Menu;

/// <summary>What the guide says over her menu. In a greeting, {0} is the player's name.</summary>
public sealed record GuideMenuContent(string[] Greetings)
{
    public static AssetReference<GuideMenuContent> NewReference() =>
        new("Reriri", static () => Content.Read<GuideMenuContent>("guide/menu"));
}
