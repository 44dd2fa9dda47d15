/*
 * Keeps the tweens that Step advances each time it is called. A Tween adds itself when constructed
 * and leaves only in Step, once it is done; End merely marks tweens as over.
 */
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Tweening;

/// <summary>An application's running tweens.</summary>
sealed class TweenList
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        // Goes by index, as a tween's callback may add another during the loop, which would make a
        // foreach throw.
        for (var i = 0; i < tweens.Count; i++)
            Application.Guard(tweens[i], static tween => tween.Step());
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    // Asked every frame by moving views, so it makes no closure.
    public bool Any(Behaviour target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsDone)
                return true;
        }
        return false;
    }

    public void End(Behaviour target, bool complete, bool withBranch)
    {
        // The count is fixed beforehand, so tweens started by a completion callback are spared.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target != target && !(withBranch && tween.Target is Node node && node.IsInside((Node)target)))
                continue;
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }
}
