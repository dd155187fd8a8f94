using Yelvo.Platform.Device;

namespace Yelvo.Services.Reports;

/// <summary>The body of a report, in the order it is sent. It gathers the computer's facts as it is made.</summary>
sealed record RuntimeLogReportPayload(DateTimeOffset DateCreated)
{
    readonly DeviceFacts sysData = ThisDevice.Facts;

    public string? Log { get; init; }
    public bool ManualReport { get; init; }
    public string? Message { get; init; }
    public string OS => sysData.OperatingSystem;
    public float BatteryLevel => sysData.BatteryLevel;
    public string DeviceMemorySize => $"{sysData.MemoryMegabytes} Mb";
    public string DeviceModel => sysData.Model;
    public string AppVersion => sysData.AppVersion;
    public string? ContactEmail { get; init; }
    public Dictionary<string, string>? PastLogs { get; init; }
}
