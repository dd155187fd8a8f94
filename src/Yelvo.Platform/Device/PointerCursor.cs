/*
 * Names the pointer shapes: an arrow, a hand or text.
 */
namespace Yelvo.Platform.Device;

public enum PointerCursor { Arrow, Hand, Text }
