/*
 * Numbers the horizontal alignments 0 to 2, as halves of spare width.
 */
namespace Yelvo.Platform.Text;

public enum TextAlign { Left, Center, Right }
