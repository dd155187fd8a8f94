using SkiaSharp;

namespace Yelvo.Platform.Graphics;

/// <summary>What a node paints with: the canvas, set to the node's coordinates, and the opacity it inherits.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint spritePaint = new();
    readonly SKPaint shadowPaint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly List<SKColor> shadesBeside = [];
    SKCanvas? canvas;
    Node? firstPainted;

    public SKCanvas Canvas
    {
        get
        {
            var m = State.Transform;
            var target = canvas ?? throw new InvalidOperationException("No frame is being drawn.");
            target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            return target;
        }
    }

    public float Alpha => State.Alpha;

    /// <summary>The colours, as faded as they were painted, that this frame lays over the room beside the canvas.</summary>
    internal IReadOnlyList<SKColor> ShadesBeside => shadesBeside;

    /// <summary>Pixels of the window for each unit of the node being painted.</summary>
    public float PixelScale => MathF.Sqrt(MathF.Abs(State.Transform.GetDeterminant()));

    /// <summary>Whoever changes this puts it back afterwards.</summary>
    public PaintState State { get; set; }

    /// <summary>A paint for filling any shape. It is shared: use it at once and change nothing on it.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Color = Faded(color);
        shapePaint.IsStroke = false;
        return shapePaint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        shapePaint.Color = Faded(color);
        shapePaint.IsStroke = true;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (color.A > 0)
            DrawRect(rect, cornerRadius, Fill(color));
    }

    /// <summary>Draws a line just inside the rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0) =>
        DrawRect(rect.Inflate(-width / 2), cornerRadius - width / 2, Stroke(color, width));

    public void DrawShadow(Rect rect, Shadow shadow, float cornerRadius)
    {
        if (!blurs.TryGetValue(shadow.Blur, out var blur))
            blurs[shadow.Blur] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);

        shadowPaint.MaskFilter = blur;
        shadowPaint.Color = Faded(shadow.Color);
        DrawRect(rect.Offset(new Vector2(0, shadow.Drop)), cornerRadius, shadowPaint);
    }

    /// <summary>Draws the sprite, or the region of it given in fractions, multiplied by a tint.</summary>
    public void DrawSprite(Sprite sprite, Rect target, Color tint, Rect? region = null, Material? material = null)
    {
        var part = region ?? new Rect(0, 0, 1, 1);
        var wanted = target.Size / part.Size * PixelScale;
        if (tint.A <= 0 || sprite.RasterFor(wanted) is not { } image)
            return;

        var pixels = new Vector2(image.Width, image.Height);
        var source = new Rect(part.TopLeft * pixels, part.Size * pixels);
        var sampling = pixels.X > wanted.X * 1.7f ? Minified : Smooth;
        spritePaint.Color = Faded(Color.White.WithAlpha(tint.A));
        spritePaint.ColorFilter = TintFilter(tint);
        spritePaint.IsAntialias = State.Transform.M12 != 0;
        if (material is null)
        {
            Canvas.DrawImage(image, source.ToSkia(), target.ToSkia(), sampling, spritePaint);
            return;
        }

        spritePaint.Shader = material.ShaderFor(image, source, target);
        Canvas.DrawRect(target.ToSkia(), spritePaint);
        spritePaint.Shader = null;
    }

    public void PushClip(Rect rect, float cornerRadius = 0)
    {
        var target = Canvas;
        target.Save();
        roundRect.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        target.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
        State = State with { Clip = rect.Transformed(State.Transform) };
    }

    public void PopClip() => canvas?.Restore();

    /// <summary>Paints what follows on a layer of its own, until <see cref="PopFadingLayer"/> puts it down.</summary>
    public void PushLayer(Rect bounds) => Canvas.SaveLayer(bounds.ToSkia(), null);

    /// <summary>Puts the layer down, faded out over the given lengths at the top and bottom of an area.</summary>
    public void PopFadingLayer(Rect area, float top, float bottom)
    {
        var target = Canvas;
        if (area.Height > 0 && top + bottom > 0)
        {
            SKColor[] colors = [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent];
            float[] stops = [0, Math.Min(top / area.Height, 0.5f), Math.Max(1 - bottom / area.Height, 0.5f), 1];
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(area.X, area.Y), new SKPoint(area.X, area.Bottom), colors, stops, SKShaderTileMode.Clamp);
            using var mask = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
            target.DrawRect(area.ToSkia(), mask);
        }

        target.Restore();
    }

    public void Dispose()
    {
        IDisposable[] held = [shapePaint, spritePaint, shadowPaint, roundRect, .. blurs.Values, .. tints.Values];
        Array.ForEach(held, static item => item.Dispose());
    }

    internal void Begin(SKCanvas target, Matrix3x2 transform)
    {
        canvas = target;
        State = new PaintState(transform, 1, Stage.Bounds.Transformed(transform));
        shadesBeside.Clear();
    }

    /// <summary>
    /// Lays the colour, faded as the node being painted is, over the room beside the canvas too, once the canvas is
    /// drawn: a scrim over the whole screen then dims the whole window.
    /// </summary>
    public void ShadeBeside(Color color) => shadesBeside.Add(Faded(color));

    internal void SkipUntil(Node? cover) => firstPainted = cover;

    /// <summary>False for the nodes behind the cover, which nobody could see.</summary>
    internal bool Reaches(Node node)
    {
        if (firstPainted == node)
            firstPainted = null;
        return firstPainted is null;
    }

    SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    void DrawRect(Rect rect, float cornerRadius, SKPaint paint)
    {
        var radius = Math.Clamp(cornerRadius, 0, Math.Max(Math.Min(rect.Width, rect.Height) / 2, 0));
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    SKColorFilter? TintFilter(Color tint)
    {
        const int mostKept = 256;

        var key = tint.WithAlpha(1).ToSkia();
        if (key == SKColors.White)
            return null;

        if (tints.TryGetValue(key, out var filter))
            return filter;

        if (tints.Count >= mostKept)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }
}
