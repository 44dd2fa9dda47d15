namespace Sorvane.Theme;

/// <summary>A window onto an event's landscape. One that is lower than the picture shows less of the sky.</summary>
public sealed class Scenery : Node
{
    const float FrameWidth = 28, Corner = 48;

    /// <param name="skipped">How much of the foreground lies below the window.</param>
    public Scenery(Sprite sprite, float height, float skipped = 0)
    {
        (Height, ClipsChildren, ClipRadius) = (height, true, Corner);
        Add(new Picture(sprite) { Dock = Anchor.Bottom, Y = -skipped });
    }

    /// <summary>A dialog that begins with this landscape, from edge to edge under its ribbon.</summary>
    public Dialog Framed(string title, DialogLook look, IEnumerable<Node> rows, float contentWidth = Dialog.ContentWidth)
    {
        var dialog = new Dialog(title, look, contentWidth: contentWidth) { Y = -90, Children = [this, .. rows] };
        dialog.Body.Padding = dialog.Body.Padding with { Top = FrameWidth };
        Width = dialog.Body.Width - FrameWidth * 2;
        return dialog;
    }
}
