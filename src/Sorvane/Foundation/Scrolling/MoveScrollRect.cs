namespace Sorvane.Foundation.Scrolling;

/// <summary>A scroll view that rests on whole pages. The children of its content are the pages, and the content is their sum.</summary>
public class MoveScrollRect : ScrollView
{
    const float SlideSeconds = 0.9f, JumpSeconds = 0.01f, FlickPixels = 10;

    Action? dragStartEvent;
    Action<int>? moveStartEvent, moveEndEvent;
    float moveStart;

    public MoveScrollRect(Axis axis, Node content)
        : base(axis, content) => (SpringsBack, HasInertia) = (false, false);

    /// <summary>The page that shows, or that is being slid to.</summary>
    public int nowFocusIndex { get; private set; }

    /// <summary>The part of the whole way that a slow drag must cover to turn the page.</summary>
    public float moveStandad { get; init; } = 0.02f;

    int contentCnt => Math.Max(1, Content.Children.Count);
    Vec2 childSize => Content.Bounds.Size / contentCnt;
    float FocusOffset => nowFocusIndex * Along(childSize);

    public void SetMoveEvent(Action? dragStart, Action<int>? moveStartEvent, Action<int>? moveEndEvent) =>
        (dragStartEvent, this.moveStartEvent, this.moveEndEvent) = (dragStart, moveStartEvent, moveEndEvent);

    public void MoveScroll(int focusIndex)
    {
        nowFocusIndex = Math.Clamp(focusIndex, 0, contentCnt - 1);
        moveStartEvent?.Invoke(nowFocusIndex);
        Content.KillTweens();
        SlideToFocus(SlideSeconds);
    }

    public void SetImmediateSelect(int focusIndex)
    {
        nowFocusIndex = Math.Clamp(focusIndex, 0, contentCnt - 1);
        SlideToFocus(JumpSeconds);
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        Content.KillTweens();
        moveStart = NormalizedPosition;
        dragStartEvent?.Invoke();
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        var flick = pointer.DeltaPixels.X;
        var moved = IsVertical ? 0 : NormalizedPosition - moveStart;
        var turn = Math.Abs(flick) > FlickPixels ? -Math.Sign(flick) : Math.Abs(moved) > moveStandad ? Math.Sign(moved) : 0;
        MoveScroll(nowFocusIndex + turn);
    }

    // The wheel belongs to the lists inside the pages; here it would stop between two of them.
    public override void OnWheel(float notches) { }

    // Pages change their size with the window, and the one that shows must stay in place.
    protected override void Arrange()
    {
        if (!IsDragging && !Content.IsTweening())
            Offset = FocusOffset;
    }

    void SlideToFocus(float seconds)
    {
        var from = Offset;
        Content.TweenValue(0, 1, seconds, t => Offset = float.Lerp(from, FocusOffset, t), Ease.OutExpo)
            .Then(() => moveEndEvent?.Invoke(nowFocusIndex));
    }
}
