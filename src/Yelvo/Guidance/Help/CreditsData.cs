namespace Yelvo.Guidance.Help;

/// <summary>The credits by section key: some sections list who did what, the others only names.</summary>
public sealed class CreditsData
{
    public Dictionary<string, List<(string Credit, string Name)>> Pairs { get; } = CreditsSection.All
        .Where(section => section.HasPairs)
        .ToDictionary(section => section.Key, _ => new List<(string, string)>());

    public Dictionary<string, List<string>> Names { get; } = CreditsSection.All
        .Where(section => !section.HasPairs)
        .ToDictionary(section => section.Key, _ => new List<string>());
}
