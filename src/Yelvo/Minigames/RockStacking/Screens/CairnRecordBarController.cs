/*
 * Holds the record line at a height given from outside, and lifts it with sparkles and a sound
 * when the height bar stops above it.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>Marks the record, and sparkles when the height bar carries it higher.</summary>
public sealed class CairnRecordBarController : ACairnBar
{
    readonly UIParticleSystem recordBarParticles = Sparkles.Burst();

    public CairnRecordBarController(RockMinigameManager manager, CairnHeightBarController currentHeightBar)
        : base(manager, "trophy", Palette.Aura, Palette.Ink, Anchor.Right)
    {
        Add(recordBarParticles);
        currentHeightBar.NewHeightReached += On_NewHeightReached;
    }

    /// <summary>
    /// Only the number changes here; ACairnBar.LateUpdate moves the line and rewrites its tag.
    /// </summary>
    public void DirectSetHeight(float height) => BarHeight = height;

    void On_NewHeightReached(float height)
    {
        // Matching the record does not beat it: at 3.2, another 3.2 is ignored.
        if (height <= BarHeight)
            return;

        DirectSetHeight(height);
        Log.Info("just set position and text");
        recordBarParticles.Play();
        MinigameSounds.Play("rock-stacking/record");
    }
}
