namespace Sorvane.Theme;

/// <summary>The body of the game's buttons: it sinks when pressed, clicks, and turns grey when it cannot be used.</summary>
public class ChunkyButton : Button
{
    readonly Box body;
    readonly float radius, lip;

    public ChunkyButton(Color color, float radius = 44, float lip = 14)
    {
        (this.radius, this.lip) = (radius, lip);
        PressedScale = 0.98f;
        Add(Sound);
        Add(body = new Box(BoxStyle.Chunky(color, radius, lip)) { Anchor = Anchor.Fill });
        Add(Face = new Node { Margin = new Insets(Bottom: lip) });
    }

    /// <summary>The parent of whatever is printed on the button.</summary>
    public Node Face { get; }

    public ClickSound Sound { get; } = new();

    public virtual void SetColor(Color color) => body.Style = BoxStyle.Chunky(color, radius, lip);

    protected override void OnStateChanged()
    {
        body.Sink = State == ButtonState.Pressed ? lip * 0.7f : 0;
        Face.Y = lip / 2 - body.Sink;
        Greyscale = State == ButtonState.Disabled;
    }
}
