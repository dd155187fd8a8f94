/*
 * Runs rounds with the flyer and the level. ResetGame clears the score and glides the flyer to
 * returnPosition, StartGame launches it from there, and a bump or the nest raises GameEnded. A
 * finished level load also calls ResetGame. Kites move returnPosition on, and it outlives resets
 * until the nest puts it back to the start.
 */
using Yelvo.Minigames.Flappy.Level;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Flappy;

/// <summary>A flight ends at the first bump, or in the nest. The next sets off from the last kite passed.</summary>
public sealed class VidodiZuzGame(VidodiZuz flyer, WorldGenerator level) : Component, IMinigame
{
    const float GlideTime = 0.66f;

    Vector2 returnPosition;

    public event Action? GameStarted;

    public event Action<MinigameResult?>? GameEnded;

    public event Action? GameStateUpdate;

    public event Action? GameReset;

    public int Score { get; private set; }

    /// <summary>Whether the last flight ended in the nest.</summary>
    public bool ReachedEnd { get; private set; }

    public void InitializeGame(MinigameStartupArgs args) => Score = 0;

    public void StartGame()
    {
        // The glide from ResetGame may still be running and would pull against the flight.
        flyer.KillTweens();
        flyer.Position = returnPosition;
        flyer.ChangeState(VidodiZuz.State.SideMoving);
        GameStarted?.Invoke();
    }

    public void ResetGame()
    {
        (Score, ReachedEnd) = (0, false);
        level.RestoreBeads();
        // After a flight the flyer is already idle; force raises StateChanged all the same, which
        // asks for the FlappingLoop clip again.
        flyer.ChangeState(VidodiZuz.State.Idle, force: true);
        flyer.MoveTo(returnPosition, GlideTime).WithEase(Ease.InOutSine);
        GameReset?.Invoke();
    }

    public void QuitGame() => MinigameState.LeaveMinigame(fade: true);

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first keeps a repeated subscribe from doubling the handlers. The static events
        // would also go on holding this game if it were not removed.
        flyer.Died -= On_Flyer_Died;
        flyer.ScoreEarned -= On_Score_Earned;
        level.LevelLoadCompleted -= ResetGame;
        Checkpoint.CheckpointPassed -= On_Checkpoint_Passed;
        EndPoint.EndPointReached -= On_EndPoint_Reached;
        if (!subscribe)
            return;

        flyer.Died += On_Flyer_Died;
        flyer.ScoreEarned += On_Score_Earned;
        level.LevelLoadCompleted += ResetGame;
        Checkpoint.CheckpointPassed += On_Checkpoint_Passed;
        EndPoint.EndPointReached += On_EndPoint_Reached;
    }

    void On_Flyer_Died()
    {
        MinigameSounds.Play("flappy/bump");
        GameEnded?.Invoke(null);
    }

    void On_Score_Earned(int amount)
    {
        Score += amount;
        MinigameSounds.Play("flappy/bead");
        GameStateUpdate?.Invoke();
    }

    void On_Checkpoint_Passed(Checkpoint checkpoint) => returnPosition = checkpoint.ReturnPosition;

    void On_EndPoint_Reached(EndPoint end)
    {
        (ReachedEnd, returnPosition) = (true, Vector2.Zero);
        flyer.ChangeState(VidodiZuz.State.Idle);
        flyer.MoveTo(end.ReturnPoint, 2 * GlideTime).WithEase(Ease.OutSine);
        MinigameSounds.Play("finish");
        // Raised last, since the scene's handler reads ReachedEnd to place the camera.
        GameEnded?.Invoke(null);
    }
}
