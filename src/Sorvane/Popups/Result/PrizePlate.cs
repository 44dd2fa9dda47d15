namespace Sorvane.Popups.Result;

/// <summary>An amount of coins or gold that a stage paid, on a plate of its own.</summary>
sealed class PrizePlate : Box
{
    readonly Picture icon;
    readonly Label amountTxt;

    public PrizePlate(Sprite sprite)
        : base(BoxStyle.Chunky(Palette.Honey, radius: 58, lip: 10))
    {
        Size = (290, 116);
        Add(icon = new Picture(sprite) { Size = 136 }.At(Anchor.Left, 50, 8));
        Add(amountTxt = new Label(TextStyle.Amount) { Margin = new Insets(Left: 118, Right: 22, Bottom: 10), Wraps = false });
    }

    public Vec2 IconPosition => icon.WorldPosition;

    /// <summary>Pops in and counts up. Answers the screen point at which its icon comes to rest.</summary>
    public Vec2 Show(int amount)
    {
        Scale = 1;
        var iconPosition = IconPosition;
        this.PopIn();
        amountTxt.Count(0, amount, 0.5f, count => amountTxt.Text = $"X {count}");
        return iconPosition;
    }
}
