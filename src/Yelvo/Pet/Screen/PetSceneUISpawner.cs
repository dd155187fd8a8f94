using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Events;
using Yelvo.Core.Modals;
using Yelvo.Core.States;
using Yelvo.Guidance.Menu;
using Yelvo.Minigames.Screens;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Settings;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.SelfCare.Meditation.Lessons;
using Yelvo.SelfCare.Meditation.Player;

namespace Yelvo.Pet.Screen;

/// <summary>Opens each screen that the pet screen leads to, hands it what it needs, and comes back after it.</summary>
public sealed partial class PetSceneUISpawner : Component
{
    readonly Dictionary<string, Popup> popupInstances = [];
    readonly MoodMessageDatabase playMoodMessages = MoodMessageDatabase.Play;
    readonly MoodMessageDatabase exploreMoodMessages = MoodMessageDatabase.Explore;

    public required VirtualPet Pet { get; init; }

    public required EchoStonesManager StonesMgr { get; init; }

    public required ExerciseAudioPlayer AudioPlayer { get; init; }

    public required ReririUISpawner Guide { get; init; }

    public required Pantry.Pantry Pantry { get; init; }

    public required IPetScreenDevTools DevTools { get; init; }

    /// <summary>The HUD's buttons lead here, so it is set once both exist.</summary>
    public PetUI PetUI { get; set; } = null!;

    /// <summary>Opens the developers' screen, where debug mode is allowed.</summary>
    public void OpenDebugUI() => DevTools.OpenScreen(this);

    public void OpenBondScreen() => OpenDivertedPetScenePopup<BondScreenUI>(BondScreenUI.POPUP_NAME);

    public void OpenAuraScreen() => OpenDivertedPetScenePopup<AuraScreenUI>(AuraScreenUI.POPUP_NAME);

    public void OpenPetSettings() =>
        OpenAfterSetup<PetSettingsUI>(PetSettingsUI.POPUP_NAME, screen => screen.Setup(PetUI));

    public void OpenLessonsUI() =>
        OpenAfterSetup<EchoStonesUI>(EchoStonesUI.POPUP_NAME, screen => screen.Setup(StonesMgr, Shop));

    public void OpenMediaPlayer() => OpenAfterSetup<AudioExerciseUI>(
        AudioExerciseUI.POPUP_NAME, screen => screen.Setup(AudioPlayer, AudioManager.Instance));

    public void OpenMinigamesList()
    {
        if (!IsRefused(playMoodMessages))
            OpenAfterSetup<MinigamesList>(MinigamesList.POPUP_NAME, list => list.Setup(PetUI));
    }

    public void OpenFreeStuffUI() => OpenAfterSetup<FreeStuffViewUI>(
        FreeStuffViewUI.POPUP_NAME, menu => menu.Setup(StonesMgr, this, PetUI.PlayButton));

    /// <summary>Keeps one popup for each name, and takes the pet screen out of its main view while it is up.</summary>
    public T OpenDivertedPetScenePopup<T>(string popupName, bool waitForSetup = false, bool mainPetViewOnClose = true)
        where T : Popup
    {
        if (popupInstances.GetValueOrDefault(popupName) is not T { IsDestroyed: false } popup)
            popupInstances[popupName] = popup = Popup.Fetch<T>(popupName);

        if (!waitForSetup)
            popup.Show();

        PetUI.DivertPetView();
        popup.HideStarted -= ReturnToPetView;
        if (mainPetViewOnClose)
            popup.HideStarted += ReturnToPetView;
        return popup;
    }

    public void OpenAfterSetup<T>(string popupName, Action<T> setup) where T : Popup
    {
        var popup = OpenDivertedPetScenePopup<T>(popupName, waitForSetup: true);
        setup(popup);
        popup.Show();
    }

    /// <summary>Brings the main view back, unless another of these screens has been opened meanwhile.</summary>
    public void ReturnToPetView()
    {
        if (!popupInstances.Values.Any(static popup => popup.IsShown))
            Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView);
    }

    /// <summary>Hides one of these screens on the way to somewhere else: the main view does not come back.</summary>
    public void HideWithoutReturning(Popup popup)
    {
        popup.HideStarted -= ReturnToPetView;
        popup.Hide();
    }

    public void CloseAndClearPopups()
    {
        foreach (var popup in popupInstances.Values.ToArray())
            HideWithoutReturning(popup);
        popupInstances.Clear();
    }

    protected override void OnCreate() => FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;

    protected override void OnDestroy() => FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (from is VirtualPetState)
            CloseAndClearPopups();
    }

    /// <summary>Says why not, if Yelvo's mood rules the screen out.</summary>
    bool IsRefused(MoodMessageDatabase refusals)
    {
        if (!refusals.MoodMessageExists(Pet.Mood))
            return false;

        refusals.ShowPopup(Pet.Mood);
        return true;
    }

    /// <summary>Waits for a screen that is an asset of its own, behind the busy overlay if it is not at hand.</summary>
    internal static IEnumerator LoadBehindOverlay<T>(
        AssetReference<T> asset, string opName, Action<AssetHandle<T>> onLoaded) where T : class
    {
        var handle = Utilities.LoadAssetAsyncIfValid(asset);
        if (!handle.IsDone)
            ShortLoader.StartShortLoad(opName);

        yield return handle;
        Log.Guard(handle, onLoaded);
        ShortLoader.EndShortLoad(opName);
    }
}
