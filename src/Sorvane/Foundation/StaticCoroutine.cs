namespace Sorvane.Foundation;

/// <summary>Runs routines for code that has no node of its own. They go on across scene switches.</summary>
public sealed class StaticCoroutine : MonoSingleton<StaticCoroutine>
{
    public static void DoCoroutine(IEnumerator routine) => Instance.StartCoroutine(routine);
}
