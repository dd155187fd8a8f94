/*
 * Separates two settled states from two in which the view is still changing.
 */
namespace Yelvo.Platform.UI;

public enum Visibility { Visible, NotVisible, Hiding, Showing }
