using System.Reflection;

namespace Yelvo.Core.Saving.Format;

/// <summary>
/// The only kinds that a file's "$type" can name: those marked with a <see cref="TypeTagAttribute"/>. They are found
/// in the game's assembly on first use, so a save reads alike whether or not anything of the game has run.
/// </summary>
static class TypeTags
{
    [ProcessWide]
    static readonly Lazy<Dictionary<Type, string>> Tags = new(FindTags);

    public static string TagOf(Type kind) =>
        Tags.Value.GetValueOrDefault(kind) ?? throw new SaveFormatException($"{kind.Name} has no type tag");

    public static Type? KindOf(string tag) => Tags.Value.FirstOrDefault(entry => entry.Value == tag).Key;

    static Dictionary<Type, string> FindTags() => typeof(TypeTags).Assembly.GetTypes()
        .Select(static kind => (kind, kind.GetCustomAttribute<TypeTagAttribute>()?.Tag))
        .Where(static found => found.Tag is not null)
        .ToDictionary(static found => found.kind, static found => found.Tag!);
}
