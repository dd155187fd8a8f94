using Yelvo.Platform.Audio;
using Yelvo.Platform.Device;

namespace Yelvo.Platform;

/// <summary>Everything the engine takes from the world outside, so that tests can supply all of it.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required string DataFolder { get; init; }

    public required IDevice Device { get; init; }

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public AppSettings Settings { get; init; } = AppSettings.Empty;

    /// <summary>Without a window no frame can be late, so pictures and assets load in step, repeatably.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>A build for the game's own developers rather than for players.</summary>
    public bool IsDevelopmentBuild { get; init; }
}
