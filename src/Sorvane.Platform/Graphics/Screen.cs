using System.Numerics;
using SkiaSharp;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Graphics;

/// <summary>
/// Maps the tree onto the window. The reference rectangle always shows whole; a window of another shape shows more
/// around it, up to a third more, and bars beyond that.
/// </summary>
public sealed class Screen
{
    const float MaxStretch = 4 / 3f;

    // The pixels of pictures and texts kept for the frames to come, as much as five full windows. Going through all five
    // pages of the lobby in a row held 16 MB at the usual window: now the pages seen longest ago go, and their pictures
    // are read again from the pixels kept on disk. Two pages side by side, as a swipe shows them, fit well within it.
    const int ScreensOfRasters = 5;
    const long MinRasterBytes = 10 << 20;

    static readonly SKColor bars = new(0x2b, 0x1d, 0x16);

    readonly Application application;
    readonly Painter painter = new();
    readonly List<(int Layer, int Order, int Index, Node Node)> canvases = [];
    bool needsArranging = true, isArranging;

    internal Screen(Application application) => this.application = application;

    /// <summary>The size that the screens are laid out for.</summary>
    public Vec2 Reference
    {
        get;
        set
        {
            field = value;
            FollowWindow();
        }
    } = (1080, 1920);

    /// <summary>What shows, in reference units.</summary>
    public Vec2 Size => Root.Size;

    public Vec2 Pixels { get; private set; }
    public float PixelsPerUnit { get; private set; }

    /// <summary>Something has changed since the last drawing.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>The host's OpenGL context, when it draws with one.</summary>
    public GRContext? Gpu
    {
        get => painter.Rasters.Gpu;
        set => painter.Rasters.Gpu = value;
    }

    /// <summary>
    /// Called after each picture, text or shape that is drawn, for a host whose driver has to be handed a frame in parts
    /// rather than whole.
    /// </summary>
    public Action? AfterEachDrawing
    {
        get => painter.AfterEachDrawing;
        set => painter.AfterEachDrawing = value;
    }

