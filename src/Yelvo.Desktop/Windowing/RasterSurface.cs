/*
 * Skia draws into the memory of an SDL surface, which Present blits to the window; BeginFrame
 * comes first, since it allocates both.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>Skia drawing into memory that is copied to the window, for computers without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IScreenSurface
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        // On the first call pixels is null, so surface is tested before pixels is read.
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On little-endian machines XRGB8888 lies in memory as B, G, R, X, matching Bgra8888.
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    // A raster canvas draws at once.
    public void Flush()
    {
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
