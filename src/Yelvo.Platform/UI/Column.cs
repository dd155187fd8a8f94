namespace Yelvo.Platform.UI;

/// <summary>Children from top to bottom.</summary>
public class Column(params IEnumerable<Node> children) : Line(axis: 1, children);
