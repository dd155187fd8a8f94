using SDL;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>A sprite in the form that SDL takes for window and notification icons.</summary>
sealed unsafe class IconImage(SDL_Surface* surface)
{
    const float Side = 128;

    public static Sprite AppIcon => Sprite.Named("app/icon");

    public SDL_Surface* Surface => surface;

    /// <summary>Draws the sprite in the background, and lends the image to the callback.</summary>
    public static void Load(Sprite sprite, Action<IconImage> use)
    {
        var scale = Side / Math.Max(sprite.Size.X, sprite.Size.Y);
        MainThread.Run(() => Task.FromResult(sprite.EncodePng(scale)), png => Lend(png.Result, use));
    }

    static void Lend(byte[] png, Action<IconImage> use)
    {
        fixed (byte* bytes = png)
        {
            var surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            use(new(surface));
            SDL_DestroySurface(surface);
        }
    }
}
