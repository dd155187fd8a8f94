/*
 * Tells the two layout directions apart, with Horizontal as the default.
 */
namespace Yelvo.Platform.UI;

public enum Axis { Horizontal, Vertical }
