/*
 * Picks how Line shares out spare length before and between children.
 */
namespace Yelvo.Platform.UI;

public enum Justify { Start, Center, End, SpaceBetween, SpaceEvenly }
