using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Text;

/// <summary>
/// A text. Given a size, it wraps and shrinks to fit and is never cut. Given none, it takes the size of its text, which
/// suits a row; given only a width, it takes the height of its lines. Parts are coloured with
/// <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>.
/// </summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    /// <summary>Below this share of its style's size, a text counts as too long for its box.</summary>
    const float ReadableShare = 0.55f;

    ShapedText? shaped;
    (TextBlock Block, Vec2 Box)? laidOut;
    RasterMemory memory;
    (bool X, bool Y) followsText;

    public string Text { get; set => SetContent(ref field, value); } = text;
    public TextStyle Style { get; set => SetContent(ref field, value); } = style;
    public TextAlign Align { get; set => SetContent(ref field, value); } = TextAlign.Center;

    /// <summary>When not set, the font of the device's language.</summary>
    public Font? Font { get; set => SetContent(ref field, value); }

    public bool Wraps { get; init; } = true;

    /// <summary>Off for what a player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The width at which a label that takes the size of its text starts to shrink it.</summary>
    public float MaxWidth { get; set => SetShape(ref field, value); } = float.PositiveInfinity;

    public bool Overflows => Block.FontSize < Style.Size * ReadableShare;
    public bool HasMissingGlyph => Shaped.HasMissingGlyph;

    /// <summary>Where the lines lie, in the label's own space.</summary>
    public Rect TextBounds => new(Bounds.Min + (Bounds.Size - Block.Extent) * ((int)Align / 2f, 0.5f), Block.Extent);

    ShapedText Shaped => shaped ??= Shape(Text);

    TextBlock Block
    {
        get
        {
            followsText = (followsText.X || Bounds.Width == 0, followsText.Y || Bounds.Height == 0);
            Vec2 box = (followsText.X ? MaxWidth : Bounds.Width, followsText.Y ? float.PositiveInfinity : Bounds.Height);
            if (laidOut?.Box != box)
                laidOut = (new TextBlock(Shaped, Style, Align, box, Wraps && !followsText.X), box);
            return laidOut.Value.Block;
        }
    }

    /// <summary>The width of another text on one line in this label's style, spaces at its end included.</summary>
    public float Measure(string other) => Shape(other).Pieces.Sum(piece => piece.Width) * Style.Size / Typeface.Em;

    protected override void Arrange()
    {
        if (!followsText.X && !followsText.Y && Bounds is { Width: not 0, Height: not 0 })
            return;
        var extent = Block.Extent;
        Size = (followsText.X ? extent.X : Size.X, followsText.Y ? extent.Y : Size.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text != "" && Color.A > 0)
            painter.DrawRaster(Block, TextBounds.Grown(Block.Margin), Color, ref memory);
    }

    ShapedText Shape(string content) => new(content, Font ?? Font.For(App.Device.Language), ReadsTags);

    void SetContent<T>(ref T field, T value)
    {
        if (!SetLook(ref field, value))
            return;
        (shaped, laidOut) = (null, null);
        if (followsText.X || followsText.Y)
            InvalidateLayout();
    }
}
