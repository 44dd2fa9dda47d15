namespace Sorvane.Desktop;

/// <summary>The game cannot start here. The message is one line for the player, and is shown without a stack trace.</summary>
public sealed class LaunchException(string message) : Exception(message);
