namespace Sorvane.Theme;

/// <summary>A round button with one of the white symbols of the "ui" pictures.</summary>
public class RoundButton : ChunkyButton
{
    public RoundButton(Sprite symbol, Color color, float size = 112)
        : base(color, radius: size / 2, lip: MathF.Round(size / 12))
    {
        Size = size;
        Face.Add(Symbol = new Picture(symbol) { Size = MathF.Round(size * 0.58f) });
    }

    public Picture Symbol { get; }
}
