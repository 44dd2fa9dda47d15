namespace Sorvane.Foundation;

/// <summary>Runs routines for code that has no node of its own. They go on across scene switches.</summary>
public sealed class StaticCoroutine : MonoSingleton<StaticCoroutine>
{
    /// <summary>The runner, made the first time that it is needed.</summary>
    public static StaticCoroutine instance => Instance;

    /// <summary>Gives the caller no handle: a routine run here cannot be stopped from outside.</summary>
    public static void DoCoroutine(IEnumerator routine) => Instance.StartCoroutine(Perform(routine));

    static IEnumerator Perform(IEnumerator routine)
    {
        yield return Instance.StartCoroutine(routine);
    }
}
