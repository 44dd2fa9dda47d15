namespace Sorvane.Platform.Input;

/// <summary>What a host reports. Positions are pixels of the window, from its top left.</summary>
public abstract record InputEvent
{
    public sealed record MouseMove(Vec2 Pixel) : InputEvent;
    public sealed record MouseDown(MouseButton Button) : InputEvent;
    public sealed record MouseUp(MouseButton Button) : InputEvent;
    public sealed record Wheel(float Notches) : InputEvent;
    public sealed record FingerDown(long Id, Vec2 Pixel) : InputEvent;
    public sealed record FingerMove(long Id, Vec2 Pixel) : InputEvent;
    public sealed record FingerUp(long Id, Vec2 Pixel) : InputEvent;

    /// <summary>Reported again while the key repeats.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;
    public sealed record Text(string Typed) : InputEvent;
    public sealed record Composition(string Pending) : InputEvent;
}
