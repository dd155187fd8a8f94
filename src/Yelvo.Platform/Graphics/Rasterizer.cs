/*
 * Serves sprite pixels from a cache and has missing sizes rendered by a background worker. Get
 * returns the best raster at hand and queues a better one if needed; the worker puts its result in
 * a queue, and BeginFrame moves finished ones into the cache, then evicts old ones while over
 * budget. Cache, Pending and Broken have no lock, so the calls that touch them belong on one
 * thread; only Requests and Results pass between threads.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Yelvo.Platform.Graphics;

/// <summary>Turns sprites into pixels on a thread of its own, and keeps the most recently drawn.</summary>
[ProcessWide]
public static class Rasterizer
{
    const float LargestSide = 4096;
    /// <summary>
    /// Bytes, multiplied by the square of the pixel scale: 24 MiB at scale 1, 96 MiB at 2.
    /// </summary>
    const long BudgetAtScaleOne = 24 << 20;

    // A picture that pulses or grows a little is stretched rather than made again.
    const float MostStretch = 1.12f;
    const float MostShrink = 2.5f;

    static readonly Dictionary<Sprite, List<Raster>> Cache = [];
    /// <summary>
    /// Sprites requested but not yet taken in by BeginFrame. Each yields one result, even on
    /// failure, which is why IsIdle can compare counts.
    /// </summary>
    static readonly HashSet<Sprite> Pending = [];
    static readonly HashSet<Sprite> Broken = [];
    static readonly BlockingCollection<(Sprite Sprite, Vector2 Pixels)> Requests = [];
    static readonly ConcurrentQueue<(Sprite Sprite, SKImage? Image)> Results = new();
    static readonly Lock SvgLock = new();
    static Thread? worker;
    static long bytesHeld;
    static long frame;

    /// <summary>Whether every picture asked for so far has been made.</summary>
    public static bool IsIdle => Pending.Count == Results.Count;

    internal static void BeginFrame()
    {
        frame++;
        while (Results.TryDequeue(out var result))
        {
            Pending.Remove(result.Sprite);
            Keep(result.Sprite, result.Image);
        }

        var scale = Math.Max(Stage.Current.PixelScale, 1);
        // Ends over budget if no raster is old enough to evict.
        while (bytesHeld > BudgetAtScaleOne * scale * scale && EvictOldest())
        {
        }
    }

    /// <summary>
    /// Returns null for a sprite without width, for a size under one pixel both ways, or while
    /// nothing is made yet. The cache keeps ownership of the image, so callers must not dispose it.
    /// </summary>
    internal static SKImage? Get(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Size.X <= 0 || !(pixels.X >= 1 || pixels.Y >= 1))
            return null;

        var ratio = pixels / sprite.Size;
        // The larger ratio covers the request and keeps the proportions: a 200 by 100 sprite
        // wanted at 300 by 120 is made at 300 by 150.
        var scale = Math.Min(Math.Max(ratio.X, ratio.Y), LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);

        var best = Nearest(sprite, pixels.X);
        if (!IsGoodEnough(best, pixels.X) && !Broken.Contains(sprite))
        {
            Request(sprite, pixels);
            // A headless request has rendered by now, so a second look finds it; otherwise the old
            // raster serves meanwhile.
            best = Nearest(sprite, pixels.X);
        }

        best?.LastUsed = frame;
        return best?.Image;
    }

    internal static SKImage Render(Sprite sprite, Vector2 pixels)
    {
        using var svg = new SKSvg();
        // Only loading is serialised, with Record too; drawing runs outside the lock.
        lock (SvgLock)
            svg.Load(sprite.Path);

        var picture = svg.Picture ?? throw new InvalidDataException("It is not an SVG picture.");
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Reads SVG text into a picture that the caller keeps.</summary>
    internal static SKPicture Record(string text)
    {
        lock (SvgLock)
            return new SKSvg().FromSvg(text) ?? throw new InvalidDataException("It is not an SVG picture.");
    }

    /// <summary>
    /// For a width of 100, rasters 90 to 250 wide pass; below 48 the upper limit stays at 120.
    /// </summary>
    static bool IsGoodEnough(Raster? raster, float width) =>
        raster is not null && raster.Width * MostStretch >= width && raster.Width <= Math.Max(width, 48) * MostShrink;

    // The smallest that is big enough, or else the biggest.
    static Raster? Nearest(Sprite sprite, float width)
    {
        if (!Cache.TryGetValue(sprite, out var rasters))
            return null;

        foreach (var raster in rasters)
        {
            if (raster.Width >= width)
                return raster;
        }

        // Relies on Keep sorting by width and on EvictOldest removing empty lists.
        return rasters[^1];
    }

    static void Request(Sprite sprite, Vector2 pixels)
    {
        if (Engine.Current.Host.IsHeadless)
        {
            Keep(sprite, TryRender(sprite, pixels));
            return;
        }

        // One request per sprite at a time; another size must wait until BeginFrame clears this
        // one.
        if (!Pending.Add(sprite))
            return;

        Requests.Add((sprite, pixels));
        if (worker is null)
            (worker = new Thread(Work) { IsBackground = true, Name = nameof(Rasterizer) }).Start();
    }

    static void Work()
    {
        foreach (var (sprite, pixels) in Requests.GetConsumingEnumerable())
            Results.Enqueue((sprite, TryRender(sprite, pixels)));
    }

    static SKImage? TryRender(Sprite sprite, Vector2 pixels)
    {
        // A failure becomes a null result, so the worker lives on and Keep stops the sprite being
        // requested again.
        try
        {
            return Render(sprite, pixels);
        }
        catch (Exception exception)
        {
            Log.Error($"The picture \"{sprite.Name}\" could not be drawn: {exception.Message}");
            return null;
        }
    }

    static void Keep(Sprite sprite, SKImage? image)
    {
        if (image is null)
        {
            Broken.Add(sprite);
            return;
        }

        if (!Cache.TryGetValue(sprite, out var rasters))
            Cache[sprite] = rasters = [];

        // Stamped with the current frame, so it is not evicted before it can be drawn.
        rasters.Add(new Raster(sprite, image) { LastUsed = frame });
        rasters.Sort(static (a, b) => a.Width - b.Width);
        bytesHeld += image.Info.BytesSize;
    }

    static bool EvictOldest()
    {
        // What was drawn in the last second is on screen, however far over budget that is.
        const int framesInUse = 60;

        Raster? oldest = null;
        foreach (var rasters in Cache.Values)
        {
            // At frame 1000 only rasters last used before frame 940 qualify, and each match lowers
            // the bar for the rest.
            foreach (var raster in rasters)
                oldest = raster.LastUsed < (oldest?.LastUsed ?? frame - framesInUse) ? raster : oldest;
        }

        if (oldest is null)
            return false;

        if (Cache[oldest.Sprite].Remove(oldest) && Cache[oldest.Sprite].Count == 0)
            Cache.Remove(oldest.Sprite);
        bytesHeld -= oldest.Image.Info.BytesSize;
        oldest.Image.Dispose();
        return true;
    }

    sealed class Raster(Sprite sprite, SKImage image)
    {
        public Sprite Sprite => sprite;

        public SKImage Image => image;

        public int Width { get; } = image.Width;

        public long LastUsed { get; set; }
    }
}
