namespace Yelvo.Platform.Animation;

/// <summary>A way from one state of an <see cref="Animator"/> to another.</summary>
/// <param name="From">Null for any state.</param>
/// <param name="Trigger">Null to be taken when the state's clip ends.</param>
public sealed record AnimatorTransition(string? From, string To, string? Trigger = null);

/// <summary>A state machine over a clip player: each state is the clip of the same name.</summary>
public sealed class Animator(
    ClipPlayer player, AnimationClipSet clips, string firstState, params AnimatorTransition[] transitions) : Component
{
    readonly HashSet<string> triggers = [];

    public string State { get; private set; } = firstState;

    /// <summary>Goes to a state at once, from the beginning of its clip.</summary>
    public void Play(string state, float fade = ClipPlayer.DefaultFade)
    {
        State = state;
        player.Restart(clips[state], fade: fade);
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    protected override void OnCreate() => Play(State, fade: 0);

    protected override void Update()
    {
        foreach (var (from, to, trigger) in transitions)
        {
            if ((from ?? State) != State || !(trigger is null ? player.HasEnded : triggers.Remove(trigger)))
                continue;

            Play(to);
            return;
        }
    }
}
