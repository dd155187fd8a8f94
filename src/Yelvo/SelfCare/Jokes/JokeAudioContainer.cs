using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Jokes;

/// <summary>The sounds of a joke, with one reaction for each of the popup's buttons.</summary>
public sealed record JokeAudioContainer(
    MixerGroup MixerGroup, AudioClip Drumroll, AudioClip BadumChing, IReadOnlyList<AudioClip> Reactions)
{
    public static JokeAudioContainer Load() => new(
        AudioManager.SfxGroup,
        AudioClip.Load("jokes/drumroll"),
        AudioClip.Load("jokes/ba-dum-ching"),
        [AudioClip.Load("jokes/groan"), AudioClip.Load("jokes/smile"), AudioClip.Load("jokes/laugh")]);
}
