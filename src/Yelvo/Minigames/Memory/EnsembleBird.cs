/*
 * Joins a bird's puppet to an Animator that starts at Blank, and builds the five birds that
 * callers then steer through that Animator, by trigger or by playing a state directly.
 */
using Yelvo.Platform.Animation;

namespace Yelvo.Minigames.Memory;

/// <summary>One of the ensemble's birds, at its own place on the branch.</summary>
public sealed class EnsembleBird : Node
{
    EnsembleBird(string kind, bool facesLeft)
    {
        var puppet = Add(new Puppet($"minigames/memory/{kind}"));
        (Pivot, Scale) = (new Vector2(0.5f, 1), new Vector2(facesLeft ? -1 : 1, 1));
        // Sing is not the target of a transition, so EnsembleRehearsal plays it by name; Celebrate
        // is listed from Perch only. Fly In and Sing both lead to Perch with no trigger.
        Animator = puppet.AddComponent(new Animator(
            puppet.Player,
            AnimationClipSet.Load("minigames/memory/bird-clips"),
            "Blank",
            new("Blank", "Fly In", Trigger: "Fly In"),
            new("Fly In", "Perch"),
            new("Sing", "Perch"),
            new("Perch", "Celebrate", Trigger: "Celebrate")));
    }

    public Animator Animator { get; }

    /// <summary>All five, in the order in which they join.</summary>
    public static EnsembleBird[] Ensemble() =>
    [
        new EnsembleBird("robin", facesLeft: false).Placed(110, 374),
        new EnsembleBird("bluebird", facesLeft: true).Placed(440, 370),
        new EnsembleBird("finch", facesLeft: false).Placed(192, 376),
        new EnsembleBird("parakeet", facesLeft: true).Placed(358, 375),
        new EnsembleBird("quail", facesLeft: false).Placed(274, 375),
    ];
}
