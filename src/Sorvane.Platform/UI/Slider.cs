using Sorvane.Platform.Graphics;
using Sorvane.Platform.Input;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Tweening;

namespace Sorvane.Platform.UI;

/// <summary>A bar filled from the left to a value between 0 and 1: a gauge or, when it catches the pointer, a control.</summary>
public class Slider : Box, IPressHandler, IDragHandler
{
    public Slider(BoxStyle track, BoxStyle fill)
        : base(track) => Fill = Attach(new Box(fill) { Dock = Anchor.LeftEdge });

    public event Action<float>? Changed;

    public Box Fill { get; }

    /// <summary>The gap between track and fill.</summary>
    public float Padding { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            SetShape(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public Tween ValueTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
        this.TweenValue(Value, to, seconds, now => Value = now, ease);

    void IPressHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    protected override void Arrange()
    {
        // The shortest fill is a dot, so that its round ends never pinch.
        var room = Bounds.Size - Padding * 2;
        Fill.Alpha = Value > 0 ? 1 : 0;
        Fill.X = Padding;
        Fill.Size = (Math.Max(room.X * Value, Math.Min(room.X, room.Y)), -Padding * 2);
    }

    void Follow(Pointer pointer) => Value = (ToLocal(pointer.Position).X - Bounds.Min.X) / Width;
}
