namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>A part of a picture, in fractions of its size.</summary>
public readonly record struct PicturePiece(Sprite Sprite, Rect Region)
{
    public Image ToImage() => new(Sprite) { Region = Region, Fit = ImageFit.Stretch };
}
