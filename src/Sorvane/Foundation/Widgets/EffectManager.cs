/*
 * Plays one effect per call as a coroutine: it waits, takes a pooled object, flies it along the
 * path, runs the callback on arrival and, after a last wait, hands the object back to the pool.
 */
namespace Sorvane.Foundation.Widgets;

/// <summary>Flies pooled effects across the screen.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    public Node effectParent { get => field ?? this; init; }

    /// <param name="effectPath">Points from (0, 0) at the bottom left of the screen to (1, 1) at its top right.</param>
    public Coroutine PlayEffect(Template effectObject, IEnumerable<Vec2> effectPath,
        float duration, float delay, float destroyDelay, Ease easeType, Action? callback)
    {
        return StartCoroutine(Fly());

        IEnumerator Fly()
        {
            yield return new WaitForSeconds(delay);
            var effect = ObjectGenerator.Instance.GenerateObject(effectObject, effectParent)!;
            // A point of (0, 0) becomes minus half the screen size, an offset from the middle.
            // ToList works the points out now, because the next line moves the effect whose
            // LocalPosition they subtract.
            var path = effectPath.Select(point => effectParent.ToLocal((point - 0.5f) * App.Screen.Size) - effect.LocalPosition).ToList();
            effect.Position = path[0];
            yield return effect.MoveAlong(path, duration, easeType);
            callback?.Invoke();
            yield return new WaitForSeconds(destroyDelay);
            ObjectGenerator.Instance.UnActiveObject(effect);
        }
    }
}
