using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>
/// The pixels of one puppet. Its material is baked in, so a frame pays for no shader; when the material or the size
/// on screen changes, the old pixels serve until new ones have been made on another thread.
/// </summary>
sealed class PuppetSkin(Rig rig) : IDisposable
{
    // Turned pieces blur at one pixel to one, and sparkle beyond about two to one.
    const float Oversampling = 1.5f;
    const float MostShrink = 2.2f;

    Task<SKImage>? pending;
    (float Scale, Material? Material, int Version) asked;

    public SKImage? Image { get; private set; }

    /// <summary>Pixels of <see cref="Image"/> for each unit of the drawing.</summary>
    public float Scale { get; private set; }

    public void Refresh(float pixelScale, Material? material)
    {
        var isSharp = asked.Scale >= pixelScale && asked.Scale <= pixelScale * MostShrink;
        if (pending is null && (!isSharp || asked.Material != material || asked.Version != (material?.Version ?? 0)))
            Begin(isSharp ? asked.Scale : pixelScale * Oversampling, material);

        if (pending is { IsCompleted: true })
            Finish(pending);
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, pending, asked) = (null, null, default);
    }

    void Begin(float scale, Material? material)
    {
        asked = (scale, material, material?.Version ?? 0);
        var frozen = material?.Copy();
        pending = new Task<SKImage>(() => rig.Sheet.Value.Render(scale, frozen));
        if (Engine.Current.Host.IsHeadless)
            pending.RunSynchronously();
        else
            pending.Start();
    }

    void Finish(Task<SKImage> done)
    {
        pending = null;
        if (done.Exception is { } fault)
        {
            Log.Exception(fault.GetBaseException());
            return;
        }

        Image?.Dispose();
        (Image, Scale) = (done.Result, asked.Scale);
    }
}
