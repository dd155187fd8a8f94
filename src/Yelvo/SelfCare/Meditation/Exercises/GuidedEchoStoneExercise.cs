/*
 * Plays a stone's loaded lesson and keeps the subtitle display in step: Play attaches it if there
 * are subtitles, Rewind moves it to the new time and Stop detaches it.
 */
using Yelvo.Platform.Audio;
using Yelvo.SelfCare.Meditation.Subtitles;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>The lesson that a stone has loaded, with its subtitles.</summary>
public sealed class GuidedEchoStoneExercise(
    EchoStone stone, ExerciseSources sources, AudioClip music, SubtitleHandler? subtitleHandler)
    : ARecordedExercise(stone, sources, LessonOf(stone), stone.LoadedClipVolume, music)
{
    const float MusicFadeSeconds = 2;

    public override void Play()
    {
        base.Play();
        if (Stone?.LoadedSubtitles?.Subtitles.Count > 0)
            subtitleHandler?.SetExercise(this);
    }

    public override void Stop()
    {
        subtitleHandler?.SetExercise(null);
        base.Stop();
        // On completion Stop runs twice, from the exercise and from the player's Finish, so a fade
        // already under way is dropped before another begins.
        Sources.Background.KillTweens();
        Sources.Background.FadeTo(0, MusicFadeSeconds).OnComplete(Sources.Background.Stop);
    }

    public override void Rewind(float amount)
    {
        base.Rewind(amount);
        if (TryMoveBack(amount))
            subtitleHandler?.SetTime(CurrentTime);
    }

    /// <summary>
    /// Evaluated as a base constructor argument, so a missing clip throws before the shared sources
    /// are cued.
    /// </summary>
    static AudioClip LessonOf(EchoStone stone) =>
        stone.LoadedClip ?? throw new InvalidOperationException("Stone Clip should be loaded before creating Exercise");
}
