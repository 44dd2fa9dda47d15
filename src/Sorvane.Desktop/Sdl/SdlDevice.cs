/*
 * Serves the platform layer's Device by calling SDL on the game's window. The clipboard, the
 * screen saver and the language are asked of SDL at each use, but the screen's size, notch,
 * density and refresh rate are only stored by FollowWindow. They hold until it runs again, which
 * FrameLoop sees to on window events and SetWindowSize after a resize.
 */
using SDL;
using Sorvane.Platform.Services;
using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>The desktop as the game's device: its window is the screen.</summary>
sealed unsafe class SdlDevice(GameWindow window) : Device
{
    const float OrdinaryDotsPerInch = 96;

    public static SystemLanguage PreferredLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // SDL lists the locales by preference, so the first one decides.
            var language = count > 0
                ? Languages.FromLocale(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
                : SystemLanguage.Unknown;
            // The strings belong to this same allocation, so it is freed only after they have been
            // read.
            SDL_free(locales);
            return language;
        }
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public override bool OpenUrl(string url)
    {
        // Links also come from downloaded tables, and the system would just as readily run a program for one.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Not a web or mail link: {url}");
            return false;
        }
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"A link could not be opened: {SDL_GetError()}");
        return false;
    }

    public override void SetWindowSize(int width, int height)
    {
        // Resize waits for the system to apply the size, so the reading that follows does not
        // depend on a later event.
        window.Resize((width, height));
        FollowWindow();
    }

    public override void SetTextInput(Rect? pixels)
    {
        if (pixels is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL expects window units, not pixels: at a density of 2, a field at pixel (200, 100)
        // goes to (100, 50).
        var (corner, size) = (field.Min / window.PixelDensity, field.Size / window.PixelDensity);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>Reads the window's size and display again.</summary>
    public void FollowWindow()
    {
        SDL_Rect safeArea;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        ScreenPixels = (window.PixelSize.Width, window.PixelSize.Height);
        // Only the inset at the top counts, turned from window units into pixels: 30 units at a
        // density of 2 make 60.
        NotchPixels = SDL_GetWindowSafeArea(window.Handle, &safeArea) ? safeArea.y * window.PixelDensity : 0;
        DotsPerInch = OrdinaryDotsPerInch * SDL_GetWindowDisplayScale(window.Handle);
        // SDL gives 0 for an unknown rate. The earlier value is then kept, since FrameLoop may
        // divide by it. A rate of 59.94 is stored as 60.
        if (mode != null && mode->refresh_rate >= 1)
            RefreshRate = (int)MathF.Round(mode->refresh_rate);
    }
}
