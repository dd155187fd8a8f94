namespace Yelvo.Pet.Animation;

/// <summary>Something other than sitting that he may be found doing when the screen opens.</summary>
/// <param name="StateData">A key of <see cref="PetAnimationStates.AltIdles"/>.</param>
public sealed record AltIdle(string StateData, string? TransitionToIdle, int RandomWeight);

/// <summary>How he is when all is well, at one bond level.</summary>
public sealed record BondLevelHappyState(string ToPettingClip, string PettingLoop, string FromPettingClip)
    : PetAnimStateData(ToPettingClip, PettingLoop, FromPettingClip)
{
    public int DefaultClipWeight { get; init; } = 1;

    public AltIdle[] AltIdles { get; init; } = [];

    public required Dictionary<PetAnimationStateIndex, string> FromTransitionsDict { get; init; }

    /// <summary>Draws, by weight, what he is doing as the screen opens: an alternative, or null for sitting.</summary>
    public AltIdle? GetScreenStartClip()
    {
        var draw = Rng.Range(0, DefaultClipWeight + AltIdles.Sum(alt => alt.RandomWeight));
        return AltIdles.FirstOrDefault(alt => (draw -= alt.RandomWeight) < 0);
    }
}
