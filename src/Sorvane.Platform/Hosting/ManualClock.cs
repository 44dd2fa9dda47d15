namespace Sorvane.Platform.Hosting;

/// <summary>A clock that moves only when it is told to. A server on another thread may share it.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTime(2026, 5, 4, 10, 0, 0).Ticks;

    public DateTime UtcNow
    {
        get => new(Interlocked.Read(ref ticks), DateTimeKind.Utc);
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
