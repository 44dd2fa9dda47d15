using System.Collections;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Routines;

/// <summary>
/// A running iterator. It yields null for one frame, a wait object, an <see cref="IWait"/>, or another iterator to run
/// that one through. It ends when its owner is deactivated or destroyed.
/// </summary>
public sealed class Coroutine : IWait
{
    readonly Stack<IEnumerator> stack = new(2);
    readonly Behaviour owner;
    readonly int epoch;
    object? waitingFor;
    double resumeTime;
    long suspendedFrame;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        stack.Push(routine);
    }

    public bool IsDone => stack.Count == 0 || epoch != owner.RoutineEpoch || !owner.IsActiveInHierarchy;

    internal bool IsDueAtEndOfFrame => !IsDone && waitingFor is WaitForEndOfFrame;

    internal bool IsDue => !IsDone && suspendedFrame < Time.FrameCount && waitingFor switch
    {
        WaitForEndOfFrame => false,
        WaitForSeconds => Time.Now >= resumeTime,
        IWait wait => wait.IsDone,
        _ => true,
    };

    public void Stop() => stack.Clear();

    internal void ResumeIf(Func<Coroutine, bool> isDue)
    {
        try
        {
            if (isDue(this))
                RunToNextWait();
        }
        catch
        {
            // The routines that were waiting for the failed one get to run their finally blocks.
            while (stack.TryPop(out var routine))
                (routine as IDisposable)?.Dispose();
            throw;
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var routine = stack.Peek();
            if (!routine.MoveNext())
            {
                stack.TryPop(out _);
            }
            else if (routine.Current is IEnumerator inner)
            {
                if (!IsDone)
                    stack.Push(inner);
            }
            else
            {
                waitingFor = routine.Current;
                suspendedFrame = Time.FrameCount;
                resumeTime = Time.Now + ((waitingFor as WaitForSeconds)?.Seconds ?? 0);
                return;
            }
        }
    }
}
