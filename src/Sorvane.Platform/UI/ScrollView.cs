using Sorvane.Platform.Input;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.UI;

/// <summary>
/// Shows part of a longer <see cref="Content"/>, with inertia and elastic ends. The content hangs from the top, where its
/// y grows as it is scrolled, or from the left, where its x falls.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float SpeedLeftAfterASecond = 0.08f, SpringRate = 14, WheelStep = 170, WheelRate = 18;

    float dragStartOffset, dragStartPointer, lastOffset, wheelLeft;

    public ScrollView(Axis axis, Node? content = null)
    {
        Axis = axis;
        ClipsChildren = CatchesPointer = true;
        Content = Attach(content ?? new Node());
        var stretches = (axis == Axis.Vertical ? Content.Size.X : Content.Size.Y) == 0 && Content is not Grid;
        Content.Dock = axis == Axis.Vertical
            ? stretches ? Anchor.TopEdge : Anchor.Top
            : stretches ? Anchor.LeftEdge : Anchor.Left;
    }

    public Axis Axis { get; }
    public Node Content { get; }
    public bool HasInertia { get; init; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        get => IsVertical ? Content.Y : -Content.X;
        set => Content.Position = IsVertical ? (Content.X, value) : new Vec2(-value, Content.Y);
    }

    public float MaxOffset => Math.Max(0, Along(Content.Bounds.Size - Bounds.Size));

    /// <summary>From 0 at the top or the left to 1 at the other end.</summary>
    public float NormalizedPosition { get => MaxOffset > 0 ? Offset / MaxOffset : 0; set => ScrollTo(value * MaxOffset); }

    protected bool IsVertical => Axis == Axis.Vertical;

    /// <summary>Off for a view that brings its content to rest by itself.</summary>
    protected bool SpringsBack { get; init; } = true;

    /// <summary>Jumps to an offset, as far as the content reaches.</summary>
    public void ScrollTo(float offset)
    {
        ArrangeNow();
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void StopMovement() => Velocity = wheelLeft = 0;

    public virtual void OnPotentialDrag(Pointer pointer) => StopMovement();

    public virtual void OnBeginDrag(Pointer pointer)
    {
        IsDragging = true;
        dragStartOffset = lastOffset = Offset;
        dragStartPointer = PointerOffset(pointer);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;
        var wanted = dragStartOffset + PointerOffset(pointer) - dragStartPointer;
        var limit = Math.Clamp(wanted, 0, MaxOffset);
        var length = Math.Max(1, Along(Bounds.Size));
        Offset = limit + MathF.CopySign((1 - 1 / (Math.Abs(wanted - limit) * 0.5f / length + 1)) * length, wanted - limit);
    }

    public virtual void OnEndDrag(Pointer pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) =>
        (Velocity, wheelLeft) = (0, Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, MaxOffset) - Offset);

    protected float Along(Vec2 pair) => IsVertical ? pair.Y : pair.X;

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            Velocity = HasInertia ? float.Lerp(Velocity, (Offset - lastOffset) / seconds, Math.Min(1, seconds * 20)) : 0;
            lastOffset = Offset;
            return;
        }

        App.Screen.Arrange();
        var turn = Math.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * Math.Min(1, seconds * WheelRate);
        wheelLeft -= turn;
        var offset = Offset + turn + Velocity * seconds;
        var excess = SpringsBack ? offset - Math.Clamp(offset, 0, MaxOffset) : 0;
        var spring = MathF.Exp(-SpringRate * seconds);
        Velocity = Math.Abs(Velocity) < 10 ? 0 : Velocity * (excess == 0 ? MathF.Pow(SpeedLeftAfterASecond, seconds) : spring * spring);
        Offset = Math.Abs(excess) < 0.5f ? offset - excess : offset - excess * (1 - spring);
    }

    internal override void OnLeftTree()
    {
        IsDragging = false;
        StopMovement();
    }

    float PointerOffset(Pointer pointer) => Along(ToLocal(pointer.Position) * (-1, 1));
}
