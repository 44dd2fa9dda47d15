namespace Sorvane.Desktop;

/// <summary>The game cannot start here. The message is one line for the player, and is shown without a stack trace.</summary>
/// <param name="isShownInBox">
/// Whether it is also shown in a message box, for a player who started the game from a menu and has no terminal to read.
/// </param>
public sealed class LaunchException(string message, bool isShownInBox = false) : Exception(message)
{
    public bool IsShownInBox => isShownInBox;
}
