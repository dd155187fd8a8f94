using System.Security.Cryptography;

namespace Yelvo.Tools.LongRuns;

static class FolderContents
{
    /// <summary>Each file under the folder by its relative path, with a digest of its bytes.</summary>
    public static Dictionary<string, string> Of(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));

    /// <summary>The files of <paramref name="before"/> that are gone or different.</summary>
    public static List<string> ChangedIn(this Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. before.Except(after).Select(file => file.Key)];
}
