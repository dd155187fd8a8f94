namespace Yelvo.SelfCare.Meditation.Subtitles;

/// <summary>A moment just before the voice returns from a long silence, which closed eyes may be told of.</summary>
public sealed class HapticsTriggerPoint(float seconds)
{
    public TimeSpan TriggerTime { get; } = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));

    public float TriggerTimeSeconds => (float)TriggerTime.TotalSeconds;

    public bool HasFired { get; private set; }

    public void SetHasFired(bool fired) => HasFired = fired;
}
