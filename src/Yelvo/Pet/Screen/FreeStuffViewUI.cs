/*
 * Handles the presses of the shortcut menu. PetSceneUISpawner creates or reuses the popup, calls
 * Setup and then shows it, so the handlers can count on the fields being filled. The two
 * meditation handlers open a stone popup and start the exercise from its ExerciseStarted event,
 * while the others go through LeaveFor to a screen of the spawner.
 */
using Yelvo.Core;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Lessons;
using Yelvo.SelfCare.Meditation.Player;

namespace Yelvo.Pet.Screen;

/// <summary>The shortcut menu: two meditations and the main screens, each one press away.</summary>
public sealed partial class FreeStuffViewUI : Popup
{
    public const string POPUP_NAME = "FreeStuffUI";

    const string MEDITATION_GE = AudioExerciseUI.BeginExercise;

    EchoStonesManager echoStonesMgr = null!;
    PetSceneUISpawner uiSpawner = null!;
    ButtonWrapper playMinigameButton = null!;

    public FreeStuffViewUI() => Add(Layout());

    static EchoStone DeepRelaxationStone => EchoStoneContainer.Main.GetStone("deep-relaxation");

    static EchoStone TakeYourTimeStone => EchoStoneContainer.Main.UnguidedStone;

    /// <summary>
    /// Runs again at each opening, since the spawner keeps the popup, and overwrites what the last
    /// opening stored.
    /// </summary>
    public void Setup(EchoStonesManager esm, PetSceneUISpawner spawner, ButtonWrapper playButton) =>
        (echoStonesMgr, uiSpawner, playMinigameButton) = (esm, spawner, playButton);

    void On_DeepRelaxationBtn_Pressed()
    {
        // The exercise begins when the stone popup raises ExerciseStarted, by which time this menu
        // has been hidden; the callback still uses its manager.
        GuidedStonePopup.ShowPopupFor(DeepRelaxationStone).ExerciseStarted += stone =>
        {
            Utilities.SendUIEvent(MEDITATION_GE);
            echoStonesMgr.StartGuidedStoneExercise(stone);
        };
        Hide();
    }

    void On_TakeYourTimeBtn_Pressed()
    {
        UnguidedStonePopup.ShowPopupFor(TakeYourTimeStone).ExerciseStarted += (stone, length) =>
        {
            // Unlike the guided exercise, this one also needs the length that the popup passes on.
            Utilities.SendUIEvent(MEDITATION_GE);
            echoStonesMgr.StartUnguidedStoneExercise(stone, length);
        };
        Hide();
    }

    void On_Goals_Button() => LeaveFor(uiSpawner.OpenGoalsScreen);

    void On_GratitudeJournal_Button() => LeaveFor(uiSpawner.OpenGratitudeJournal);

    /// <summary>
    /// Enabled is read before LeaveFor hides the menu, and the alert or the list comes after. An
    /// enabled button can still end in a refusal, as OpenMinigamesList checks Yelvo's mood itself.
    /// </summary>
    void On_Minigame_Button() => LeaveFor(playMinigameButton.Enabled
        ? uiSpawner.OpenMinigamesList
        : () => PopupNotifier.ShowAlertPopup("Yelvo isn't in the mood for games right now"));

    void On_Store_Button() => LeaveFor(uiSpawner.OpenShop);

    void On_Bond_Button() => LeaveFor(uiSpawner.OpenBondScreen);

    void On_Aura_Button() => LeaveFor(uiSpawner.OpenAuraScreen);

    // Hiding brings the main view back, so it comes first, or the main view would lie beneath the new screen.
    void LeaveFor(Action open)
    {
        Hide();
        open();
    }
}
