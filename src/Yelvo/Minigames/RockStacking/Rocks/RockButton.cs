using Yelvo.Platform.Input;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>A rock in a strip, waiting to be pulled down out of it.</summary>
public sealed class RockButton : Node, IHoverHandler
{
    const float Swell = 1.12f;
    const float SwellTime = 0.15f;

    readonly Image rockImage = new();
    readonly CairnsRockSpriteLocator locator;
    bool hasBeenUsed;

    public RockButton(int rockNumber)
    {
        (Height, MinSize) = (Length.Fill, new Vector2(Sizes.Control));
        locator = Add(rockImage).AddComponent(new CairnsRockSpriteLocator(rockImage, rockNumber) { Enabled = false });
        locator.SpriteSet += On_SpriteSet;
        Name = CairnsTuning.Instance.Rock(rockNumber).Name;
    }

    /// <summary>It gives one rock, and is then gone.</summary>
    public bool SingleUse { get; init; }

    /// <summary>After each use it shows another rock.</summary>
    public bool ReplaceWithRandom { get; init; }

    /// <summary>At the usual scale, one of each kind just fits across the screen.</summary>
    public float PictureScale { get; init; } = 0.46f;

    public int RockNumber => locator.RockNumber;
    public bool CanGive => !hasBeenUsed && rockImage.Sprite is not null;
    public PointerCursor Cursor => PointerCursor.Hand;

    /// <summary>How far it has been drawn down from its place.</summary>
    public float Pull { get => rockImage.Y; set => rockImage.Y = value; }

    public void SpawnTemplateAsGraphic() => locator.Reset(RockNumber);

    public void Disable() => (hasBeenUsed, Active) = (true, !SingleUse);

    /// <summary>Refills it, unless it was for one use only.</summary>
    public void Reenable()
    {
        if (SingleUse)
            return;

        hasBeenUsed = false;
        var others = Enumerable.Range(1, CairnsTuning.Instance.Rocks.Count).Except([RockNumber]);
        locator.Reset(ReplaceWithRandom ? Rng.Pick([.. others]) : RockNumber);
    }

    /// <summary>Returns to its strip, between the rocks on either side of a column of the canvas.</summary>
    public void PutBackAt(float x)
    {
        var strip = Parent!;
        var next = strip.Children.Index().FirstOrDefault(
            entry => entry.Item.Active && entry.Item.CanvasPosition.X >= x, (strip.Children.Count, this));
        strip.Insert(next.Item1, this);
        (hasBeenUsed, Active) = (false, true);
    }

    public void OnPointerEnter(PointerEvent pointer) => rockImage.ScaleTo(Swell, SwellTime);

    public void OnPointerExit(PointerEvent pointer) => rockImage.ScaleTo(1, SwellTime);

    void On_SpriteSet()
    {
        Name = CairnsTuning.Instance.Rock(RockNumber).Name;
        rockImage.Wide(rockImage.Sprite!.Size.X * PictureScale).Scaled(0.5f);
        rockImage.ScaleTo(1, SwellTime).WithEase(Ease.OutBack);
    }
}
