namespace Yelvo.SelfCare.Tips;

/// <summary>A tips popup's title, and its tips, one a page.</summary>
public sealed record TipsContent(string PopupLabel, IReadOnlyList<string> Tips);
