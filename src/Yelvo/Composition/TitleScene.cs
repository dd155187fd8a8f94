/*
 * Puts together the scene that the game runs in. The constructor first makes the views and the
 * objects that several parts share, then the states, which receive those views. Managers and
 * states are attached as components, the views are added as children, and a navigation graph ties
 * each screen to the events that open it. The game manager is added last of these, once the states
 * it is given are attached, and the overlays go on top. States and views mostly meet through UI
 * events, so an event name must match on both sides.
 */
using Yelvo.Composition.Settings;
using Yelvo.Composition.Title;
using Yelvo.Core.Audio;
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Runtime;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Backups;
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Guidance.Dialogue;
using Yelvo.Guidance.SpiritGuide;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Dialogue;
using Yelvo.SelfCare.Tips;
using Yelvo.Services.Accounts;
using Yelvo.Services.Notifications;
using Yelvo.Services.Prompts;
using Yelvo.Services.Referrals;
using Yelvo.Services.Reports;
using Yelvo.Services.UserRecord;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Composition;

/// <summary>The scene that stays for the whole run: the game's states, its managers and the title screen.</summary>
public sealed class TitleScene : Scene
{
    /// <param name="withGameManager">Without it no state is entered, and a scene can be tried by itself.</param>
    public TitleScene(bool withGameManager = true)
    {
        Layer = (int)RenderLayer.TitleScreen;

        var loadingView = new LoadingUI(static () => LoadingScreenTipsDatabase.TipsList);
        var fadeView = Ui.Fade(Palette.Night);
        var effects = new ScreenEffectsUI();
        var whiteFadeView = Ui.Fade(Palette.Paper);
        // One video serves both LogoState and LoginState, so the picture carries on from the logo
        // into the title; the StartGameEvent listener below stops it.
        var video = new TitleVideo();
        // The skip handler looks LogoState up when it is called, which lets the view be made
        // before the state that needs it.
        var logoView = new LogoView(TitleScreenUI.SkipLogoButton);
        var titleView = new TitleScreenUI();
        var settingsView = new TitleSettingsUI();
        // Kept in a variable because the list of states and MinigamesManager must get the same
        // object; the same goes for spiritGuide and the dialogue caller.
        var minigameState = new MinigameState(fadeView);
        var fogView = new View(SpiritGuideBackdrop.Build(new FogAnimation())) { ShowDuration = 0.8f };
        var guideView = new SpiritGuideDialogueUI();
        var dialogueView = new FenwaVillageDialogueUI();
        var dialogue = new DialogueRunner(dialogueView);
        var spiritGuide = new SpiritGuideState(dialogue, guideView, fogView, whiteFadeView);
        AGameState[] states =
        [
            new LogoState(video, logoView),
            new LoginState(video, titleView, whiteFadeView),
            spiritGuide,
            new IntroTutorialState(whiteFadeView),
            new VirtualPetState(fadeView),
            minigameState,
            new LoadingState(loadingView, new LoadingSounds(HomeAmbience)),
        ];

        this.With(
        [
            new ConsoleRemoteLogger(),
            new RoutineHost(),
            new LayerRenderController(),
            new GrabCanvasCamera(),
            new LowMemoryAlertManager(),
            new PopupNotifierManager(),
            new UiSounds(new AudioSource { Group = AudioManager.SfxGroup }),
            new AudioManager(),
            new AudioBootstrapper(),
            new SoundPlayer(),
            new RingSwitchNotifier(),
            new TitleMusic(),
            new UIEventListener(GameFlow.StartGameEvent, video.Stop),
            // Before the backup reminder and the pet screen, so that a met day's review prompt is queued first.
            new ReviewReminder(),
            new BackupReminder(),
            effects,
            new GalleryUnlockManager(),
            new SaveDataManager(),
            new ServiceInitializer(static () => FirebaseAuth.Initialize()),
            new ReferralSystem(),
            new FirebasePayloadPopulator(),
            new WakeSleepNotificationLauncher(),
            new MinigamesManager(minigameState),
            dialogue,
            new DialogueDatabaseFunctionCaller(dialogue, spiritGuide),
            new UIEventListener(DebugMGTester.TRANSITION_NAME, MinigamesManager.EnterLoadedMinigame),
            .. states,
        ]);
        // Later children are drawn in front, so the video lies at the back and the logo's veil
        // covers the title and the settings.
        Add([video, titleView, settingsView, logoView, fogView, guideView]);
        // LoginState sends TitleScreenEvent and the Settings button sends TitleSettingsEvent;
        // neither shows its view directly, so an entry missing here would leave that screen
        // unopened.
        AddComponent(new NavigationGraph(
            new("Logo", logoView),
            new("Title", titleView) { EnteredOn = [GameFlow.TitleScreenEvent] },
            new("Spirit Guide", fogView, guideView) { EnteredOn = [SpiritGuideState.OpenEvent] },
            new("Settings", settingsView) { EnteredOn = [GameFlow.TitleSettingsEvent] }));
        // The manager gets the same state objects that were attached above, not copies.
        if (withGameManager)
            Add(new Node().Named("Game Manager").With(new GameManager(states)));
        // The fades must be the very views handed to the states, or a state would wait on a fade
        // that isn't in the scene. They come after the dialogue and the effects so as to cover
        // them.
        AddOverlays([dialogueView, new ShortLoader(), .. effects.Views, fadeView, whiteFadeView, loadingView]);
    }

    /// <summary>
    /// Passed to LoadingSounds as a method, so the save is read when it is called, not while the
    /// scene is being built. A save without locations is treated as a new, empty record.
    /// </summary>
    static string HomeAmbience() =>
        LocationLoadData.PlaceToReturnTo(SaveDataManager.Save.Locations ?? new()).Scenery.Ambience;
}
