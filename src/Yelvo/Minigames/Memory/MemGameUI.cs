/*
 * Shows the state of a MemoryGame and passes button presses back to it. SubToEvents ties the
 * screen to the game's events: GameReset hides the game screen, GameStarted shows it with fresh
 * buttons, RoundComplete redraws the counters, ReadyForChallenge opens the challenge panel and
 * GameResultFilled fills the end screen. Scores, hearts and power counts live in the game and are
 * read from it at each redraw; this class itself tracks whether the powers are enabled and
 * showing.
 */
using System.Globalization;
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Memory;

/// <summary>The memory game's counters, hearts, powers and challenge panel, and the rows of its end screen.</summary>
public sealed partial class MemGameUI : Node
{
    const float PowersSlideTime = 0.53f;

    readonly MemoryGame game;
    bool powersShowing;

    public MemGameUI(MemoryGame game, MusicStaff staff)
    {
        this.game = game;
        this.Fill().Add(Layout(staff));
    }

    /// <summary>Off during a challenge.</summary>
    public bool PowersEnabled
    {
        get;
        // The initial true is stored without running this setter, which matters because
        // powersToggle is still null until the constructor calls Layout.
        set
        {
            field = value;
            powersToggle.SetEnabled(value);
            // Closes the panel for either value, so a new game and a challenge both begin with it
            // shut.
            ShowPowers(false);
        }
    } = true;

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first keeps each handler attached once even if this is called twice with true;
        // removing one that is not attached does nothing.
        game.GameReset -= gameScreen.Hide;
        game.GameStarted -= On_Game_Started;
        game.RoundComplete -= UpdateCounters;
        game.ReadyForChallenge -= On_Challenge_Ready;
        game.GameResultFilled -= ShowGameOverUI;
        if (!subscribe)
            return;

        game.GameReset += gameScreen.Hide;
        game.GameStarted += On_Game_Started;
        game.RoundComplete += UpdateCounters;
        game.ReadyForChallenge += On_Challenge_Ready;
        game.GameResultFilled += ShowGameOverUI;
    }

    protected override void Update() => turnText.Text = game.GameState switch
    {
        MemoryGame.State.Playback => "Listen...",
        MemoryGame.State.AwaitingInput => "Your turn!",
        _ => " ",
    };

    void HowToPlayButton() => game.HoldWhileShown(EchoHowToPlayPopup.Spawn());

    // A power that could not act is not spent, and its button stays.
    void RevealButton1Pressed() => revealButton1.SetEnabled(!game.RevealNote());

    void RevealButton2Pressed() => revealButton2.SetEnabled(!game.RevealNote());

    void RepeatSequenceButtonPressed() => repeatButton.SetEnabled(!game.ReplayQueue());

    void DebugButton() => game.DebugNextNote();

    void DebugButtonRound() => game.DebugNextRound();

    void On_Game_Started()
    {
        PowersEnabled = true;
        gameScreen.Show();
        foreach (var button in (ButtonWrapper[])[revealButton1, revealButton2, repeatButton])
            button.SetEnabled(true);
        UpdateCounters();
        // MemoryGameScene hides the rehearsing birds on this event.
        Utilities.SendUIEvent(MinigameEvents.GameStart);
    }

    void UpdateCounters()
    {
        // CurrentRound counts wins from 0, so the first round reads 1; after the fifth win the cap
        // turns 6 back into 5.
        roundCounter.Text = $"ROUND {Math.Min(game.CurrentRound + 1, MemoryGame.GameRounds)}";
        // Bonuses join the figure only when the set is complete; until then it is the points for
        // notes.
        scoreCounter.Text = $"{(game.CurrentRound >= game.MaxRounds ? game.TotalScore : game.Score)} pts";
        foreach (var (place, heart) in strikeCounters.Index())
            heart.ColorTo(place < game.Hearts ? Color.White : HeartLostColor, 0.3f);
    }

    /// <summary>
    /// While the powers are disabled this can only close the panel.
    /// </summary>
    void ShowPowersToggle() => ShowPowers(PowersEnabled && !powersShowing);

    void ShowPowers(bool show)
    {
        powersShowing = show;
        powersPanel.MoveYTo(show ? 0 : PowersClosedPos, PowersSlideTime).WithEase(Ease.OutBounce);
    }

    void On_Challenge_Ready(int offeredBefore)
    {
        var texts = Content.Load<ChallengeTexts>("minigames/memory/challenges");
        // Later challenges reuse the last texts: with three titles, 0, 1, 2 and 5 earlier offers
        // give places 0, 1, 2 and 2. Both description arrays need an entry for each title.
        var place = Math.Min(offeredBefore, texts.ChallengeTitles.Length - 1);
        var descriptions = game.Gamemode == EchoEnsembleGameMode.ScalingSonatas
            ? texts.SonataChallengeDescs
            : texts.FlashbulbChallengeDescs;
        challengeTitleText.Text = texts.ChallengeTitles[place];
        // After a phrase of 6 notes the text announces 7.
        var description = string.Format(CultureInfo.InvariantCulture, descriptions[place], game.CurrentSequence.Count + 1);
        challengeDescriptionText.Text = SpacedBullets(description);
        challengeScoreText.Text = $"Score: {game.ScorePreChallenge}";
        challengeHighestText.Text = $"Hi-score: {game.HighScore}";
        challengeBonusText.Text = $"Bonus: {game.ChallengeBonus}";
        challengeTotalText.Text = $"Total: {game.TotalScore}";
        challengePanel.Show();
    }

    // The rules are written with the bullet against the first word; a space lets each bullet stand apart.
    static string SpacedBullets(string text) => text.Replace("\n•", "\n• ", StringComparison.Ordinal);

    void ChallengeAcceptButton()
    {
        PowersEnabled = false;
        game.AcceptOrRejectChallenge(accept: true);
        challengePanel.Hide();
    }

    void ChallengeRejectButton()
    {
        game.AcceptOrRejectChallenge(accept: false);
        challengePanel.Hide();
    }

    void InGameQuitButton() => ChoiceModal.Open(
        "Are you sure?", "Are you sure you'd like to quit?", "No", "Yes", null, GameQuitButton,
        onComplete: modal => game.HoldWhileShown(modal.Set(it => it.HideOnBack = true)));

    /// <summary>
    /// A second quit has no effect, since GameEnd returns once hasEnded is set.
    /// </summary>
    void GameQuitButton() => game.QuitGame();

    /// <summary>
    /// The rows above Subtotal add up to ScorePreChallenge, and with the challenge bonus to
    /// TotalScore, the figure GameEnd put in result.Score.
    /// </summary>
    void ShowGameOverUI(MinigameResult result)
    {
        challengePanel.Hide();
        scoreCounter.Text = $"{result.Score} pts";
        result.AddRow("Notes Correct: ", $"{game.NotesCorrect}", $"+{game.Score}");
        AddBonus("Powers remaining ", $"{game.PowersLeft}", game.PowersBonus);
        AddBonus("All Powers Bonus!", "", game.NoPowersUsedBonus);
        AddBonus("Hearts remaining", $"{game.Hearts}", game.PerHeartBonus);
        AddBonus("All Hearts Bonus", "", game.AllHeartsBonus);
        result.AddRow("Subtotal", "", $"{game.ScorePreChallenge}");
        AddBonus("Challenge Round bonus", "", game.ChallengeBonus);
        game.ShowEndScreen(result);

        void AddBonus(string name, string count, int points)
        {
            if (points > 0)
                result.AddRow(name, count, $"+{points}");
        }
    }
}
