using Yelvo.Core.Audio;
using Yelvo.Core.Effects;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.Framework;

/// <summary>A minigame's scene: on a layer of its own, with music that begins once the player has come in.</summary>
public abstract class MinigameScene : Scene
{
    protected MinigameScene(RenderLayer layer, string music)
    {
        Layer = (int)layer;
        var source = new AudioSource { Clip = AudioClip.Load(music), Loop = true };
        this.With(source, Ambience, new MinigameMixerGroupSetter(source, Ambience));
        AddComponent(new UIEventListener(MinigameEvents.EnterMinigame, source.Play));
        Add(new DebugMGTester(layer));
    }

    /// <summary>For the sound of the game's surroundings, if it has one.</summary>
    protected AudioSource Ambience { get; } = new() { Loop = true };
}
