namespace Sorvane.Platform;

/// <summary>Frame time, in seconds. For the date, see <see cref="App.UtcNow"/>.</summary>
public static class Time
{
    public static float DeltaTime => UnscaledDeltaTime * Scale;
    public static float UnscaledDeltaTime => Application.Current.FrameSeconds;

    /// <summary>Scaled time since the application started.</summary>
    public static double Now => Application.Current.GameSeconds;

    public static long FrameCount => Application.Current.FrameCount;

    public static ref float Scale => ref Application.Current.TimeScale;
}
