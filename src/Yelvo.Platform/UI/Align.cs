/*
 * Names a place along a length: its start, middle or end.
 */
namespace Yelvo.Platform.UI;

public enum Align { Start, Center, End }
