/*
 * Keeps one Pointer for each finger that is down, and for the mouse while its left button is, and
 * turns their movement into calls on nodes. Press picks the handlers by one hit test, Move decides
 * when the press becomes a drag, and Release ends it as a drag or a click. Hover and Wheel need no
 * press and test for a hit each time.
 */
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Input;

/// <summary>Turns presses, moves and releases into the presses, clicks and drags of the nodes under them.</summary>
sealed class PointerRouter(InputState input)
{
    // A mouse often rests for a frame or two between a flick and the release of its button.
    const int FlickFrames = 3;

    Node? hovered;

    public List<Pointer> Pointers { get; } = [];

    public void Press(long id, Vec2 position)
    {
        // An id that is still listed is ended first, without a click, so that Pointers holds one
        // entry per id.
        Release(id, position, mayClick: false);
        var hit = App.Screen.HitTest(position);
        if (input.Focus is Node focus && hit?.IsInside(focus) != true)
            input.Focus = null;

        var pointer = new Pointer(id, position)
        {
            Pressed = HandlerOf<IPressHandler>(hit),
            Clickable = HandlerOf<IClickHandler>(hit),
            Draggable = HandlerOf<IDragHandler>(hit),
        };
        Pointers.Add(pointer);
        Send<IDragHandler>(pointer.Draggable, handler => handler.OnPotentialDrag(pointer));
        Send<IPressHandler>(pointer.Pressed, handler => handler.OnPointerDown(pointer));
    }

    public void Move(long id, Vec2 position)
    {
        if (Find(id) is not { } pointer || pointer.Position == position)
            return;
        // InputState zeroes Delta at the start of its step, so several moves in one frame add up
        // here.
        pointer.Delta += position - pointer.Position;
        pointer.Position = position;
        pointer.LastMove = (Time.FrameCount, pointer.Delta);

        // The threshold is in pixels and Travel is not: at 2 pixels per unit, a threshold of 10 is
        // met 5 units from the start.
        if (!pointer.IsDragging && pointer.Draggable != null && pointer.Travel.Length * App.Screen.PixelsPerUnit >= input.DragThreshold)
        {
            pointer.IsDragging = true;
            // Without a Clickable the release cannot click, and the press ends before the drag
            // begins.
            pointer.Clickable = null;
            EndPress(pointer);
            Send<IDragHandler>(pointer.Draggable, handler => handler.OnBeginDrag(pointer));
        }

        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Draggable, handler => handler.OnDrag(pointer));
    }

    public void Release(long id, Vec2 position, bool mayClick = true)
    {
        // The last stretch counts as a move, and may itself start the drag that is ended below.
        Move(id, position);
        if (Find(id) is not { } pointer)
            return;
        Pointers.Remove(pointer);
        // After a last move in frame 100, a release up to frame 103 reports that move's Delta.
        if (Time.FrameCount - pointer.LastMove.Frame <= FlickFrames)
            pointer.Delta = pointer.LastMove.Delta;

        // Tested before OnPointerUp runs, since that handler may change what lies under the
        // pointer.
        var isClick = mayClick && HandlerOf<IClickHandler>(App.Screen.HitTest(position)) == pointer.Clickable;
        EndPress(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Draggable, handler => handler.OnEndDrag(pointer), evenIfHidden: true);
        else if (isClick && Screen.TakesInput(pointer.Clickable))
            Send<IClickHandler>(pointer.Clickable, handler => handler.OnClick(pointer));
    }

    public void Hover(Vec2 position)
    {
        var now = HandlerOf<IHoverHandler>(App.Screen.HitTest(position));
        if (now == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnHover(false));
        Send<IHoverHandler>(hovered = now, static handler => handler.OnHover(true));
    }

    public static void Wheel(Vec2 position, float notches) =>
        Send<IWheelHandler>(HandlerOf<IWheelHandler>(App.Screen.HitTest(position)), handler => handler.OnWheel(notches));

    Pointer? Find(long id) => Pointers.Find(pointer => pointer.Id == id);

    static void EndPress(Pointer pointer)
    {
        Send<IPressHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
        // Cleared so that a drag's release does not send OnPointerUp again.
        pointer.Pressed = null;
    }

    /// <summary>
    /// Climbs from the hit node to the nearest one for which Get finds a T, or to null past the
    /// root.
    /// </summary>
    static Node? HandlerOf<T>(Node? node) where T : class => node == null || node.Get<T>() != null ? node : HandlerOf<T>(node.Parent);

    // Components hear first: a click sound must play even when the click hides its button.
    static void Send<T>(Node? node, Action<T> message, bool evenIfHidden = false) where T : class
    {
        if (node is not { IsDestroyed: false } || !(node.IsActiveInHierarchy || evenIfHidden))
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T component)
                Application.Guard(component, message);
        }
        if (node is T self)
            Application.Guard(self, message);
    }
}
