namespace Sorvane.Services.Network;

/// <summary>How long the game waits for the answer to any server call, which the server's own deadline is taken from.</summary>
public static class CallTimeout
{
    public const int Seconds = 3;
}
