/*
 * Gives the flight its numbers, loaded from content. FlappySideMovement subtracts Gravity and
 * CorkscrewDecel, so positive values slow a rise, while MaxDownSpeed is a floor and must be
 * negative to allow falling.
 */
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Flappy;

/// <summary>How Yelvo flies, in metres and seconds, with up positive.</summary>
public sealed record FlightTuning(
    float Gravity,
    float BaseHorizSpd,
    float BaseHorizAccelTime,
    float FlapVelocity,
    float MaxUpSpeed,
    float MaxDownSpeed,
    float LongTapThreshold,
    float PreCorkscrewPauseTime,
    float CorkscrewStartSpeed,
    float CorkscrewEndSpeed,
    float CorkscrewDecel,
    float LimitedCorkscrewTime)
{
    public static FlightTuning Instance => Content.Load<FlightTuning>("minigames/flappy/flight");
}
