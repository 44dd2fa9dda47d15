namespace Sorvane.Theme;

/// <summary>A button with a text and, before it, an optional icon. The two stay centred together at any size.</summary>
public class ActionButton : ChunkyButton
{
    const float SideRoom = 30;

    /// <param name="key">The key of its text, or null for a text that is set later, such as a price.</param>
    public ActionButton(string? key, Color color, Sprite? icon = null)
        : base(color)
    {
        Size = (520, 150);
        Face.Add(new Row(Gap.Tight)
        {
            (Icon = new Picture(icon) { Active = icon != null }),
            (Label = new LocalizingText(key, TextStyle.On(color))),
        });
    }

    public Picture Icon { get; }
    public Label Label { get; }

    public override void SetColor(Color color)
    {
        base.SetColor(color);
        Label.Style = TextStyle.On(color, Label.Style.Size);
    }

    protected override void Arrange()
    {
        var fontSize = Math.Clamp(MathF.Round(Face.Height * 0.41f), 34, 76);
        Icon.Size = MathF.Round(Face.Height * 0.62f);
        Label.MaxWidth = Width - Math.Min(SideRoom, Height / 5) * 2 - (Icon.Active ? Icon.Width + Gap.Tight : 0);
        if (Label.Style.Size != fontSize)
            Label.Style = Label.Style with { Size = fontSize };
    }
}
