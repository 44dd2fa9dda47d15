using System.Collections.Concurrent;
using System.Reflection;

namespace Sorvane.Platform.Scenes;

/// <summary>Runs the first-frame and per-frame steps, visiting only what overrides them.</summary>
sealed class LifeCycle
{
    static readonly ConcurrentDictionary<Type, bool> updatesByType = new();

    readonly Queue<Behaviour> starting = new();
    readonly List<Behaviour> updating = [];

    /// <summary>
    /// Of a kind not yet looked at. Looking at a kind is slow the first time, and before the first frame there are many, so
    /// until the end of their first frame they are visited as if they had per-frame steps.
    /// </summary>
    readonly List<Behaviour> unsorted = [];

    public void Register(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            starting.Enqueue(behaviour);
        if (behaviour.IsInUpdateList)
            return;
        if (!updatesByType.TryGetValue(behaviour.GetType(), out var updates))
            unsorted.Add(behaviour);
        else if (!updates)
            return;
        behaviour.IsInUpdateList = true;
        updating.Add(behaviour);
    }

    public void RunFirstFrames()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsEnabled || behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            Application.Guard(behaviour, static self => self.OnStart());
        }
    }

    public void RunUpdates() => Run(static self => self.OnUpdate());

    public void RunLateUpdates()
    {
        Run(static self => self.OnLateUpdate());
        foreach (var behaviour in unsorted)
            behaviour.IsInUpdateList &= updatesByType.GetOrAdd(behaviour.GetType(), HasPerFrameStep);
        unsorted.Clear();
        updating.RemoveAll(static behaviour => !(behaviour.IsInUpdateList = behaviour.IsInUpdateList && behaviour.IsEnabled));
    }

    void Run(Action<Behaviour> step)
    {
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsEnabled: true, HasStarted: true } behaviour)
                Application.Guard(behaviour, step);
        }
    }

    static bool HasPerFrameStep(Type type) => new[] { nameof(Behaviour.OnUpdate), nameof(Behaviour.OnLateUpdate) }.Any(step =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour));
}
