/*
 * Lends the window's pixels to Skia for one frame at a time. Begin asks SDL for the window surface
 * and wraps it anew only when its address or size has changed; the caller draws and then passes
 * the changed rectangles to Present. When the window's format is one that Skia can't share,
 * drawing goes to a surface of its own, and Present first copies the patches across.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Draws on the processor, straight into the window's own pixels where Skia knows their format.</summary>
internal sealed unsafe class ProcessorSurface : IWindowSurface
{
    /// <summary>
    /// A packed format: on a little-endian machine its bytes lie as B, G, R, X, which is the order
    /// of Skia's Bgra8888.
    /// </summary>
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* window;
    /// <summary>
    /// What the Skia surface was made for. It holds a raw pointer, so drawing after any of the
    /// three changed would miss the window's pixels.
    /// </summary>
    private (nint Pixels, int Width, int Height) wrapped;
    /// <summary>
    /// Null while Skia draws straight into the window.
    /// </summary>
    private SDL_Surface* converted;
    private SKSurface? surface;
    /// <summary>
    /// Grows but never shrinks, so entries past the current patch count may be left from an earlier
    /// frame.
    /// </summary>
    private SDL_Rect[] rects = [];

    public ProcessorSurface(SDL_Window* window)
    {
        this.window = window;

        // These systems take plain pixels. Left alone, SDL sends them through an emulated GPU: 2.5 ms a frame and 90 MB.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            // SDL reads this hint when it makes the window's surface, so it has to be set before
            // the first Begin.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }
    }

    public string Description => "the processor";

    public bool KeepsPicture { get; private set; }

    public SKSurface? Begin(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            size = default;
            return null;
        }

        size = new(target->w, target->h);
        if (wrapped != (target->pixels, target->w, target->h))
        {
            Wrap(target);
        }

        return surface;
    }

    public void Present(IReadOnlyList<SKRectI> patches)
    {
        // A picture whose changes all lay under covers changed nothing on screen, and needs no trip to the window system.
        KeepsPicture = true;
        if (patches.Count == 0)
        {
            return;
        }

        if (rects.Length < patches.Count)
        {
            rects = new SDL_Rect[patches.Count];
        }

        for (var index = 0; index < patches.Count; index++)
        {
            var patch = patches[index];
            rects[index] = new() { x = patch.Left, y = patch.Top, w = patch.Width, h = patch.Height };
        }

        var target = SDL_GetWindowSurface(window);
        fixed (SDL_Rect* first = rects)
        {
            for (var index = 0; converted is not null && index < patches.Count; index++)
            {
                SDL_BlitSurface(converted, &first[index], target, &first[index]);
            }

            SDL_UpdateWindowSurfaceRects(window, first, patches.Count);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(converted);
        converted = null;
    }

    private void Wrap(SDL_Surface* target)
    {
        Dispose();
        // New pixels hold nothing of earlier frames, so the picture counts as lost until the next
        // Present.
        KeepsPicture = false;
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            // Both names take the new surface, so that its pixels and pitch, not the window's, go
            // to Skia below.
            target = converted = SDL_CreateSurface(target->w, target->h, SkiaFormat);
        }

        surface = SKSurface.Create(new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
    }
}
