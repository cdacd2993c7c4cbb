using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class OpenGLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string device) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "Software", "SwiftShader", "GDI Generic", "Basic Render"];

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>False where there is surely no graphics card. Asking OpenGL there would load a large, slow emulator for nothing.</summary>
    public static bool MayHaveGpu =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0") || File.Exists("/dev/dxg");

    public string Description => $"OpenGL ({device})";

    /// <summary>After a swap the back buffer holds nothing that can be relied on.</summary>
    public bool KeepsPicture => false;

    /// <summary>Loads the library, before the window is made; false where there is none.</summary>
    public static bool Prepare() => SDL_GL_LoadLibrary((byte*)null) && SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGLSurface? TryCreate(SDL_Window* window, bool acceptEmulator)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var device = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        if ((acceptEmulator || !Emulators.Any(device.Contains)) && ConnectSkia() is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, context, skia, device);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new(width, height);
        if (target?.Size != size)
        {
            Release();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    public void Present(IReadOnlyList<SKRectI> patches)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under GLX every name resolves, even those of EGL, and Skia would then call a function that is not there.
    private static GRContext? ConnectSkia() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions)
            : null;

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
