/*
 * Turns the choice of a minigame into a running game. The chosen descriptor is kept in a static
 * field and its scene handed to MinigameState, which raises SceneLoaded once that scene is loaded.
 * The handler then finds the scene's Minigame, gives it the descriptor and initializes it. From
 * then on the game's start and end events are passed to FenwaVillageEventSystem with the same
 * descriptor.
 */
using Yelvo.Core;
using Yelvo.Core.Events;
using Yelvo.Core.Loading;
using Yelvo.Core.States;

namespace Yelvo.Minigames.Framework;

/// <summary>Starts a minigame, wires it up when its scene is ready, and announces its rounds.</summary>
public sealed class MinigamesManager(MinigameState state) : Component
{
    static MinigamesManager? instance;
    static MinigameDescriptor? currentMinigameInfo;

    public static IReadOnlyList<MinigameDescriptor> Minigames => MinigameDatabase.Instance.Minigames;

    /// <summary>The game of the scene loaded last, unless that one runs by itself.</summary>
    public static Minigame? CurrentMinigame { get; private set; }

    public static MinigameGamemodeDescriptor? CurrentGameMode => CurrentMinigame?.SelectedGamemodeInfo;

    public static void StartMinigame(MinigameIndex gameID)
    {
        // The enum value is the list position, so MemoryGame picks entry 1.
        currentMinigameInfo = Minigames[(int)gameID];
        // Must precede the switch, because entering the state loads whichever scene is set here.
        MinigameState.Instance.SetMinigame(currentMinigameInfo);
        GameManager.Instance.SwitchState(MinigameState.Instance.GetName());
    }

    /// <summary>Starts a minigame from the pet screen, whose views give way first.</summary>
    public static void LaunchFromPetScreen(MinigameIndex gameID)
    {
        Utilities.SendUIEvent(MinigameEvents.PreMinigame);
        StartMinigame(gameID);
    }

    /// <summary>Goes into the game whose scene was opened by itself.</summary>
    public static void EnterLoadedMinigame()
    {
        // Throws if none of the table's scenes is loaded.
        currentMinigameInfo = Minigames.First(static game => SceneCatalog.IsLoaded(game.Scene));
        MinigameState.Instance.SetMinigame(currentMinigameInfo);
        MinigameState.Instance.Enter(from: null);
    }

    protected override void OnCreate()
    {
        if ((instance ??= this) == this)
            return;

        Log.Warning("Multiple instances of MinigamesManager!");
        Destroy();
    }

    /// <summary>
    /// A duplicate that destroys itself leaves the first instance registered.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first keeps a repeated subscribe from handling one load twice.
        state.SceneLoaded -= On_State_SceneLoaded;
        if (subscribe)
            state.SceneLoaded += On_State_SceneLoaded;
    }

    static void On_Game_Started() =>
        FenwaVillageEventSystem.Notify_MinigameStarted(currentMinigameInfo!, CurrentGameMode!);

    static void On_Game_Ended(MinigameResult result) =>
        FenwaVillageEventSystem.Notify_MinigameCompleted(currentMinigameInfo!, CurrentGameMode!, result);

    void On_State_SceneLoaded()
    {
        if (currentMinigameInfo is not { } info)
            return;

        // Assigned even when null, so a scene without a Minigame does not leave the previous game
        // current.
        CurrentMinigame = Stage.Current.FindScene((int)info.Scene)?.Descendants<Minigame>().FirstOrDefault();
        if (CurrentMinigame is not { } game)
        {
            Log.Info($"The scene {info.Scene} has no Minigame, and runs by itself.");
            return;
        }

        // Needed before InitializeMinigame, which looks up the saves by this descriptor's Id.
        game.MinigameInfo = info;
        Log.Info($"Minigame {info.Id}: {info.Name}");
        game.StartGameEvent += On_Game_Started;
        game.GameOverEvent += On_Game_Ended;
        game.InitializeMinigame();
    }
}
