using Sorvane.Platform.Routines;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Tweening;

/// <summary>
/// A change over time. It goes on while its target is inactive and ends when that is destroyed. A routine can yield it.
/// </summary>
public abstract class Tween : IWait
{
    readonly float seconds;
    readonly Ease ease;
    readonly long firstFrame = Time.FrameCount + 1;
    Action? started, completed;
    float elapsed, loops = 1;
    bool isUnscaled, goesBack, hasBegun, isOver;

    private protected Tween(Behaviour target, float seconds, Ease ease)
    {
        (Target, this.seconds, this.ease) = (target, seconds, ease);
        Application.Current.Tweens.Add(this);
    }

    public bool IsDone => isOver || Target.IsDestroyed;

    internal Behaviour Target { get; }

    public Tween Delay(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Runs it so many times; with <paramref name="yoyo"/> every other run goes backward.</summary>
    public Tween Loop(float times = float.PositiveInfinity, bool yoyo = false)
    {
        (loops, goesBack) = (times, yoyo);
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    /// <summary>Runs at the end, unless the tween is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Kill() => isOver = true;

    /// <summary>Jumps to the end and runs what follows it.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        Begin();
        isOver = true;
        Apply(goesBack && loops % 2 != 1 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Step()
    {
        if (IsDone || Target.PausesTweens || Time.FrameCount < firstFrame)
            return;
        elapsed += isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (elapsed < 0)
            return;

        Begin();
        var runs = seconds > 0 ? elapsed / seconds : loops;
        if (runs >= loops)
            Complete();
        else if (!IsDone)
            Apply(ease.At(goesBack && runs % 2 >= 1 ? 1 - runs % 1 : runs % 1));
    }

    private protected abstract void ReadStart();

    private protected abstract void Apply(float progress);

    void Begin()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        ReadStart();
        started?.Invoke();
    }
}

/// <summary>A tween of one value, from what it is when the delay ends.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, float, T> valueAt;
    T? start;

    internal Tween(Behaviour target, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds, Ease ease)
        : base(target, seconds, ease) => (this.read, this.write, this.valueAt) = (read, write, valueAt);

    /// <summary>Sets the value at once and starts from there.</summary>
    public Tween From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void ReadStart() => start ??= read();

    private protected override void Apply(float progress) => write(valueAt(start!.Value, progress));
}
