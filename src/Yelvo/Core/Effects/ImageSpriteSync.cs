namespace Yelvo.Core.Effects;

/// <summary>Makes one image follow the sprite and material of another.</summary>
// Nothing in the game places this yet; it is one of the small effects a layout can use.
public sealed class ImageSpriteSync(Image spriteRenderer, Image image) : Component
{
    Sprite? lastSprite;

    protected override void Update()
    {
        if (spriteRenderer.Sprite == lastSprite)
            return;

        image.Sprite = lastSprite = spriteRenderer.Sprite;
        image.Material = spriteRenderer.Material;
        image.Color = lastSprite is null ? Color.Clear : Color.White;
    }
}
