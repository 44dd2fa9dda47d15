using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Scenes;

public partial class Node
{
    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Takes the colour out of the node and all below it.</summary>
    public bool Greyscale { get; set => SetLook(ref field, value); }

    /// <summary>Masks the children, for drawing and for touches, to this rectangle.</summary>
    public bool ClipsChildren { get; set => SetLook(ref field, value); }

    /// <summary>Rounds the corners of the mask.</summary>
    public float ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>
    /// With a sorting layer or order the node is a canvas of its own: it leaves the tree's drawing order and its masks,
    /// and is drawn by layer, then by order. What is not set is taken from the canvas above.
    /// </summary>
    public int? SortingLayer { get; set => SetShape(ref field, value); }

    /// <inheritdoc cref="SortingLayer"/>
    public int? SortingOrder { get; set => SetShape(ref field, value); }

    /// <summary>A touch inside this rectangle goes to the node, or to its nearest ancestor that handles it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When off, touches pass through the node and all below it.</summary>
    public bool InputEnabled { get; set; } = true;

    internal bool IsCanvas => SortingLayer != null || SortingOrder != null;

    /// <summary>Draws the node itself, in its own space, under its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Asks for the screen to be drawn again. Nothing else does: a still screen is left alone.</summary>
    protected void Invalidate()
    {
        if (IsActiveInHierarchy)
            App.Screen.Invalidate();
    }

    /// <summary>Sets a field that the drawing depends on, and says whether it changed.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }
}
