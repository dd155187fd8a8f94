/*
 * Contract for a video that can be started, stopped, faded and awaited until prepared.
 */
namespace Yelvo.Platform.Graphics;

/// <summary>A looping moving picture.</summary>
public interface IVideo
{
    event Action? Prepared;

    bool IsPrepared { get; }

    bool IsPlaying { get; }

    float Alpha { get; set; }

    void Play();

    void Stop();
}
