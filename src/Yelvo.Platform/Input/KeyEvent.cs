namespace Yelvo.Platform.Input;

[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2, Alt = 4, Command = 8 }

public readonly record struct KeyEvent(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false)
{
    public bool Shift => Modifiers.HasFlag(KeyModifiers.Shift);

    /// <summary>The key that goes with C to copy: Command on a Mac, Control elsewhere.</summary>
    public bool Shortcut => Modifiers.HasFlag(OperatingSystem.IsMacOS() ? KeyModifiers.Command : KeyModifiers.Control);
}
