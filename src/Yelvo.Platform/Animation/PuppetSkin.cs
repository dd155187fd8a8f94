using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>
/// The pixels of one puppet. Its dyes are baked in, so a frame pays nothing for them; when they or the size on screen
/// change, the old pixels serve until new ones have been made on another thread.
/// </summary>
sealed class PuppetSkin(Rig rig) : IDisposable
{
    Task<(SKImage Image, float Scale)>? pending;
    Dyes dyedWith;

    public SKImage? Image { get; private set; }

    /// <summary>Pixels of <see cref="Image"/> for each unit of the drawing.</summary>
    public float Scale { get; private set; }

    /// <summary>Its first pixels are still being made.</summary>
    public bool IsOnItsWay => Image is null && pending is { IsCompleted: false };

    public void Refresh(float pixelScale, Dyes dyes)
    {
        if (pending is null && (!RigSheet.Suits(Scale, pixelScale) || dyes != dyedWith))
            Begin(pixelScale, dyedWith = dyes);

        if (pending is not { IsCompletedSuccessfully: true })
            return;

        Image?.Dispose();
        ((Image, Scale), pending) = (pending.Result, null);
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    // One that fails stays pending, so that a broken drawing is reported once and not in every frame.
    void Begin(float pixelScale, Dyes dyes)
    {
        pending = new(() => Make(pixelScale, dyes));
        if (Engine.Current.Host.IsHeadless)
            pending.RunSynchronously();
        else
            pending.Start();
    }

    (SKImage, float) Make(float pixelScale, Dyes dyes)
    {
        try
        {
            var pixels = rig.Sheet.Value.PixelsFor(pixelScale);
            return (pixels.Dyed(dyes), pixels.Scale);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }
}
