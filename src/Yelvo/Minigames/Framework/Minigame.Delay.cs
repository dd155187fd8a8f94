using System.Collections;
using Yelvo.Minigames.Screens;

namespace Yelvo.Minigames.Framework;

public abstract partial class Minigame
{
    const int CountdownSeconds = 3;

    GameDelayScreen? gameDelayScreen;

    /// <summary>Runs the routines one after another. A missing one waits a frame.</summary>
    public Routine RunDelays(params IEnumerator?[] delays) => StartRoutine(delays.GetEnumerator());

    // Nothing in the game calls this yet; it is one of the ways a game can start its delay.
    public Routine RunGameStartDelay(bool useCountdown, bool useTapToStart) =>
        StartRoutine(GameStartDelayRoutine(useCountdown, useTapToStart));

    /// <summary>Holds the round for a tap, then for a countdown, as far as either is asked for.</summary>
    public IEnumerator GameStartDelayRoutine(bool useCountdown, bool useTapToStart)
    {
        Log.Info("ZezeruDozore Log: game start delay started");
        IsPaused = true;
        if (useCountdown || useTapToStart)
        {
            gameDelayScreen = Popup.Fetch<GameDelayScreen>(GameDelayScreen.POPUP_NAME);
            gameDelayScreen.Show();
            if (useTapToStart)
            {
                yield return gameDelayScreen.AwaitTap();
                OnTapToStartTapped();
            }

            if (useCountdown)
            {
                yield return gameDelayScreen.CountDown(CountdownSeconds);
                OnCountdownFinished();
            }

            gameDelayScreen.Hide(instant: true);
        }

        IsPaused = false;
    }

    /// <summary>Plays before the start delay of each round.</summary>
    protected virtual IEnumerator? StartAnimationRoutine() => null;

    protected virtual void OnTapToStartTapped()
    {
    }

    /// <summary>Just before the round is unpaused.</summary>
    protected virtual void OnCountdownFinished()
    {
    }
}
