using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.Template;

namespace Yelvo.Core.Saving.Format;

/// <summary>
/// The only kinds that a file's "$type" can name. A minigame with a save section of its own adds it here; the tags
/// are part of the file format and stay as they are when a class moves.
/// </summary>
static class TypeTags
{
    [ProcessWide]
    static readonly Dictionary<Type, string> Tags = new()
    {
        [typeof(CairnsSave)] = "CairnsSave",
        [typeof(CairnsSharedSave)] = "CairnsSharedSave",
        [typeof(ParlorSave)] = "Yelvo.Minigames.ParlorSave",
        [typeof(ParlorSharedSave)] = "Yelvo.Minigames.ParlorSharedSave",
        [typeof(MyCustomSaveSection)] = "Yelvo.Minigames.MyCustomSaveSection",
    };

    public static string TagOf(Type kind) =>
        Tags.GetValueOrDefault(kind) ?? throw new SaveFormatException($"{kind.Name} has no type tag");

    public static Type? KindOf(string tag) => Tags.FirstOrDefault(entry => entry.Value == tag).Key;
}
