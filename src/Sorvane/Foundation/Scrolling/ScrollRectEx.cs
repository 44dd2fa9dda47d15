namespace Sorvane.Foundation.Scrolling;

/// <summary>A scroll view that hands a drag across its axis to the views around it, so a swipe on a list turns the page.</summary>
public class ScrollRectEx(Axis axis, Node? content = null) : ScrollView(axis, content)
{
    bool routeToParent;
    Tween? glide;

    /// <summary>Scrolls smoothly to an offset, as far as the content reaches, unless the player touches the list.</summary>
    public void GlideTo(float offset, float seconds)
    {
        glide?.Kill();
        glide = this.TweenValue(Offset, Math.Clamp(offset, 0, MaxOffset), seconds, value => Offset = value);
    }

    public override void OnPotentialDrag(Pointer pointer)
    {
        glide?.Kill();
        ForParents(parent => parent.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        var (dx, dy) = (Math.Abs(pointer.Travel.X), Math.Abs(pointer.Travel.Y));
        routeToParent = IsVertical ? dx > dy : dx < dy;
        if (routeToParent)
            ForParents(parent => parent.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (routeToParent)
            ForParents(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        if (routeToParent)
            ForParents(parent => parent.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        routeToParent = false;
    }

    void ForParents(Action<IDragHandler> step)
    {
        for (var above = Parent; above != null; above = above.Parent)
        {
            foreach (var handler in above.Components.Prepend<Behaviour>(above).OfType<IDragHandler>())
                step(handler);
        }
    }
}
