namespace Sorvane.Theme;

/// <summary>The mark on a button or a tab behind which something waits. It starts hidden, and pops in.</summary>
public sealed class RedDot : Box
{
    public RedDot(float size = 46)
        : base(BoxStyle.Tag(Color.Hex(0xf0362e)) with { Outline = Palette.Ivory, Gloss = 0.35f, Shadow = 5 }) => (Size, Active) = (size, false);

    protected override void OnEnable() => this.ScaleTo(1, 0.3f, Ease.OutBack).From(0.4f);
}
