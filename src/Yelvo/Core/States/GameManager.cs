using System.Collections;
using Yelvo.Core.Debugging;
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Platform.Device;
using Yelvo.Platform.Input;

namespace Yelvo.Core.States;

/// <summary>
/// The state machine that drives the game, and its one-second heartbeat. The first state is the start.
/// </summary>
public sealed class GameManager(params AGameState[] states) : Component
{
    static GameManager? instance;

    readonly List<AGameState> stateStack = [];
    Dictionary<string, AGameState> stateDict = [];

    public static GameManager Instance => instance ?? throw new InvalidOperationException("There is no game manager.");

    public static bool GMPresent => instance is not null;

    public static bool UseNewTutorial => true;

    /// <summary>
    /// 0 for a new player, 1 after the spirit guide, then the tutorial's point plus 2; at its end, the maximum.
    /// </summary>
    public static int TutorialCompletion
    {
        get => SaveDataManager.Save.TutorialCompletion;
        set => SaveDataManager.Save.TutorialCompletion = value;
    }

    /// <summary>While this is set, the back key is off.</summary>
    public static bool IsInTutorial
    {
        get => SaveDataManager.Save.IsInTutorial;
        set
        {
            (SaveDataManager.Save.IsInTutorial, BackKey.Enabled) = (value, !value);
            FenwaVillageEventSystem.Notify_TutorialStateChanged(value);
        }
    }

    public AGameState? TopState => stateStack.Count > 0 ? stateStack[^1] : null;

    /// <summary>Whether the state on top is the one of that name, from <see cref="GameFlow"/>.</summary>
    public bool IsAt(string stateName) => TopState?.Is(stateName) is true;

    public AGameState? FindState(string stateName) => stateDict.GetValueOrDefault(stateName);

    public void SwitchState(string newStateName)
    {
        if (RequireState(newStateName) is not { } to || TopState is not { } from)
            return;

        from.Exit(to);
        to.Enter(from);
        stateStack[^1] = to;
        Log.Info($"Switching from {from.GetName()} to {to.GetName()}");
        FenwaVillageEventSystem.Notify_GameStateTransitioned(from, to);
    }

    public void PushState(string name)
    {
        if (RequireState(name) is not { } state)
            return;

        stateStack.Add(state);
        state.Enter(null);
    }

    protected override void OnCreate()
    {
        BackKey.Enabled = true;
        DebugMode.Enabled |= Engine.Current.Host.IsDevelopmentBuild;
        if ((instance ??= this) == this)
            return;

        Log.Warning("Multiple instances of Game Manager present!");
        Node.Destroy();
    }

    protected override void Start()
    {
        ThisDevice.KeepAwake = true;
        if (states.Length == 0 || instance != this)
            return;

        stateDict = states.ToDictionary(state => state.GetName());
        PushState(states[0].GetName());
        StartRoutine(Heartbeat());
    }

    protected override void Update() => TopState?.Tick();

    protected override void OnFocusChanged(bool hasFocus) => FenwaVillageEventSystem.On_Application_Focus(hasFocus);

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    static IEnumerator Heartbeat()
    {
        while (true)
        {
            yield return Wait.Seconds(1);

            // One listener's fault must not stop the game's clock for good.
            Log.Guard(FenwaVillageEventSystem.Notify_OneSecondUpdate);
        }
    }

    AGameState? RequireState(string name)
    {
        var state = FindState(name);
        if (state is null)
            Log.Error($"Can't find state called \"{name}\"");
        return state;
    }
}
