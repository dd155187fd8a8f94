/*
 * Shows five hearts, each a clipped mask with a full heart inside an empty picture.
 * InitializeForLevel empties the hearts from the new level up, then FillHeart animates that
 * level's mask and raises OnHeartFilled when its tween completes.
 */
namespace Yelvo.Pet.Levels;

/// <summary>The row of hearts, one for each bond level, of which the newest fills as the player watches.</summary>
public sealed class FillableHeart : Row
{
    const float HeartFillTime = 1;
    const float HeartSize = Sizes.Button;

    /// <summary>
    /// One entry for each heart, in level order; the length also sets how many masks are made.
    /// </summary>
    static readonly HeartFillEffect[] Effects =
    [
        HeartFillEffect.SizeDelta, HeartFillEffect.SizeDelta, HeartFillEffect.SizeDelta,
        HeartFillEffect.Scale, HeartFillEffect.Scale,
    ];

    readonly Node[] masks;

    public FillableHeart()
    {
        Spacing = Space.Small;
        masks = [.. Effects.Select(_ => Mask())];
        Add(masks.Select(mask => Ui.Picture("levels/heart-empty", HeartSize).Holding(mask.At(Anchor.Bottom))));
    }

    public event Action? OnHeartFilled;

    public enum HeartFillEffect { SizeDelta, Scale, Particle }

    /// <summary>Leaves full only the hearts below the level about to be reached.</summary>
    public void InitializeForLevel(int level)
    {
        Log.Info("--init");
        // Level 3 empties indexes 2, 3 and 4 and leaves two hearts full. The level must be at
        // least 1, or the index is negative.
        for (var index = level - 1; index < masks.Length; index++)
        {
            Log.Info($"hiding index{index}");
            masks[index].Height = 0;
        }
    }

    public void FillHeart(int level)
    {
        Log.Info($"fillheart for level {level}");
        // Past the last heart there is nothing to fill, so no tween starts and OnHeartFilled is
        // not raised.
        if (level > masks.Length)
            return;

        Log.Info($"doing heart fill for level {level} heart");
        Fill(masks[level - 1], Effects[level - 1]).OnComplete(() => OnHeartFilled?.Invoke());
    }

    /// <summary>
    /// Hides the inherited method because the tweens run on the masks; it is reached only through a
    /// FillableHeart reference.
    /// </summary>
    public new void KillTweens() => Array.ForEach(masks, static mask => mask.KillTweens());

    static Node Mask() => new Node(Ui.Picture("levels/heart", HeartSize).At(Anchor.Bottom)).Clipped().Sized(HeartSize);

    static Tween Fill(Node mask, HeartFillEffect effect)
    {
        // Mask and picture are both anchored at the bottom, so growing the height uncovers the
        // heart upwards.
        if (effect == HeartFillEffect.SizeDelta)
            return Tween.To(mask, 0, HeartSize, HeartFillTime, height => mask.Height = height);

        // InitializeForLevel set the height to 0, which would clip the heart away while it scales.
        mask.Height = HeartSize;
        if (effect == HeartFillEffect.Particle)
            return Tween.Pause(mask, HeartFillTime);

        // The fade ends just before the scaling, whose tween is the one returned and so decides
        // when the heart counts as filled.
        mask.Scaled(0.5f).Faded(0).FadeTo(1, 0.99f * HeartFillTime);
        return mask.ScaleTo(1, HeartFillTime);
    }
}
