/*
 * Lists weights whose names Fonts.Face puts into font file names, with Regular becoming Medium.
 */
namespace Yelvo.Platform.Text;

public enum FontWeight { Regular, SemiBold, Bold }
