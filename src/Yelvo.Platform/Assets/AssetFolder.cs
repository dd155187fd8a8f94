namespace Yelvo.Platform.Assets;

/// <summary>The files packaged beside the program.</summary>
public static class AssetFolder
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);
}
