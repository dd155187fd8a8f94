/*
 * Defines the strings under which badge states are kept in the save's newIndicatorStates.
 * NewIndicatorButton looks its state up by such a key, and falls back to its default when the key
 * is unknown. Changing a string or a format here therefore loses the stored state of existing
 * players. Fixed controls have constants, while items that come from data or enums build their key
 * from a name.
 */
namespace Yelvo.Guidance.Badges;

/// <summary>The keys of the badges, as the save stores them.</summary>
public static class BadgeKeys
{
    public const string World = "Button - World";
    public const string Store = "Button - Store";
    public const string Gallery = "Button - Gallery";
    public const string Travel = "Button - Travel";
    public const string Collection = "Button - Collection";
    public const string SelfCare = "Button - Self-care";
    public const string Lessons = "Button - Lessons";
    public const string Journal = "Button - Journal";
    public const string BurnJournal = "BurnJournalSelector";
    public const string Pet = "Button - Pet";
    public const string Customize = "Button - Customize";

    public static string ShopButton(string offerName) => $"ShopButton_{offerName}";

    /// <summary>
    /// An enum value is written as its member name, so renaming the member changes the key too.
    /// </summary>
    public static string ShopTab(Enum tab) => $"ShopTab_{tab}";

    public static string LessonCategory(Enum category) => $"EchoStoneLessonCategory_{category}";

    public static string LessonButton(string lessonName) => $"EchoStoneLessonButton_{lessonName}";

    public static string TextureSquare(string textureName) => $"TextureSquare_{textureName}";

    public static string CollectibleButton(string collectibleName) => $"CollectibleButton_{collectibleName}";

    /// <summary>
    /// The order of the parts is part of the key: Rarities, Grove and Original give
    /// "CollectibleSection_Rarities_Grove_Original".
    /// </summary>
    public static string CollectibleSection(Enum type, Enum region, Enum variant) =>
        $"CollectibleSection_{type}_{region}_{variant}";

    public static string CollectibleLocation(Enum region, Enum variant) => $"CollectibleLocation_{region}_{variant}";
}
