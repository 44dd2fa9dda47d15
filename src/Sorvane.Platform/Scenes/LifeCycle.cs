using System.Collections.Concurrent;
using System.Reflection;

namespace Sorvane.Platform.Scenes;

/// <summary>Runs the first-frame and per-frame steps, visiting only what overrides them.</summary>
sealed class LifeCycle
{
    static readonly ConcurrentDictionary<Type, bool> updatesByType = new();

    readonly Queue<Behaviour> starting = new();
    readonly List<Behaviour> updating = [];

    public void Register(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            starting.Enqueue(behaviour);
        if (!behaviour.IsInUpdateList && updatesByType.GetOrAdd(behaviour.GetType(), HasPerFrameStep))
        {
            behaviour.IsInUpdateList = true;
            updating.Add(behaviour);
        }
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
        updating.RemoveAll(static behaviour => !(behaviour.IsInUpdateList = behaviour.IsEnabled));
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
