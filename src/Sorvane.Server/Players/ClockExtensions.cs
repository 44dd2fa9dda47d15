namespace Sorvane.Server.Players;

static class ClockExtensions
{
    /// <summary>The time, or a time that far from now, as the messages and the database count it: milliseconds since 1970.</summary>
    public static long UnixNow(this TimeProvider clock, TimeSpan offset = default) => (clock.GetUtcNow() + offset).ToUnixTimeMilliseconds();
}
