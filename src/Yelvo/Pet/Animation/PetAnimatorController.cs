using System.Collections;
using Yelvo.Core.Audio;
using Yelvo.Core.Schedule;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Audio;
using State = Yelvo.Pet.Animation.PetAnimationStateIndex;

namespace Yelvo.Pet.Animation;

/// <summary>
/// Turns the pet's mood into clips. One transition plays at a time; whatever comes meanwhile waits for it.
/// </summary>
public sealed partial class PetAnimatorController(ClipPlayer petAnim, Puppet effects, Node petCollider) : Component
{
    readonly PetAnimationStates states = PetAnimationStates.Current;
    readonly AudioSource voice = new() { Group = AudioManager.SfxGroup };
    Dictionary<State, PetAnimationStateBase>? stateDict;
    int currentBondLevel;
    AltIdle? currentAlt;
    Routine? changing;
    State wantedState;
    bool colliderEnabled;
    bool colliderSuspended;

    /// <summary>A change of mood has been played out: from which state, if any, and to which.</summary>
    public static event Action<State?, State?>? StateChanged;

    public bool AnimatorIsBusy { get; private set; }

    /// <summary>The state on screen. During a transition it is still the one being left.</summary>
    public State? CurrentState { get; private set; }

    public string? CurrentClip => petAnim.Clip?.Name;

    /// <summary>The six states, with the happy one of his bond level.</summary>
    public IReadOnlyDictionary<State, PetAnimationStateBase> StateDict => stateDict ?? RebuildStatesDict();

    BondLevelHappyState Happy => (BondLevelHappyState)StateDict[State.Happy];

    PetAnimStateData HappyNow => currentAlt is null ? Happy : states.AltIdles[currentAlt.StateData];

    /// <param name="instantUpdate">Has the next mood update show the new level, not only the next screen entry.</param>
    public void SetBondLevel(int level, bool instantUpdate)
    {
        if (stateDict is not null && level == currentBondLevel)
            return;

        currentBondLevel = level;
        RebuildStatesDict();
        if (instantUpdate && CurrentState == State.Happy)
            CurrentState = null;
    }

    public void PetMoodUpdate(PetMood mood, bool screenEntered, bool justWoke)
    {
        wantedState = StateFor(mood);
        if (screenEntered || justWoke)
            ScreenEnteredOn(wantedState, justWoke);
        else if (wantedState != CurrentState && changing?.IsRunning != true)
            changing = StartRoutine(FollowMood());
    }

    /// <summary>The loop that shows a mood, for another picture of him.</summary>
    public string IdleFor(PetMood mood) => StateDict[StateFor(mood)].IdleLoop;

    public void EmergeAnxious() => Show(wantedState = State.Scared, states.Scared.IntroClip, fade: 0);

    protected override void OnCreate()
    {
        Node.AddComponent(voice);

        // He is nowhere until the first update says how he feels.
        petAnim.Restart(YelvoPuppet.Clips[states.Gone.IdleLoop], fade: 0);
        ApplyStateConfigs(states.Gone.ComponentConfig);
    }

    static State StateFor(PetMood mood) => mood switch
    {
        PetMood.Anxious => State.Scared,
        PetMood.Hungry => State.Hungry,
        PetMood.Happy => State.Happy,
        PetMood.Sleeping or PetMood.Napping => State.Sleeping,
        PetMood.Gone or PetMood.Questing => State.Gone,
        PetMood.ReadyForSleep or PetMood.Exhausted or PetMood.SleepInterrupted or PetMood.Tired => State.Tired,
        _ => UnknownMood(mood),
    };

    static State UnknownMood(PetMood mood)
    {
        Log.Error($"No anim state found for mood: {mood}! This should not be null now that the gone state exists.");
        return State.Scared;
    }

    static bool ShouldPlayCompanion() => TimeUtilities.PlayerIsInWakeWindow();

    Dictionary<State, PetAnimationStateBase> RebuildStatesDict()
    {
        Log.Warning("Setting up States dict!");
        return stateDict = new()
        {
            [State.Tired] = states.Tired,
            [State.Hungry] = states.Hungry,
            [State.Scared] = states.Scared,
            [State.Sleeping] = states.Sleeping,
            [State.Happy] = states.BondLevels[currentBondLevel],
            [State.Gone] = states.Gone,
        };
    }

    PetAnimationStateBase ClipsOf(State state) => state == State.Happy ? HappyNow : StateDict[state];

    string? GetTransitionTo(State toState) => CurrentState is { } from ? GetTransitionBetween(from, toState) : null;

