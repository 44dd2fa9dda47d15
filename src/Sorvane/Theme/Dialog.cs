namespace Sorvane.Theme;

/// <summary>The frame of every popup: ribbon, close button and a cream panel as tall as the column of its children.</summary>
public sealed class Dialog : Node
{
    /// <summary>The room for the children in a dialog of the usual width.</summary>
    public const float ContentWidth = 780;

    /// <summary>How far the inside of the panel lies from the outer edge.</summary>
    public const float FrameWidth = 28;

    const float Border = 24, Lip = 16, SideRoom = 70, RowGap = 30;

    /// <param name="title">The key of its title, or null for a title that is set later.</param>
    public Dialog(string? title, DialogLook? look = null, bool closable = true, float contentWidth = ContentWidth)
    {
        look ??= DialogLook.Garden;
        CatchesPointer = true;
        var ribbon = new Ribbon(title, look) { Anchor = Anchor.Top, Y = -8 };
        Title = ribbon.Title;
        var panel = new BoxStyle(Color.Lerp(look.Panel, Color.White, 0.5f), 52)
        {
            FillBottom = look.Panel,
            Outline = look.Frame.Darker(0.3f),
            OutlineWidth = 4,
        };

        base.Add(new Box(BoxStyle.Chunky(look.Frame, radius: 76, Lip) with { Gloss = 0, Shadow = 18 }) { Anchor = Anchor.Fill });
        base.Add(new Box(panel) { Margin = new Insets(Border, Border, Border, Border + Lip) });
        base.Add(Body = new Column(RowGap) { Width = contentWidth + SideRoom * 2, Padding = new Insets(Top: 104, Bottom: 84) });
        base.Add(ribbon);
        base.Add(CloseButton = new CloseButton { Anchor = Anchor.TopRight, Position = (-30, -22), Active = closable });
    }

    public Column Body { get; }
    public Label Title { get; }
    public CloseButton CloseButton { get; }

    /// <summary>Adds to the column.</summary>
    public override void Add(Node child) => Body.Add(child);

    /// <summary>Adds something that lies over the frame, outside the column, at its own anchor.</summary>
    public Dialog With(Node ornament)
    {
        base.Add(ornament);
        return this;
    }

    /// <summary>Lets the column begin at the top of the panel, behind the ribbon, as a <see cref="Scenery"/> does.</summary>
    public Dialog Flush()
    {
        Body.Padding = Body.Padding with { Top = FrameWidth };
        return this;
    }

    protected override void Arrange() => Size = Body.Size;
}
