namespace Yelvo.Platform.UI;

/// <summary>Children from left to right.</summary>
public class Row(params IEnumerable<Node> children) : Line(axis: 0, children);
