namespace Yelvo.Platform.Device;

/// <summary>What an on-screen keyboard last reported.</summary>
public enum KeyboardStatus { Visible, Done, Canceled, LostFocus }
