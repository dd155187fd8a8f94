namespace Yelvo.Core.Effects;

/// <summary>Banks of mist drifting past one another.</summary>
public sealed class FogAnimation : DrawnVideo
{
    const float BankWidth = 760;

    static readonly (float Y, float Height, float Speed, float Alpha)[] Banks =
        [(170, 260, 9, 0.35f), (470, 300, -13, 0.45f), (680, 300, 17, 0.55f), (880, 340, -22, 0.7f)];

    /// <summary>Paints the present frame over the canvas, for this node or for any view that shares it.</summary>
    public void PaintFrame(Painter painter)
    {
        var mist = Sprite.Named("effects/mist");
        foreach (var (y, height, speed, alpha) in Banks)
        {
            var tint = Color.White.WithAlpha(alpha);
            var drift = ((PlayTime * speed + y) % BankWidth + BankWidth) % BankWidth;
            for (var left = drift - BankWidth; left < Stage.Width; left += BankWidth)
                painter.DrawSprite(mist, new Rect(left, y - height / 2, BankWidth, height), tint);
        }
    }

    protected override void Paint(Painter painter) => PaintFrame(painter);
}
