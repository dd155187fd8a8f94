using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Tips;

/// <summary>The kind words that a gratitude glint can give, kept one a line and read on first use.</summary>
public static class AffirmationContainer
{
    public static IReadOnlyList<string> Affirmations => field ??= Load();

    static string[] Load()
    {
        Log.Info("Affirmations Loaded");
        return Content.Text("tips/affirmations.txt").Trim().Split('\n');
    }
}
