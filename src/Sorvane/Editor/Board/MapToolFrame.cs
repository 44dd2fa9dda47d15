namespace Sorvane.Editor.Board;

/// <summary>The grid under the tiles: firm lines at whole tiles, faint ones at half steps, a cross through the middle.</summary>
public sealed class MapToolFrame : Node
{
    const float Rim = 10;

    int size = 1;

    public void SetFrame(int size) => SetLook(ref this.size, size);

    protected override void Draw(Painter painter)
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        painter.Fill(Bounds.Grown(Rim + 3), Palette.Wood.Darker(0.4f), 21);
        painter.Fill(Bounds.Grown(Rim), Palette.Sand, 18);
        for (var step = 0; step <= size * 2; step++)
        {
            var at = Vec2.Lerp(min, max, step / (size * 2f));
            var color = step == size ? Palette.Pine.WithAlpha(0.6f) : Palette.Wood.WithAlpha(step % 2 == 0 ? 0.5f : 0.16f);
            var width = step == size ? 3 : 2;
            painter.Line((at.X, min.Y), (at.X, max.Y), color, width);
            painter.Line((min.X, at.Y), (max.X, at.Y), color, width);
        }
    }
}
