namespace Yelvo.Guidance.Help;

/// <summary>A section that the credits text may hold, and how it is set out.</summary>
public sealed record CreditsSection(
    string Key, string Heading, bool HasPairs = false, int Columns = 1, bool UseSpaceBetween = false)
{
    /// <summary>In the order in which they are shown.</summary>
    public static IReadOnlyList<CreditsSection> All =>
    [
        new("soundCredits", "Sound", HasPairs: true),
        new("communityCredits", "Open-source libraries", HasPairs: true),
        new("marketingCredits", "Marketing", HasPairs: true),
        new("partnersCredits", "Made with", HasPairs: true),
        new("specialThanksNames", "Special thanks", UseSpaceBetween: true),
        new("testerNames", "Testers"),
        new("angelNames", "Angels"),
        new("advocateNames", "Advocates"),
        new("ralvetCommanderNames", "Ralvet Commanders"),
        new("ralvetLeaderNames", "Ralvet Leaders", Columns: 2),
        new("ralvetMemberNames", "Ralvet Members", Columns: 2),
        new("friendsForeverBackerNames", "Friends Forever", Columns: 3),
        new("patreonSeraphNames", "Seraph patrons"),
        new("patreonAngelNames", "Angel patrons"),
        new("patreonElderNames", "Elder patrons"),
    ];
}
