using System.Text;
using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>The system's own message box, for a failure that ends the game before it has a window to speak in.</summary>
static unsafe class ErrorBox
{
    /// <summary>The box is as wide as its longest line, which would otherwise run off the screen.</summary>
    const int LineLength = 72;

    /// <summary>Shows it, and waits until the player closes it. Where there is no display it shows nothing.</summary>
    public static void Show(string title, string message)
    {
        using var quiet = new MutedErrorStream();
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message, LineLength), null);
    }

    /// <summary>Breaks a text into lines at spaces. A word longer than a line, such as a path, keeps a line of its own.</summary>
    internal static string Wrap(string text, int lineLength)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var word in text.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > lineLength)
            {
                lines.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                lines.Append(' ');
                line++;
            }
            lines.Append(word);
            line += word.Length;
        }
        return lines.ToString();
    }
}
