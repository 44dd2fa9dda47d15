using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>A native window to draw in with Skia: through OpenGL where there is one, else on the CPU.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8, SmallestSide = 240;
    const uint Rgba8 = 0x8058, GlRenderer = 0x1F01;

    // What the drivers that draw on the CPU call themselves: Mesa's, SwiftShader, and those of Windows and macOS.
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render", "gdi generic"];

    // Leaves room for the title bar, whose height is not known before the window is.
    const float LargestShareOfDisplay = 0.94f;

    SDL_GLContextState* glContext;
    GRGlInterface? glFunctions;
    SKSurface? surface;
    SKSizeI surfaceSize;

    /// <summary>Null while drawing is done on the CPU.</summary>
    public GRContext? Gpu { get; private set; }

    public long FramesShown { get; private set; }

    /// <summary>The OpenGL that was found and left alone because it draws on the CPU; null if none was.</summary>
    public SoftwareOpenGl? FoundSoftware { get; private set; }

    /// <summary>To be called after each drawing; set only where OpenGL is drawn on the CPU (see <see cref="FrameInParts"/>).</summary>
    public Action? AfterEachDrawing { get; private set; }

    delegate* unmanaged<void> glFlush;

    /// <summary>How the window is drawn in and why, for the log.</summary>
    public string DrawingNote { get; private set; } = "";

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pixels in one of the units in which the system places the window and the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Opens it at a size meant for a display of ordinary density, or as large as the display allows.</summary>
    /// <param name="drawing">Asked once the display is there, before any OpenGL is loaded; with the reason for the log, where it is the CPU.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public void Open(string title, Vec2 size, Func<(Drawing Drawing, string Reason)>? drawing = null)
    {
        using var quiet = new MutedErrorStream();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");

        size = FitToDisplay(size, SDL_GetPrimaryDisplay());
        var (wanted, reason) = drawing?.Invoke() ?? (Drawing.Auto, "");
        if (wanted == Drawing.Cpu || !TryOpenWithGl(title, size, wanted))
        {
            if (wanted == Drawing.Cpu)
                DrawingNote = $"on the CPU, {reason}";
            Close();
            SDL_GL_UnloadLibrary();
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            if (!TryOpen(title, size, 0))
                throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
    }

    /// <summary>
    /// Readies what the first frame is drawn with before it is needed: the driver's programs with which pictures are
    /// drawn, or on the CPU the frame's pixels and the window's own, which the system takes a while to set up.
    /// </summary>
    public void Warm()
    {
        if (Gpu == null)
        {
            BeginFrame();
            _ = SDL_GetWindowSurface(Handle);
            return;
        }
        using var target = SKSurface.Create(Gpu, budgeted: true, new SKImageInfo(16, 16));
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8));
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        target.Canvas.Clear(SKColors.Black);
        target.Canvas.DrawImage(image, SKRect.Create(2, 2, 8, 8), SKSamplingOptions.Default, paint);
        target.Canvas.DrawImage(image, SKRect.Create(1, 1, 8, 8), SKSamplingOptions.Default, null);
        target.Flush(submit: true, synchronous: true);
    }

    /// <summary>Gives it another size, meant as in <see cref="Open"/>, in the middle of its display.</summary>
    public void Resize(Vec2 size)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        var (width, height) = FitToDisplay(size, display);
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(Handle, (int)width, (int)height);
        SDL_SetWindowPosition(Handle, centred, centred);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Takes a bitmap of RGBA with straight alpha, and disposes of it.</summary>
    public void SetIcon(SKBitmap bitmap)
    {
        using var pixels = bitmap;
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The canvas on which to paint the whole of the next frame.</summary>
    public SKCanvas BeginFrame()
    {
        if (surface == null || surfaceSize != PixelSize)
        {
            surface?.Dispose();
            surface = CreateSurface(surfaceSize = PixelSize);
        }
        return surface.Canvas;
    }

    /// <summary>Shows what has been painted. The window appears with its first frame, so that it is never seen empty.</summary>
    public void ShowFrame()
    {
        if (FramesShown++ == 0)
            SDL_ShowWindow(Handle);
        if (Gpu == null)
        {
            CopyToWindow(surface!);
            return;
        }
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    static Vec2 FitToDisplay(Vec2 size, SDL_DisplayID display)
    {
        size *= Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return size;
        return size * Math.Min(1, Math.Min(room.w / size.X, room.h * LargestShareOfDisplay / size.Y));
    }

    bool TryOpen(string title, Vec2 size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        return Handle != null;
    }

    bool TryOpenWithGl(string title, Vec2 size, Drawing wanted)
    {
        DrawingNote = "on the CPU, for want of OpenGL";
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!TryOpen(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL) || (glContext = SDL_GL_CreateContext(Handle)) == null)
            return false;

        // OpenGL that is drawn on the CPU keeps a compiled program for every kind of drawing, and more memory with each.
        // Skia's own drawing on the CPU needs none of that, so where there is no other OpenGL it is the better choice.
        var renderer = RendererName();
        if (wanted == Drawing.Auto && IsSoftware(renderer))
        {
            FoundSoftware = new SoftwareOpenGl(renderer!, DrawingChoice.LoadedOpenGl());
            DrawingNote = $"on the CPU, {DrawingChoice.OnlySoftware(renderer)}";
            return false;
        }

        // X11 answers any name with some address, and Skia would crash calling the EGL functions that it seems to have.
        glFunctions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = glFunctions == null ? null : GRContext.CreateGl(glFunctions);
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (Gpu != null && glFlush != null && IsSoftware(renderer))
            AfterEachDrawing = new FrameInParts(DrawWhatIsQueued).Drew;
        SDL_GL_SetSwapInterval(1);
        DrawingNote = Gpu == null ? $"on the CPU, since Skia cannot use this OpenGL ({renderer})" : $"with OpenGL ({renderer})";
        return Gpu != null;
    }

    void DrawWhatIsQueued()
    {
        if (Gpu == null)
            return;
        Gpu.Flush();
        glFlush();
    }

    /// <summary>Whether a renderer's name is that of a driver that draws on the CPU.</summary>
    internal static bool IsSoftware(string? renderer) =>
        renderer != null && softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    SKSurface CreateSurface(SKSizeI size)
    {
        if (Gpu == null)
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void CopyToWindow(SKSurface frame)
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target == null)
            return;

        using var pixels = frame.PeekPixels();
        SDL_ConvertPixels(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Handle);
    }

    void Close()
    {
        // Abandoned, the context makes no more OpenGL calls, not even for a texture that is finalised later.
        surface?.Dispose();
        Gpu?.AbandonContext(releaseResources: true);
        Gpu?.Dispose();
        glFunctions?.Dispose();
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        (surface, Gpu, glFunctions) = (null, null, null);
        glContext = null;
        Handle = null;
    }
}
