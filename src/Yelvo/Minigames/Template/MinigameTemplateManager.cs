/*
 * Runs a ten-second clicking game on top of the Minigame base class. Overrides take in the chosen
 * mode, difficulty and save, reset the clicks and start the clock. While the game is playing, the
 * UI passes clicks to SuccessfulClick and Update counts down, until EndGame builds the result,
 * reports it and shows the end screen.
 */
using System.Collections;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Template;

/// <summary>The smallest whole minigame, and the one to copy: click as often as you can before time is up.</summary>
public sealed class MinigameTemplateManager : Minigame
{
    const float GameLength = 10;
    const int PointsPerClick = 1000;

    float timeLeft;

    /// <summary>
    /// The framework's screen and the typed GameUI are one object.
    /// </summary>
    public MinigameTemplateManager() => GameScreen = GameUI = new MinigameTemplateUI(this);

    /// <summary>The descriptor's modes, by position.</summary>
    public enum MinigameTemplateGamemode { SomeGamemode, AnotherGamemode }

    /// <summary>The descriptor's difficulties, by position.</summary>
    public enum MinigameTemplateDifficulty { Easy, ReallyHard }

    public MinigameTemplateUI GameUI { get; }
    /// <summary>
    /// Null until OnDataLoad runs.
    /// </summary>
    public MyCustomSaveSection SaveData { get; private set; } = null!;
    public MinigameTemplateGamemode Gamemode { get; private set; }
    public MinigameTemplateDifficulty Difficulty { get; private set; }
    public int Clicks { get; private set; }

    /// <summary>
    /// Clicks outside play are ignored, so the score cannot change after a round.
    /// </summary>
    public void SuccessfulClick()
    {
        if (IsPlaying)
            GameUI.UpdateClicksDisplay(++Clicks);
    }

    public int GetFinalScore() => Clicks * PointsPerClick;

    protected override IEnumerator LoadAssets()
    {
        yield return null;
    }

    /// <summary>
    /// The section is filed under the current Selection.
    /// </summary>
    protected override MinigameSaveSection GetNewSave() => new MyCustomSaveSection { SaveSectionID = Selection };

    protected override void OnDataLoad() => SaveData = GetSave<MyCustomSaveSection>();

    /// <summary>
    /// A plain cast, so the enum's order must match the descriptor's.
    /// </summary>
    protected override void OnGamemodeChosen(int index) => Gamemode = (MinigameTemplateGamemode)index;

    protected override void OnDifficultyChosen(int index) => Difficulty = (MinigameTemplateDifficulty)index;

    protected override void OnResetGame() => Clicks = 0;

    protected override void OnMinigameStarted()
    {
        GameUI.UpdateTimer(timeLeft = GameLength);
        GameUI.UpdateClicksDisplay(Clicks);
    }

    // This replaces the framework's step, so the game costs no energy. One that should overrides OnUpdate instead.
    protected override void Update()
    {
        if (!IsPlaying)
            return;

        // Clamping makes the last step land on exactly 0, which the test below relies on: 0.01
        // left and a frame of 0.016 give 0, not -0.006.
        GameUI.UpdateTimer(timeLeft = Math.Max(timeLeft - Time.DeltaTime, 0));
        if (timeLeft == 0)
            EndGame();
    }

    /// <summary>
    /// Seven clicks give a score of 7000, shown as one row under the three column titles.
    /// </summary>
    void EndGame()
    {
        var result = new MinigameResult { Score = GetFinalScore() };
        result.SetColumnTitles("Task", "Amount", "Score");
        result.AddRow("Button Clicks", $"{Clicks}clicks", $"{result.Score}");
        ReportGameEnd(result);
        ShowEndScreen(result);
    }
}
