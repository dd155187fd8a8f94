/*
 * Translates flight events into puppet clips, with sounds for a flap and for the corkscrew's
 * take-off. VidodiZuz subscribes the methods to its own and FlappySideMovement's events, so the
 * order those are raised in is the order clips are asked for.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Animation;

using static Yelvo.Minigames.Flappy.FlappySideMovement;

namespace Yelvo.Minigames.Flappy;

/// <summary>Picks the clip and the sound for whatever the flight is doing.</summary>
public sealed class FlappyAnimationController(YelvoPuppet puppet)
{
    const string Gliding = "WingsUp";

    public void FlapAnim()
    {
        puppet.Player.Restart(YelvoPuppet.Clips["SingleFlap"], () => puppet.Play(Gliding), fade: 0.05f);
        MinigameSounds.Play("flappy/flap");
    }

    public void CorkscrewAnim()
    {
        puppet.Play("Corkscrew");
        MinigameSounds.Play("flappy/corkscrew");
    }

    public void SetFlappyState(VidodiZuz.State state) =>
        puppet.Play(state == VidodiZuz.State.SideMoving ? Gliding : "FlappingLoop");

    public void SetSideMoveState(StateIndex? from, StateIndex to)
    {
        // PreCorkscrew goes with the motionless pause; CorkscrewAnim follows when the rise begins.
        if (to == StateIndex.Corkscrew)
            puppet.Play("PreCorkscrew");
        else if (from == StateIndex.Corkscrew)
            puppet.Play("PostCorkscrew", then: Gliding);
        else
            puppet.Play(Gliding);
    }
}
