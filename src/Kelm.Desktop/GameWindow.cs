using System.Numerics;
using Kelm.Engine.Nodes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelm.Desktop;

/// <summary>The native window, with a canvas on its GL context and the game's 9:16 viewport letterboxed inside.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <param name="height">In the desktop's points; by default the tallest that fits the display.</param>
    public GameWindow(int? height = null)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("Kelm needs a display and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var tall = height ?? TallestFit();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Kelm", tall * 9 / 16, tall, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new HostException($"Kelm could not open an OpenGL window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 180, 320);
        SetIcon();
        SDL_GL_SetSwapInterval(1);
        KeepScreenAwake(true);

        // Under X11 the loader answers for EGL names too, with functions that crash when they are called.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new HostException("Kelm cannot draw with this machine's OpenGL driver.");
    }

    /// <summary>Where the game is drawn, in the window's pixels.</summary>
    public SKRectI Viewport
    {
        get
        {
            var (width, height) = PixelSize;
            var tall = Math.Max(Math.Min(height, width * 16 / 9), 16);
            var wide = Math.Min(width, (int)Math.Round(tall * 9 / 16.0));
            return SKRectI.Create((width - wide) / 2, (height - tall) / 2, wide, tall);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : 60;
        }
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The canvas for this frame.</summary>
    public SKCanvas Begin()
    {
        var (width, height) = PixelSize;
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (Viewport.Size != new SKSizeI(width, height))
            surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    /// <summary>Hands the frame to the driver; a measurement waits until it has really been drawn.</summary>
    public void Flush(bool wait = false) => graphics.Flush(submit: true, synchronous: wait);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>An idle game is watched more than it is touched, so the display must not dim over it.</summary>
    public static void KeepScreenAwake(bool isAwake) => _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>A point of the window, in its own coordinates, as a point of the game's screen.</summary>
    public Vector2 MouseToScreen(float x, float y) => PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A point given in fractions of the window, as a point of the game's screen.</summary>
    public Vector2 FingerToScreen(float x, float y) => PixelToScreen(new(x * PixelSize.Width, y * PixelSize.Height));

    public void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(window))
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int TallestFit()
    {
        const int TitleBar = 64;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return 960;
        return Math.Max(Math.Min(usable.h - TitleBar, usable.w * 16 / 9) / 16 * 16, 320);
    }

    private void SetIcon()
    {
        using var codec = SKCodec.Create(typeof(GameWindow).Assembly.GetManifestResourceStream("Icon.ico"));
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(codec, format);
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    private Vector2 PixelToScreen(Vector2 pixel)
    {
        var view = Viewport;
        return new Vector2((pixel.X - view.Left) / view.Width, (view.Bottom - pixel.Y) / view.Height) * Camera.ScreenSize;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
