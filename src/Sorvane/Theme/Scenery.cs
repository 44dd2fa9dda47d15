namespace Sorvane.Theme;

/// <summary>A window onto a landscape, for the top of a dialog. One that is lower than the picture shows less of the sky.</summary>
public sealed class Scenery : Node
{
    const float Corner = 48;

    public Scenery(Sprite sprite, float height = 440)
    {
        (Size, ClipsChildren, ClipRadius) = ((sprite.Size.X, height), true, Corner);
        Add(new Picture(sprite) { Dock = Anchor.Bottom });
    }

    /// <summary>The garden, with somebody or something on its lawn.</summary>
    public static Scenery Garden(Sprite figure, float size = 370) => new("scenery/garden") { Figure(figure, size) };

    /// <summary>A picture that stands on the ground of a landscape.</summary>
    public static Picture Figure(Sprite sprite, float size = 370, float x = 0) =>
        new Picture(sprite) { Size = size }.At(Anchor.Bottom, x, size / 2 + Gap.Tight);

    /// <summary>A dialog that begins with this landscape, from edge to edge under its ribbon.</summary>
    public Dialog Framed(
        string? title, DialogLook look, IEnumerable<Node> rows, float contentWidth = Dialog.ContentWidth, bool closable = true)
    {
        var dialog = new Dialog(title, look, closable, contentWidth) { Y = -70, Children = [this, .. rows] };
        Width = dialog.Body.Width - Dialog.FrameWidth * 2;
        return dialog.Flush();
    }
}
