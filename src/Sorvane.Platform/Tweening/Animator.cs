using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Tweening;

/// <summary>One state of an <see cref="Animator"/>: its length, and how the view looks at each progress from 0 to 1.</summary>
public sealed record AnimationState(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }
    public Action? Started { get; init; }
    public Action? Ended { get; init; }
}

/// <summary>Plays one named state at a time: <c>new Animator { ["Pop"] = new(0.3f, t => Scale = 1 - t) }</c>.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, AnimationState> states = [];
    float elapsed;

    /// <summary>The state that was played last, also after it has ended.</summary>
    public string? State { get; private set; }

    public bool IsPlaying { get; private set; }

    public AnimationState this[string name] { get => states[name]; set => states[name] = value; }

    /// <summary>Starts the state from its beginning, cutting short the one that is playing.</summary>
    public void Play(string name)
    {
        (State, IsPlaying, elapsed) = (name, true, 0);
        states[name].Started?.Invoke();
        states[name].Pose(0);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var state = states[State!];
        elapsed += Time.DeltaTime;
        if (state.Loops || elapsed < state.Seconds)
        {
            state.Pose(elapsed / state.Seconds % 1);
            return;
        }

        IsPlaying = false;
        state.Pose(1);
        state.Ended?.Invoke();
    }
}
