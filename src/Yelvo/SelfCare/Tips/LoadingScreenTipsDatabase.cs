using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Tips;

/// <summary>The hints that the loading screen cycles through.</summary>
public static class LoadingScreenTipsDatabase
{
    public static string[] TipsList => Content.Load<string[]>("tips/loading");
}
