using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>The system's own message box, for a failure that ends the game before it has a window to speak in.</summary>
static unsafe class ErrorBox
{
    /// <summary>Shows it, and waits until the player closes it. Where there is no display it shows nothing.</summary>
    public static void Show(string title, string message)
    {
        using var quiet = new MutedErrorStream();
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
