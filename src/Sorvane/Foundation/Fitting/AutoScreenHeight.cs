namespace Sorvane.Foundation.Fitting;

/// <summary>On a tall screen, raises its node so that it lies no more than <paramref name="baseHeight"/> below the target.</summary>
public sealed class AutoScreenHeight(Node screenRect, Node target, float baseHeight = 844) : Component
{
    protected override void OnStart()
    {
        var own = screenRect.ToLocal(Node.WorldPosition);
        var excess = screenRect.ToLocal(target.WorldPosition).Y - own.Y - baseHeight;
        if (excess > 0)
            Node.WorldPosition = screenRect.ToWorld(own + (0, excess));
    }
}
