using System.Collections;
using Sorvane.Platform.Routines;

namespace Sorvane.Platform.Scenes;

/// <summary>
/// The life cycle that nodes and components share: created, enabled, first frame, every frame, disabled, destroyed.
/// Children go through each step before their parent, so a parent always finds them ready.
/// </summary>
public abstract class Behaviour
{
    bool isCreated;

    /// <summary>It is in the running tree, and it and all its ancestors are active.</summary>
    public abstract bool IsActiveInHierarchy { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>While set, its own tweens stand still.</summary>
    public bool PausesTweens { get; set; }

    internal bool IsEnabled { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsInUpdateList { get; set; }

    /// <summary>A routine lives only as long as this number stays what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait at once. On something inactive it does not run at all.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Application.Current.Routines.Start(this, routine);

    public void StopAllCoroutines() => RoutineEpoch++;

    /// <summary>Calls the action after a delay in scaled time, unless this is deactivated or destroyed first.</summary>
    public Coroutine Delay(float seconds, Action? action)
    {
        return StartCoroutine(Wait());

        IEnumerator Wait()
        {
            yield return new WaitForSeconds(seconds);
            action?.Invoke();
        }
    }

    /// <summary>Once, when it first becomes active in the running tree.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever it becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, on its first frame, before that frame is drawn.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Whenever it becomes inactive, and before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for something that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Where a widget lets go of the pointer and the keyboard, whatever its subclass does in OnDisable.</summary>
    internal virtual void OnLeftTree() { }

    /// <summary>Runs the steps that bring it in line with its place in the tree. A step may itself change that place.</summary>
    internal void SyncLifeCycle()
    {
        if (IsActiveInHierarchy && !isCreated)
        {
            isCreated = true;
            Application.Guard(this, static self => self.OnCreate());
        }

        if (IsActiveInHierarchy == IsEnabled)
            return;
        IsEnabled = IsActiveInHierarchy;
        if (IsEnabled)
        {
            Application.Current.LifeCycle.Register(this);
            Application.Guard(this, static self => self.OnEnable());
        }
        else
        {
            StopAllCoroutines();
            OnLeftTree();
            Application.Guard(this, static self => self.OnDisable());
        }
    }

    internal void EndLife()
    {
        if (IsDestroyed)
            return;
        if (isCreated)
            Application.Guard(this, static self => self.OnDestroy());
        IsDestroyed = true;
    }
}
