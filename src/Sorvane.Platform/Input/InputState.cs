namespace Sorvane.Platform.Input;

/// <summary>
/// Keys, mouse and fingers as of this frame. The host reports to <see cref="Events"/> at any time, and what it reported
/// takes effect, in order, at the start of the next frame.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> heldKeys = [], pressedKeys = [];
    readonly HashSet<MouseButton> heldButtons = [], pressedButtons = [], releasedButtons = [];
    readonly PointerRouter router;

    internal InputState() => router = new PointerRouter(this);

    public Queue<InputEvent> Events { get; } = new();

    /// <summary>How many pixels a pointer must travel before it drags.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The fingers that are down. The mouse is one while its left button is.</summary>
    public IReadOnlyList<Pointer> Touches => router.Pointers;

    /// <summary>A finger, or the left button, went down in this frame.</summary>
    public bool WasTouched { get; private set; }

    public Vec2 MousePosition { get; private set; }

    /// <summary>The notches turned in this frame.</summary>
    public float Wheel { get; private set; }

    public bool WasBackPressed => WasPressed(Key.Escape);

    /// <summary>While set, it alone hears the back key: for a view that covers the whole game.</summary>
    public Action? BackKeyTaker { get; set; }

    public ITextReceiver? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.OnFocusLost();
        }
    }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public bool IsHeld(MouseButton button) => heldButtons.Contains(button);

    public bool WasPressed(MouseButton button) => pressedButtons.Contains(button);

    public bool WasReleased(MouseButton button) => releasedButtons.Contains(button);

    internal void Step()
    {
        pressedKeys.Clear();
        pressedButtons.Clear();
        releasedButtons.Clear();
        (Wheel, WasTouched) = (0, false);
        foreach (var pointer in router.Pointers)
            pointer.Delta = 0;

        while (Events.TryDequeue(out var next))
        {
            // A chord that came and went between two frames must still be seen as held, so its release waits a frame.
            Application.Guard((Input: this, Event: next), static step => step.Input.Apply(step.Event));
            if (pressedKeys.Count + pressedButtons.Count > 0 && Events.TryPeek(out var after) && after is InputEvent.KeyUp)
                break;
        }
    }

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.MouseMove(var pixel):
                MousePosition = App.Screen.ToWorld(pixel);
                router.Move(Pointer.Mouse, MousePosition);
                router.Hover(MousePosition);
                break;
            case InputEvent.MouseDown(var button):
                heldButtons.Add(button);
                pressedButtons.Add(button);
                if (button == MouseButton.Left)
                    Touch(Pointer.Mouse, MousePosition);
                break;
            case InputEvent.MouseUp(var button):
                heldButtons.Remove(button);
                releasedButtons.Add(button);
                if (button == MouseButton.Left)
                    router.Release(Pointer.Mouse, MousePosition);
                break;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                PointerRouter.Wheel(MousePosition, notches);
                break;
            case InputEvent.FingerDown(var id, var pixel):
                Touch(id, App.Screen.ToWorld(pixel));
                break;
            case InputEvent.FingerMove(var id, var pixel):
                router.Move(id, App.Screen.ToWorld(pixel));
                break;
            case InputEvent.FingerUp(var id, var pixel):
                router.Release(id, App.Screen.ToWorld(pixel));
                break;
            case InputEvent.KeyDown(Key.Escape) when BackKeyTaker is { } take:
                if (heldKeys.Add(Key.Escape))
                    take();
                break;
            case InputEvent.KeyDown(Key.Escape) when Focus is { } typing:
                // It leaves the field, and must not also close the popup that the field is in.
                heldKeys.Add(Key.Escape);
                typing.OnKey(Key.Escape);
                break;
            case InputEvent.KeyDown(var key):
                if (heldKeys.Add(key))
                    pressedKeys.Add(key);
                Focus?.OnKey(key);
                break;
            case InputEvent.KeyUp(var key):
                heldKeys.Remove(key);
                break;
            case InputEvent.Text(var text):
                Focus?.OnText(text);
                break;
            case InputEvent.Composition(var text):
                Focus?.OnComposition(text);
                break;
        }
    }

    void Touch(long id, Vec2 position)
    {
        WasTouched = true;
        router.Press(id, position);
    }
}
