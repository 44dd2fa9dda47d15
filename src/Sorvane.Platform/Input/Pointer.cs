using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Input;

/// <summary>A finger, or the mouse with its left button down. Positions are screen points.</summary>
public sealed class Pointer(long id, Vec2 start)
{
    public const long Mouse = -1;

    public long Id => id;
    public Vec2 Start { get; } = start;
    public Vec2 Position { get; internal set; } = start;

    /// <summary>The movement in this frame; for a release, in the last frames before it.</summary>
    public Vec2 Delta { get; internal set; }

    public Vec2 DeltaPixels => Delta * App.Screen.PixelsPerUnit;

    /// <summary>From the press to here, which tells the direction of a drag better than one frame does.</summary>
    public Vec2 Travel => Position - Start;

    internal (long Frame, Vec2 Delta) LastMove { get; set; }
    internal Node? Pressed { get; set; }
    internal Node? Clickable { get; set; }
    internal Node? Draggable { get; set; }
    internal bool IsDragging { get; set; }
}
