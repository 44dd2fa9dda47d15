namespace Sorvane.Foundation;

/// <summary>Delayed calls for code that has no node of its own.</summary>
public static class Run
{
    /// <summary>
    /// Calls the action after a delay in scaled time, on the next frame at the earliest, whatever scene is loaded by then.
    /// A call that touches a view belongs in that view's own <see cref="Behaviour.Delay"/>, which ends with it.
    /// </summary>
    public static void RunDelay(float delay, Action? action) => StaticCoroutine.DoCoroutine(RunDelayCoroutine(delay, action));

    public static IEnumerator RunDelayCoroutine(float delay, Action? action)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
    }
}
