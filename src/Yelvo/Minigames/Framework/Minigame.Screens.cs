using Yelvo.Minigames.Screens;
using Yelvo.SelfCare.Tips;

namespace Yelvo.Minigames.Framework;

public abstract partial class Minigame
{
    MinigameStartPopup? startScreen;
    Popup? endScreen;
    TwoOptionPopup? resetScoresConfirmation;
    bool isHeld;

    /// <summary>The in-play view, which is shown for each round.</summary>
    public View? GameScreen { get; set; }

    public void ShowGameScreen() => GameScreen?.Show();

    public void HideGameScreen() => GameScreen?.Hide();

    public void ShowStartScreen()
    {
        if (startScreen is { IsDestroyed: false })
        {
            startScreen.Show();
            return;
        }

        startScreen = MinigameStartPopup.ShowPopup(this);
        startScreen.OnPlayButtonPressed += OnStartScreenPlayPressed;
        startScreen.OnHowToPlayButtonPressed += StartScreen_HowToPlayPressed;
        startScreen.OnQuitButtonPressed += StartScreen_QuitPressed;
    }

    public void HideStartScreen() => startScreen?.Hide();

    public MinigameStartConfirmation ShowStartConfirmation()
    {
        var confirmation = MinigameStartConfirmation.ShowPopup(this);
        confirmation.PlayButtonClicked += ConfirmScreen_PlayPressed;
        return confirmation;
    }

    public void ConfirmScreen_PlayPressed() => StartMinigame();

    public void ShowEndScreen(MinigameResult result, Action? customReplay = null)
    {
        HideEnergyWarning();
        result.ChangeModeClick += EndScreen_ChangeGamemodePressed;
        result.ReplayButtonClick += customReplay ?? EndScreen_ReplayGamePressed;
        endScreen = result.PopResultScreen();
    }

    public void HideEndScreen() => endScreen?.Hide();

    public void EndScreen_ReplayGamePressed()
    {
        OnReplayPressed();
        StartMinigame();
    }

    public void EndScreen_ChangeGamemodePressed()
    {
        ResetGame();
        OnChangeGamemodePressed();
        ShowStartScreen();
    }

    /// <summary>The way out of a round. The game stands still meanwhile, and leaving reports nothing.</summary>
    public void AskToLeave()
    {
        if (!isHeld)
            MinigameLeaveModal.Pop(parent: null, onStay: Hold());
    }

    /// <summary>The game stands still behind the popup, so that the player misses nothing.</summary>
    public void HoldWhileShown(Popup popup) => popup.HideStarted += Hold();

    /// <param name="difficultyTag">The game's own word for a difficulty.</param>
    public void OpenResetHighscoresConfirmation(string difficultyTag = "difficulty")
    {
        if (resetScoresConfirmation is { IsShown: true })
            return;

        var modal = resetScoresConfirmation = Popup.Fetch<TwoOptionPopup>(TwoOptionModal.POPUP_NAME);
        var selection = $"{SelectedDifficultyInfo.Name} {difficultyTag} on {SelectedGamemodeInfo.Name}";
        modal.SetLabels($"Are you sure you want to reset your Records for the {selection}?", "Reset scores?");
        modal.SetButtonLabels("No", "Yes");
        modal.SetButtonCallbacks(modal.Hide, modal.ThenHide(ResetHighscores));
        modal.HideOnBack = true;
        modal.Show();
    }

    /// <summary>A difficulty's page of the start screen has been given its picture.</summary>
    protected internal virtual void OnDifficultySelectionSpawned(
        DifficultySelection page, Image selectionObject, DifficultyInfo selection)
    {
    }

    /// <summary>For a game whose difficulties are something else.</summary>
    protected void SetDifficultyHeading(string text) => startScreen?.DifficultyHeading.Text = text;

    protected virtual void OnStartScreenPlayPressed() => ShowStartConfirmation();

    protected virtual void OnReplayPressed()
    {
    }

    protected virtual void OnChangeGamemodePressed()
    {
    }

    /// <summary>Takes the game's popups away with it, since they live above the scene. Overrides call this.</summary>
    protected override void OnDestroy()
    {
        Popup?[] held = [startScreen, endScreen, gameDelayScreen, energyWarning, resetScoresConfirmation];
        foreach (var popup in held)
            popup?.Destroy();
    }

    static void StartScreen_HowToPlayPressed() => TipsPopupSpawner.OpenCurrentGamemodeHelp();

    /// <summary>Stops the round and its time, and gives the way to let them go on.</summary>
    Action Hold()
    {
        var before = (isHeld, Time.Scale);
        (isHeld, Time.Scale) = (true, 0);
        return () => (isHeld, Time.Scale) = before;
    }

    void StartScreen_QuitPressed() =>
        MinigameLeaveModal.ShowPopup(startScreen, "Are you sure?", "Are you sure you want to quit?", "Quit", "Cancel");
}