    Node Root => application.Scenes.Root;

    Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);

    /// <summary>To a pixel of the window, counted from its top left.</summary>
    public Vec2 ToPixels(Vec2 world) => Node.Transform(world, WorldToPixels);

    public Vec2 ToWorld(Vec2 pixel) => (pixel - Pixels / 2) / (PixelsPerUnit, -PixelsPerUnit);

    public void Invalidate() => NeedsDrawing = true;

    public void Draw(SKCanvas canvas)
    {
        Arrange();
        canvas.Clear(bars);
        painter.Begin(canvas, PixelsPerUnit);
        painter.Matrix = WorldToPixels;
        painter.PushClip(Root.Bounds);
        foreach (var (_, _, _, node) in canvases)
        {
            var (alpha, isGrey) = (1f, false);
            for (var above = node.Parent; above != null; above = above.Parent)
                (alpha, isGrey) = (alpha * above.Alpha, isGrey || above.Greyscale);
            DrawBranch(node, (node.Parent?.ToWorldMatrix ?? Matrix3x2.Identity) * WorldToPixels, alpha, isGrey);
        }
        painter.PopClip();

        painter.Rasters.EndFrame(Math.Max(MinRasterBytes, (long)(Pixels.X * Pixels.Y) * 4 * ScreensOfRasters));
        NeedsDrawing = painter.IsUnsettled;
    }

    /// <summary>Reads and rasterises all that shows, so that the next drawing has only to place it.</summary>
    /// <param name="keptPixels">Where the pictures' pixels are kept for the next start, in a folder of their own.</param>
    public void Prepare(RasterFiles? keptPixels = null)
    {
        Sprite.Preload(Root.FindAll<Picture>().Select(picture => picture.Sprite).OfType<Sprite>());
        painter.Rasters.Files = keptPixels;
        using var nowhere = new SKNoDrawCanvas((int)Pixels.X, (int)Pixels.Y);
        Draw(nowhere);

        // What is scaled is rasterised at its own size only once it has been seen at rest.
        Draw(nowhere);
        Invalidate();
        painter.Rasters.Files?.Finish();
        painter.Rasters.Files = null;
    }

    /// <summary>The screen as it is now, in pixels of its own.</summary>
    public SKImage Snapshot()
    {
        var info = new SKImageInfo((int)Pixels.X, (int)Pixels.Y);
        using var surface = Gpu == null ? SKSurface.Create(info) : SKSurface.Create(Gpu, budgeted: false, info);
        Draw(surface.Canvas);
        Invalidate();

        // The image takes over the surface's pixels as they are, since the surface is not drawn on again. With OpenGL they
        // stay a texture, which is shown as it is.
        return surface.Snapshot();
    }

    /// <summary>A still of the window; null under a host that shows nothing. The caller releases it.</summary>
    public Sprite? Capture()
    {
        if (!application.Host.ShowsFrames)
            return null;
        return Sprite.FromImage("screen", Snapshot());
    }

    /// <summary>Lets go at once of the pixels kept for a source that will not be shown again.</summary>
    internal void Forget(IRasterSource source) => painter.Rasters.Forget(source);

    /// <summary>The topmost node that catches a touch at this point.</summary>
    public Node? HitTest(Vec2 world)
    {
        Arrange();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i].Node;
            if (TakesInput(canvas) && Hit(canvas, canvas.Parent?.ToLocal(world) ?? world) is { } hit)
                return hit;
        }
        return null;
    }

    internal static bool TakesInput(Node? node) => node == null || (node.InputEnabled && TakesInput(node.Parent));

    internal void InvalidateLayout() => needsArranging = NeedsDrawing = true;

    /// <summary>Takes up the size of the device's screen, as every frame does.</summary>
    public void FollowWindow()
    {
        var pixels = Vec2.Clamp(application.Host.Device.ScreenPixels, 1, float.MaxValue);
        if (pixels != Pixels)
            InvalidateLayout();
        Pixels = pixels;
        PixelsPerUnit = Math.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        Root.Size = Vec2.Clamp(pixels / PixelsPerUnit, Reference, Reference * MaxStretch);
    }

    internal void Arrange()
    {
        if (!needsArranging || isArranging)
            return;

        // A parent's new size can change its children's, so the pass is repeated until the tree holds still.
        isArranging = true;
        for (var pass = 0; pass < 4 && needsArranging; pass++)
        {
            needsArranging = false;
            Root.ArrangeNow();
        }
        isArranging = false;

        canvases.Clear();
        CollectCanvases(Root, 0, 0);
        canvases.Sort(static (a, b) => (a.Layer, a.Order, a.Index).CompareTo((b.Layer, b.Order, b.Index)));
    }

    internal void ReleasePixels() => painter.Rasters.Clear();

    /// <summary>A scene has replaced another, whose pictures need not wait to be pushed out by those of the next.</summary>
    internal void ReleaseUnshownPixels() => painter.Rasters.DropUnshownAfterNextFrame();

    void CollectCanvases(Node node, int layer, int order)
    {
        (layer, order) = (node.SortingLayer ?? layer, node.SortingOrder ?? order);
        if (node.IsCanvas || node == Root)
            canvases.Add((layer, order, canvases.Count, node));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                CollectCanvases(node.Children[i], layer, order);
        }
    }

    void DrawBranch(Node node, in Matrix3x2 parentToPixels, float alpha, bool isGrey)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var matrix = node.ToParentMatrix * parentToPixels;
        isGrey |= node.Greyscale;
        (painter.Matrix, painter.Alpha, painter.Greyscale) = (matrix, alpha, isGrey);
        node.Draw(painter);

        if (!node.ClipsChildren || painter.PushClip(node.Bounds, node.ClipRadius))
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { Active: true, IsCanvas: false } child)
                    DrawBranch(child, matrix, alpha, isGrey);
            }
        }

        if (node.ClipsChildren)
            painter.PopClip();
    }

    static Node? Hit(Node node, Vec2 inParent)
    {
        if (!node.InputEnabled || !Matrix3x2.Invert(node.ToParentMatrix, out var toLocal))
            return null;

        // A pressed button shrinks, but the finger that pressed its edge is still on it.
        var point = Node.Transform(inParent, toLocal);
        var isInside = node.Bounds.Contains(point * node.PressScale);
        if (node.ClipsChildren && !isInside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, IsCanvas: false } child && Hit(child, point) is { } hit)
                return hit;
        }
        return node.CatchesPointer && isInside ? node : null;
    }
}
