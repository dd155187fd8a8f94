using SkiaSharp;

namespace Yelvo.Platform.Scenes;

/// <summary>
/// Fills the room that a window of another shape leaves beside the canvas with the art at the back of what is shown,
/// drawn out from the canvas's edges, softened and dimmed. It is painted once for each backdrop and window size, a
/// moment after they settle, and then fades in over the last; each frame only copies it.
/// </summary>
sealed class SideArt : IDisposable
{
    // Softened at a quarter of the window's pixels: this soft, it loses nothing by it.
    const int Reduction = 4;
    const float Softness = 5;
    const float Brightness = 0.7f;
    const float Saturation = 1.05f;

    // How much of the canvas, from its edge in, is drawn out over the room beside it.
    const float EdgeShare = 0.3f;

    // The far edges of a wide window darken by this much more, so that the eye rests on the canvas.
    const float EdgeShade = 0.45f;

    // Long enough for a backdrop that is still moving in, or a window still being dragged, to come to rest.
    const int FramesToSettle = 8;
    const double FadeSeconds = 0.4;

    static readonly SKSamplingOptions Downscaled = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint copy = new();
    readonly SKPaint under = new() { BlendMode = SKBlendMode.Src };
    readonly SKPaint shade = new();
    Look wanted;
    Look painted;
    int framesSettled;
    SKImage? shown;
    SKImage? leaving;
    double fadeStart;
    (Task<SKImage> Work, Look For)? making;

    public void Dispose()
    {
        if (making is { } pending && pending.Work.Wait(TimeSpan.FromSeconds(1)))
            pending.Work.Result.Dispose();
        shown?.Dispose();
        leaving?.Dispose();
        copy.Dispose();
        under.Dispose();
        shade.Dispose();
    }

    /// <summary>
    /// Clears the window to the border colour and paints the room beside the canvas. False, having done nothing, when
    /// there is no art to show.
    /// </summary>
    /// <param name="cover">What hides the whole canvas, at the back of what is shown; null for the border colour.</param>
    public bool Draw(
        SKCanvas canvas, Painter painter, Node? cover, Vector2 window, Rect column, float scale, Color border)
    {
        Follow(cover switch
        {
            Image image => new Look(cover, image.Sprite, image.Color, window),
            Box box => new Look(cover, null, box.Color, window),
            _ => new Look(cover, null, default, window),
        });
        if (framesSettled == FramesToSettle && wanted != painted && Rasterizer.IsIdle)
            Repaint(painter, cover, window, column, scale);
        if (making is { Work.IsCompleted: true } made)
            TakeOver(made.Work, made.For);

        var faded = (float)Math.Min((Time.UnscaledNow - fadeStart) / FadeSeconds, 1);
        if (faded >= 1 && leaving is not null)
        {
            leaving.Dispose();
            leaving = null;
        }

        if (shown is null && leaving is null)
            return false;

        Span<Rect> rooms =
        [
            new(0, 0, column.X, window.Y),
            new(column.Right, 0, window.X - column.Right, window.Y),
            new(column.X, 0, column.Width, column.Y),
            new(column.X, column.Bottom, column.Width, window.Y - column.Bottom),
        ];
        // The art is opaque: only what it does not cover needs the border colour, and the first art fades in over it.
        if (shown is null || (leaving is null && faded < 1))
        {
            canvas.Clear(border.ToSkia());
        }
        else
        {
            under.Color = border.ToSkia();
            canvas.DrawRect(column.ToSkia(), under);
        }

        if (leaving is not null)
            CopyInto(canvas, leaving, rooms, 1);
        if (shown is not null)
            CopyInto(canvas, shown, rooms, faded);
        return true;
    }

    /// <summary>Lays the scrims drawn over the canvas this frame over the room beside it as well.</summary>
    public void Shade(SKCanvas canvas, Rect column, IReadOnlyList<SKColor> shades)
    {
        if (shades.Count == 0)
            return;

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(column.ToSkia(), SKClipOperation.Difference);
        foreach (var color in shades)
        {
            shade.Color = color;
            canvas.DrawPaint(shade);
        }

        canvas.RestoreToCount(saved);
    }

    void Follow(Look look)
    {
        if (look != wanted)
            (wanted, framesSettled) = (look, 0);
        else if (framesSettled < FramesToSettle)
            framesSettled++;
    }

