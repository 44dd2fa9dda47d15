namespace Sorvane.Editor.Controls;

/// <summary>A bar that is dragged to a whole number, with room for a text on it. It only asks; its owner says what it shows.</summary>
public sealed class StepSlider : Node, IPressHandler, IDragHandler
{
    readonly Gauge gauge = new() { Anchor = Anchor.Fill, Size = 0 };
    int min, max, value;

    public StepSlider(float width)
    {
        Size = (width, 44);
        CatchesPointer = true;
        gauge.Label.Style = TextStyle.SmallAmount with { Size = 26 };
        Add(gauge);
    }

    public event Action<int>? Moved;

    int Steps => max - min + 1;

    public void Show(int min, int max, int value, string text)
    {
        (this.min, this.max, this.value) = (min, max, value);
        gauge.Value = (value - min + 1f) / Steps;
        gauge.Label.Text = text;
    }

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        var share = (ToLocal(pointer.Position).X - Bounds.Min.X) / Width;
        var wanted = Math.Clamp(min + (int)(share * Steps), min, max);
        if (wanted != value)
            Moved?.Invoke(wanted);
    }

    public void OnEndDrag(Pointer pointer) { }
}
