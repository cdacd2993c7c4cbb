/*
 * Owns the SDL window and the surface drawn on it, from connecting to the display until SDL_Quit.
 * The constructor tries an OpenGL window first and, if that fails or is not wanted, makes a plain
 * one drawn by the processor, then shows it with the title card. After that, Draw asks the surface
 * for a canvas and either repaints everything through Present or sends only the renderer's changed
 * patches, depending on isLost and the surface's KeepsPicture. Frame measures in window
 * coordinates, while drawing uses the size the surface reports.
 */
using Pomvar;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zintor;

/// <summary>The desktop window, which shows the viewport as large as it fits, at the display's real pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 480;

    private readonly IWindowSurface surface;
    /// <summary>
    /// Reused by Present for its one full-size patch, which spares an allocation for each full
    /// redraw.
    /// </summary>
    private readonly SKRectI[] whole = new SKRectI[1];
    private bool isLost = true;

    public GameWindow(WindowSettings settings)
    {
        using var title = new TitleCard();
        ConnectToDisplay();
        // A failed OpenGL try has destroyed its window, so CreatePlain makes another and Handle
        // changes. Code must not keep a copy of Handle from before this line.
        surface = TryOpenGL(settings.DrawWith) ?? (IWindowSurface)new ProcessorSurface(CreatePlain());
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(Handle);
        Present(title.Draw);
        Log.Info($"The window is open on {SDL_GetCurrentVideoDriver()}, drawn by {surface.Description}.");
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Where the viewport lies in the window's own coordinates, which on a dense display are not pixels.</summary>
    public Letterbox Frame
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Draws the scene's changes, or all of it where the window's picture was lost.</summary>
    public void Draw()
    {
        // With nothing to draw on, isLost stays as it is, so a full redraw still waits for the
        // next frame that has a surface.
        if (surface.Begin(out var size) is not { Canvas: var canvas })
        {
            return;
        }

        var area = new Letterbox(size.Width, size.Height).Area;
        if (isLost || !surface.KeepsPicture)
        {
            isLost = false;
            Present(static (canvas, area) => Renderer.Draw(canvas, area));
        }
        else
        {
            surface.Present(Renderer.DrawChanges(canvas, area, Theme.DeepNight));
        }
    }

    /// <summary>Has the next picture drawn and shown whole, as after the window was uncovered or resized.</summary>
    public void Lose()
    {
        // Sends the next Draw through Present, which also repaints the bars around the viewport.
        isLost = true;
        Renderer.Invalidate();
    }

    public void SetIcon(Sprite icon)
    {
        using var picture = new SKBitmap(new((int)icon.Size.X, (int)icon.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        icon.Paint(canvas, picture.Info.Rect);
        // The SDL surface only points at the bitmap's pixels, so the bitmap must outlive it.
        // SDL_SetWindowIcon takes its own copy, so the surface can go at once.
        var pixels = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        // The surface goes first because it may hold a graphics context made for the window, and
        // SDL_Quit comes last because both need SDL.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        // The metadata and hints come before SDL_Init, which is where SDL picks its video driver.
        SDL_SetAppMetadata(Wiring.ProductName, Wiring.Version, Wiring.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL settles for a window that nobody can see. The environment still overrides this.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupFailure(LaunchText.OfSystem.NeedsDisplay(SDL_GetError() ?? ""));
        }

        X11Echoes.Sift();
    }

    private static int WidthFor(int height) => (int)(height * Viewport.Width / Viewport.Height);

    /// <summary>
    /// Takes 90% of the height of the largest viewport that fits the display's usable area, rounded
    /// down to a multiple of 16 but never below 480. A room 1080 high leaves about 972, and 972 /
    /// 16 * 16 gives 960. If SDL cannot tell the bounds, the room is half the viewport's own size.
    /// </summary>
    private static int HeightThatFitsTheDisplay()
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Viewport.Size * Math.Min(display.w / Viewport.Width, display.h / Viewport.Height)
            : Viewport.Size / 2;

        // A multiple of 16 has a whole number of pixels for its width, and so needs no bars.
        return Math.Max(SmallestHeight, (int)(room.Y * ShareOfDisplay) / 16 * 16);
    }

    private void Present(Action<SKCanvas, SKRectI> draw)
    {
        if (surface.Begin(out var size) is { Canvas: var canvas })
        {
            // Clearing the whole canvas paints the bars, since the draw action is given only the
            // viewport's area.
            canvas.Clear(Theme.DeepNight);
            draw(canvas, new Letterbox(size.Width, size.Height).Area);
            whole[0] = SKRectI.Create(size);
            surface.Present(whole);
        }
    }

    private OpenGLSurface? TryOpenGL(DrawWith choice)
    {
        // Best tries OpenGL only where a graphics card may exist, while an explicit OpenGL tries
        // regardless and accepts an emulator too. Prepare stands last, so that the library is
        // loaded only when it is wanted.
        if (choice == DrawWith.Processor || (choice == DrawWith.Best && !OpenGLSurface.MayHaveGpu) || !OpenGLSurface.Prepare())
        {
            return null;
        }

        var openGL = TryCreate(SDL_WindowFlags.SDL_WINDOW_OPENGL) ? OpenGLSurface.TryCreate(Handle, choice == DrawWith.OpenGL) : null;
        if (openGL is null)
        {
            SDL_DestroyWindow(Handle);
            SDL_GL_UnloadLibrary();
        }

        return openGL;
    }

    private SDL_Window* CreatePlain() =>
        TryCreate(default) ? Handle : throw new StartupFailure($"Zintor cannot open its window ({SDL_GetError()}).");

    private bool TryCreate(SDL_WindowFlags kind)
    {
        // Hidden, so that a window given up by TryOpenGL is not seen; the constructor shows the
        // one that stays.
        const SDL_WindowFlags always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var height = HeightThatFitsTheDisplay();
        Handle = SDL_CreateWindow(Wiring.ProductName, WidthFor(height), height, always | kind);
        return Handle is not null;
    }
}
