namespace Sorvane.Platform.Routines;

/// <summary>Something that a routine can yield to wait for it: another routine, a tween, a request.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>Waits in scaled time, and at least until the next frame. It holds no state, so routines can share one.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds => seconds;
}

/// <summary>Waits until everything else in the frame has run.</summary>
public sealed class WaitForEndOfFrame;

/// <summary>Waits for the next fixed step. This layer has no physics, so that is the next frame.</summary>
public sealed class WaitForFixedUpdate;

public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool IsDone => condition();
}
