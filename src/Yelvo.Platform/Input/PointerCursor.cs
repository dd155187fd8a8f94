namespace Yelvo.Platform.Input;

public enum PointerCursor { Arrow, Hand, Text }
