namespace Sorvane.Foundation.Pooling;

/// <summary>
/// A pooled view that holds what its last user handed it, such as a callback. A parked view outlives the scene that used
/// it, and would keep that whole scene alive with it.
/// </summary>
public interface IParkable
{
    /// <summary>Lets go of what the last use left, once the view is back in the pool.</summary>
    void OnParked();
}
