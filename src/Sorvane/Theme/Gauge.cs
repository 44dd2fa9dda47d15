namespace Sorvane.Theme;

/// <summary>A progress bar with room for a text such as "5/12" on it.</summary>
public class Gauge : Slider
{
    static readonly BoxStyle track = BoxStyle.WellOf(Color.Hex(0x86583a)) with { Outline = Palette.Cocoa, OutlineWidth = 4 };

    public Gauge(Color? color = null)
        : base(track, BoxStyle.Tag(color ?? Palette.Confirm) with { OutlineWidth = 0, Gloss = 0.3f })
    {
        Size = (560, 60);
        Padding = 6;
        Add(Label = new Label(TextStyle.SmallAmount) { Margin = new Insets(Left: Gap.Normal, Right: Gap.Normal) });
    }

    public Label Label { get; }
}