    void CopyInto(SKCanvas canvas, SKImage image, ReadOnlySpan<Rect> rooms, float alpha)
    {
        copy.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));
        foreach (var room in rooms)
        {
            if (room.Width >= 1 && room.Height >= 1)
            {
                var area = room.ToSkia();
                canvas.DrawImage(image, area, area, SKSamplingOptions.Default, copy);
            }
        }
    }

    // Only the snapshot of the cover is taken on this thread; the softening is done on another.
    void Repaint(Painter painter, Node? cover, Vector2 window, Rect column, float scale)
    {
        painted = wanted;
        if (cover is null || column.Width < 1 || column.Height < 1)
        {
            FadeTo(null);
            return;
        }

        var backdrop = Snapshot(painter, cover, column.Size, scale);
        SKImage Soften()
        {
            using (backdrop)
                return Extend(backdrop, window, column);
        }

        // Tests see it at once, as they see every picture.
        var work = Engine.Current.Host.IsHeadless ? Task.FromResult(Soften()) : Task.Run(Soften);
        if (making is { } older)
            older.Work.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        making = (work, painted);
    }

    void TakeOver(Task<SKImage> work, Look look)
    {
        making = null;
        if (work.Exception is { } fault)
            Log.Error($"The art beside the canvas could not be painted: {fault.GetBaseException().Message}");
        else if (look == painted)
            FadeTo(work.Result);
        else
            work.Result.Dispose();
    }

    void FadeTo(SKImage? next)
    {
        leaving?.Dispose();
        (leaving, shown, fadeStart) = (shown, next, Time.UnscaledNow);
    }

    // The cover's scenery alone, at the size and with the very pictures that the canvas draws it with.
    static SKImage Snapshot(Painter painter, Node cover, Vector2 size, float scale)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        var transform = Matrix3x2.CreateScale(scale);
        painter.Begin(surface.Canvas, transform);
        painter.SkipUntil(null);
        if (cover.Parent is { } parent)
            painter.State = painter.State with { Transform = parent.CanvasTransform * transform };
        Log.Guard((cover, painter), static frame => frame.cover.DrawScenery(frame.painter));
        return surface.Snapshot();
    }

    static SKImage Extend(SKImage backdrop, Vector2 window, Rect column)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(window.X / Reduction), (int)MathF.Ceiling(window.Y / Reduction), SKColorType.Rgba8888);
        var reduced = SKMatrix.CreateScale(1f / Reduction, 1f / Reduction);
        var (left, top, right, bottom) = (column.X, column.Y, column.Right, column.Bottom);
        var wide = Math.Max(1, Math.Max(left, window.X - right) / (EdgeShare * column.Width));
        var tall = Math.Max(1, Math.Max(top, window.Y - bottom) / (EdgeShare * column.Height));

        // The canvas in its place, and each room beside it holding the canvas's nearest edge, turned over and drawn
        // out: no motif of the middle comes round again.
        (SKRect Room, SKMatrix Placing)[] parts =
        [
            (new(left, top, right, bottom), SKMatrix.CreateTranslation(left, top)),
            (new(0, 0, left, window.Y), new SKMatrix(-wide, 0, left, 0, 1, top, 0, 0, 1)),
            (new(right, 0, window.X, window.Y), new SKMatrix(-wide, 0, right + column.Width * wide, 0, 1, top, 0, 0, 1)),
            (new(left, 0, right, top), new SKMatrix(1, 0, left, 0, -tall, top, 0, 0, 1)),
            (new(left, bottom, right, window.Y), new SKMatrix(1, 0, left, 0, -tall, bottom + column.Height * tall, 0, 0, 1)),
        ];

        using var extended = SKSurface.Create(info);
        foreach (var (room, placing) in parts)
        {
            if (room.Width < 1 || room.Height < 1)
                continue;

            using var shader = backdrop.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Downscaled, placing.PostConcat(reduced));
            using var fill = new SKPaint { Shader = shader };
            extended.Canvas.DrawRect(reduced.MapRect(room), fill);
        }

        using var sharp = extended.Snapshot();

        using var surface = SKSurface.Create(info);
        using (var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Mirror, null))
        using (var dim = SKColorFilter.CreateColorMatrix(DimmingMatrix()))
        using (var soften = new SKPaint { ImageFilter = blur, ColorFilter = dim })
            surface.Canvas.DrawImage(sharp, 0, 0, Painter.Smooth, soften);
        ShadeFarEdges(surface.Canvas, info, new SKRect(column.X, column.Y, column.Right, column.Bottom));
        using var soft = surface.Snapshot();

        // Drawn up to the window's own pixels once here, so that each frame only copies them.
        var full = new SKImageInfo((int)window.X, (int)window.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var whole = SKSurface.Create(full);
        whole.Canvas.DrawImage(soft, info.Rect, full.Rect, Painter.Smooth);
        return whole.Snapshot();
    }

    static void ShadeFarEdges(SKCanvas canvas, SKImageInfo info, SKRect column)
    {
        var inner = new SKRect(
            column.Left / Reduction, column.Top / Reduction, column.Right / Reduction, column.Bottom / Reduction);
        var shade = SKColors.Black.WithAlpha((byte)(EdgeShade * 255));
        SKColor[] colors = [SKColors.Transparent, shade];
        (SKPoint From, SKPoint To, SKRect Area)[] sides =
        [
            (new(inner.Left, 0), new(0, 0), new SKRect(0, 0, inner.Left, info.Height)),
            (new(inner.Right, 0), new(info.Width, 0), new SKRect(inner.Right, 0, info.Width, info.Height)),
            (new(0, inner.Top), new(0, 0), new SKRect(0, 0, info.Width, inner.Top)),
            (new(0, inner.Bottom), new(0, info.Height), new SKRect(0, inner.Bottom, info.Width, info.Height)),
        ];
        foreach (var (from, to, area) in sides)
        {
            if (area.Width < 1 || area.Height < 1)
                continue;

            using var shader = SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(area, paint);
        }
    }

    // Darker and a little greyer, so that the art beside the canvas never competes with it.
    static float[] DimmingMatrix()
    {
        const float r = 0.2126f, g = 0.7152f, b = 0.0722f;
        const float keep = Saturation, grey = 1 - Saturation;
        float[] matrix = new float[20];
        float[] weights = [r, g, b];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = Brightness * ((row == column ? keep : 0) + grey * weights[column]);
        }

        matrix[18] = 1;
        return matrix;
    }

    // A backdrop's picture and tint, or a colour's, tell when the same node shows something else.
    readonly record struct Look(Node? Cover, Sprite? Sprite, Color Tint, Vector2 Window);
}
