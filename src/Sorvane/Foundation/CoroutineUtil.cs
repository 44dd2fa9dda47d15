namespace Sorvane.Foundation;

/// <summary>Shared wait objects, and the timed routines that many screens use.</summary>
public sealed class CoroutineUtil : MonoSingleton<CoroutineUtil>
{
    public static readonly WaitForEndOfFrame WaitForEndOfFrame = new();
    public static readonly WaitForFixedUpdate WaitForFixedUpdate = new();

    static Dictionary<float, WaitForSeconds> _timeInterval =>
        App.StaticObject(() => new Dictionary<float, WaitForSeconds>(new FloatComparer()));

    public static WaitForSeconds WaitForSeconds(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = new WaitForSeconds(seconds);

    /// <summary>Counts from one value to the other, reporting every frame; the end comes one frame after the last value.</summary>
    public static Coroutine TextLerp(float duration, int fromValue, int toValue, Action<int> valueEvent, Action? endEvent = null) =>
        Instance.StartCoroutine(corTextLerp(duration, fromValue, toValue, valueEvent, endEvent));

    /// <summary>The count-up as a routine, for a view that runs it on itself so that it ends with the view.</summary>
    public static IEnumerator corTextLerp(float duration, int fromValue, int toValue, Action<int> valueEvent, Action? endEvent = null)
    {
        valueEvent(fromValue);
        for (var t = 0f; t < 1;)
        {
            t = duration > 0 ? t + Time.DeltaTime / duration : 1;
            valueEvent((int)double.Lerp(fromValue, toValue, Math.Min(t, 1)));
            yield return null;
        }
        endEvent?.Invoke();
    }

    public static IEnumerator corTimer(DateTime endTime, Action<TimeSpan> timerEvent, Action? timerEndEvent)
    {
        while (endTime > App.UtcNow)
        {
            timerEvent(endTime - App.UtcNow);
            yield return WaitForSeconds(0.5f);
        }
        timerEndEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Scenes.DontDestroyOnLoad(this);
    }

    /// <summary>Durations are keys as they are written: 0.5 and 0.50001 are two waits.</summary>
    public sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;

        public int GetHashCode(float obj) => obj.GetHashCode();
    }
}
