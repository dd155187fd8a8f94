namespace Yelvo.Platform.UI;

/// <summary>One place in a <see cref="NavigationGraph"/>, and the views that are shown there.</summary>
public sealed record NavigationNode(string Name, params View[] Views)
{
    /// <summary>The named UI events that lead here, from any node.</summary>
    public string[] EnteredOn { get; init; } = [];

    /// <summary>The node that the back key leads to.</summary>
    public string? Back { get; init; }

    public Action? Entered { get; init; }
}
