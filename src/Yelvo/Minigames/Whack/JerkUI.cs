/*
 * Shows a running round and answers the player's bonks. Update polls the game each frame and
 * redraws the bar and the labels only when a whole second, the score or the streak has changed.
 * Hits and escapes come instead through the static events of JerkHole, which the game also listens
 * to for its counting, so nothing here changes the score.
 */
using Yelvo.Core.Audio;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Whack;

/// <summary>The whack game's clock, score and streak, and the answer to every bonk.</summary>
public sealed partial class JerkUI : Node
{
    /// <summary>
    /// Caps the climb in pitch: a streak of 8 or more plays at 2^(8/12), about 1.59 times the
    /// normal pitch.
    /// </summary>
    const int NotesInAStreak = 8;

    readonly WhackaJerkGame jerkGame;
    readonly AudioSource bonk = new() { Group = AudioManager.MinigameSfxGroup };
    (int Seconds, int Score, int Streak)? shown;

    public JerkUI(WhackaJerkGame game)
    {
        jerkGame = game;
        this.Fill().With(bonk).Add(Layout());
        timerProgressor.Max = game.Tuning.GameLength;
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Handlers are taken off before they are put on, so that subscribing twice cannot make one
        // hit sound and float twice.
        WhackaJerkGame.UIGameStart -= gameView.Show;
        WhackaJerkGame.UIGameEnd -= gameView.Hide;
        JerkHole.OnHit -= On_Hole_Hit;
        JerkHole.OnEscape -= On_Hole_Escape;
        if (!subscribe)
            return;

        WhackaJerkGame.UIGameStart += gameView.Show;
        WhackaJerkGame.UIGameEnd += gameView.Hide;
        JerkHole.OnHit += On_Hole_Hit;
        JerkHole.OnEscape += On_Hole_Escape;
    }

    protected override void Update()
    {
        var now = (Seconds: (int)jerkGame.GameTime, Score: jerkGame.SubTotal, jerkGame.Streak);
        // Nothing equals the initial null, so the first running frame fills in the labels even at
        // zero.
        if (!jerkGame.IsRunning || now == shown)
            return;

        shown = now;
        // The bar runs down: with a length of 60 and 12.9 seconds played, it is set to 48.
        timerProgressor.SetValue(timerProgressor.Max - now.Seconds);
        (scoreAmount.Text, streakAmount.Text) = ($"{now.Score}", $"{now.Streak}");
    }

    void DebugSkipButton() => jerkGame.DebugSkipToEnd();

    void On_Hole_Hit(bool wasJerk)
    {
        mallet.Swing();
        if (!wasJerk)
        {
            MinigameSounds.Play("whack/ouch");
            FloatUp($"-{jerkGame.Tuning.GerbValue}", Palette.Danger);
            return;
        }

        // A streak climbs a semitone with each bonk.
        bonk.Pitch = MathF.Pow(2, Math.Min(jerkGame.Streak, NotesInAStreak) / 12f);
        bonk.PlayOneShot(AudioClip.Load("minigames/whack/bonk"));
        FloatUp($"+{jerkGame.Tuning.JerkValue}", Palette.PrimaryFace);
    }

    void On_Hole_Escape(bool wasJerk)
    {
        // A jerk that ducks away once the round has ended makes no sound.
        if (wasJerk && jerkGame.GameActive)
            MinigameSounds.Play("whack/snicker");
    }

    void FloatUp(string points, Color color)
    {
        const float lifetime = 0.7f;
        var start = InputRouter.Current.Pointer.Position - new Vector2(0, Sizes.Control);
        var tag = Add(Ui.Pill([Ui.Strong(points).OnNight()], color).Placed(start));
        tag.MoveYTo(start.Y - Sizes.Control, lifetime);
        tag.FadeTo(0, lifetime).WithEase(Ease.InQuart).OnComplete(tag.Destroy);
    }
}
