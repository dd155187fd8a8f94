namespace Yelvo.Platform.Device;

/// <summary>What an issue report tells of the computer. The battery level is 0 to 1, or -1 without a battery.</summary>
public sealed record DeviceFacts(
    string OperatingSystem, string Model, int MemoryMegabytes, float BatteryLevel, string AppVersion, string AppId);