    string? GetTransitionBetween(State from, State to) => to == State.Happy
        ? Happy.FromTransitionsDict.GetValueOrDefault(from)
        : StateDict[from].ToTransitionsDict.GetValueOrDefault(to);

    void ScreenEnteredOn(State state, bool justWoke)
    {
        currentAlt = state == State.Happy && !justWoke ? Happy.GetScreenStartClip() : null;
        Show(state, (state, justWoke) switch
        {
            (State.Happy, true) when ShouldPlayCompanion() => states.CompanionWakeSleepToHappy,
            (_, true) => GetTransitionBetween(State.Sleeping, state),
            (State.Happy, _) when currentAlt is null => Happy.IntroClip,
            _ => null,
        });
    }

    /// <summary>Cuts to a state, and drops whatever was waiting to be played in the old one.</summary>
    void Show(State state, string? transition, float fade = ClipPlayer.DefaultFade)
    {
        StopAllRoutines();
        (CurrentState, waitingTransition) = (state, null);
        ApplyStateConfigs(ClipsOf(state).ComponentConfig);
        PlayTransitionAnimation(transition, ClipsOf(state).IdleLoop, fade: fade);
    }

    IEnumerator FollowMood()
    {
        yield return AwaitFreeAnimator();
        while (wantedState != CurrentState)
            yield return TransitionToState(wantedState);
    }

    IEnumerator TransitionToState(State state)
    {
        var transition = GetTransitionTo(state);
        if (TryExitAltIdle(instant: transition is null))
            yield return AwaitFreeAnimator();

        if (transition is not null && CurrentState == State.Scared && !curious)
        {
            SetCurious(true);
            yield return AwaitFreeAnimator();
        }

        PlayTransitionAnimation(transition, ClipsOf(state).IdleLoop);
        yield return AwaitFreeAnimator();

        // His bond level, and so his idle, may have changed on the way.
        PlayNow(ClipsOf(state).IdleLoop);
        var old = CurrentState;
        CurrentState = state;
        ApplyStateConfigs(ClipsOf(state).ComponentConfig);
        StateChanged?.Invoke(old, state);
    }

    /// <summary>Leaves the alternative idle, if he is in one, and says whether a clip is playing him out.</summary>
    bool TryExitAltIdle(bool instant)
    {
        if (currentAlt is not { } left)
            return false;

        ClearAltIdleState();
        PlayTransitionAnimation(instant ? null : left.TransitionToIdle, Happy.IdleLoop);
        return AnimatorIsBusy;
    }

    void ClearAltIdleState()
    {
        currentAlt = null;
        ApplyStateConfigs(Happy.ComponentConfig);
    }

    Wait AwaitFreeAnimator() => Wait.While(() => AnimatorIsBusy);

    bool IsPlaying(string clip) => petAnim.IsPlaying(YelvoPuppet.Clips[clip]);

    void PlayNow(string clip, float fade = ClipPlayer.DefaultFade)
    {
        petAnim.Play(YelvoPuppet.Clips[clip], fade: fade);
        SetBusy(false, disableCollider: false);
    }

    void PlayTransitionAnimation(
        string? transition, string loop, bool disableCollider = true, float fade = ClipPlayer.DefaultFade)
    {
        if (transition is null)
        {
            PlayNow(loop, fade);
            return;
        }

        SetBusy(true, disableCollider);
        petAnim.Restart(YelvoPuppet.Clips[transition], () => PlayNow(loop), fade);
        PlaySound(states.SoundOf(transition));
    }

    void PlaySound(string? sound)
    {
        if (sound is not null)
            voice.PlayOneShot(AudioClip.Load(sound));
    }

    // Kept apart from the state's own setting, so that a transition cut short cannot leave him untouchable.
    void SetBusy(bool busy, bool disableCollider)
    {
        (AnimatorIsBusy, colliderSuspended) = (busy, disableCollider);
        petCollider.Active = colliderEnabled && !colliderSuspended;
    }

    void ApplyStateConfigs(AnimationStateConfig config)
    {
        if (config.UpdateCollider)
        {
            colliderEnabled = config.ColliderEnabled;
            petCollider.Sized(config.ColliderSize.X, config.ColliderSize.Y).Placed(config.ColliderOffset);
            petCollider.Active = colliderEnabled && !colliderSuspended;
        }

        if (config.UpdateFxTransform)
            effects.Placed(config.FxPosition).Scaled(config.FxScale);
    }
}
