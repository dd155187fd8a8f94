namespace Yelvo.Pet.Animation;

/// <summary>The names of the clips that show one state of the pet.</summary>
public record PetAnimationStateBase
{
    public string? IntroClip { get; init; }

    public required string IdleLoop { get; init; }

    public string? EatingClip { get; init; }

    /// <summary>
    /// The ways out of this state. Those into the happy state are its own, as they differ by bond level.
    /// </summary>
    public Dictionary<PetAnimationStateIndex, string> ToTransitionsDict { get; init; } = [];

    public required AnimationStateConfig ComponentConfig { get; init; }
}
