/*
 * Joins the flight's controls to the game and the flyer. Buttons call the game, which answers with
 * its own events; the handlers here update the texts and send the UI events that switch the views.
 * Pausing and the leave dialog both work through the global Time.Scale.
 */
using System.Globalization;
using Yelvo.Core;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Screens;

namespace Yelvo.Minigames.Flappy;

/// <summary>The flight's test screen: start, pause and reset, a speed slider and the corkscrew switch.</summary>
public sealed partial class FlapUI : Node
{
    readonly VidodiZuzGame game;
    readonly VidodiZuz flyer;
    readonly TwoOptionModal leaveModal = new() { LeftButton = "Cancel", RightButton = "Quit", BackAnswersLeft = true };
    /// <summary>
    /// The player's own pause only. The leave dialog stops time without touching it, so that Cancel
    /// can restore what was there before.
    /// </summary>
    bool paused;

    public FlapUI(VidodiZuzGame game, VidodiZuz flyer)
    {
        (this.game, this.flyer) = (game, flyer);
        // The game and flyer must be set by now, since Layout binds their methods straight away.
        this.Fill().With(leaveModal).Add(Layout());
        leaveModal.OnShowModal += () => Time.Scale = 0;
        // Cancelling a dialog opened during a pause keeps the scale at 0; otherwise it goes back
        // to 1.
        leaveModal.OnLeftButton += _ => SetPaused(paused);
        leaveModal.OnRightButton += _ => game.QuitGame();
    }

    string ScoreLine => $"Score: {game.Score}";

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first means that a repeated call cannot attach a handler twice and run it twice
        // per event.
        game.GameStarted -= On_Game_Started;
        game.GameEnded -= On_Game_Ended;
        game.GameStateUpdate -= On_GameState_Update;
        game.GameReset -= On_Game_Reset;
        if (!subscribe)
            return;

        game.GameStarted += On_Game_Started;
        game.GameEnded += On_Game_Ended;
        game.GameStateUpdate += On_GameState_Update;
        game.GameReset += On_Game_Reset;
    }

    protected override void Start() => speedMultSlider.Value = 1;

    /// <summary>
    /// Quitting from the dialog leaves time stopped, and the scale would otherwise remain 0 on the
    /// next screen.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = 1;

    static void On_Game_Started() => Utilities.SendUIEvent(MinigameEvents.GameStart);

    /// <summary>
    /// The wording comes from the game's own state; the result passed in is not used.
    /// </summary>
    void On_Game_Ended(MinigameResult? result)
    {
        (endTitle.Text, endScoreText.Text) = (game.ReachedEnd ? "Home to the nest!" : "Bump!", ScoreLine);
        Utilities.SendUIEvent(MinigameEvents.GameOver);
    }

    void On_GameState_Update() => gameScoreText.Text = ScoreLine;

    void On_Game_Reset()
    {
        On_GameState_Update();
        Utilities.SendUIEvent(MinigameEvents.GameReset);
    }

    void StartGameButton() => game.StartGame();

    void ResetButton() => game.ResetGame();

    void PauseButton() => SetPaused(!paused);

    void SetPaused(bool pause) =>
        (paused, Time.Scale, pauseButton.Text) = pause ? (true, 0, "Unpause") : (false, 1, "Pause");

    void CorkscrewToggle(bool limited) => flyer.SideMovement.LimitedCorkscrew = limited;

    void SpeedMultSliderUpdate(float value)
    {
        flyer.SideMovement.HorizSpeedMultiplier = value;
        // The invariant culture keeps the decimal point, so 1.5 never reads as 1,5.
        speedMultLabel.Text = value.ToString("0.0", CultureInfo.InvariantCulture);
    }

    void On_Sky_Pressed()
    {
        // The sky still receives presses during a pause, and they must not reach the flyer.
        if (!paused)
            flyer.OnTapDown();
    }
}
