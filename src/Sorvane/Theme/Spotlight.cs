namespace Sorvane.Theme;

/// <summary>A popup's centre of attention: a picture in front of a soft sunburst.</summary>
public sealed class Spotlight : Node
{
    public Spotlight(Sprite? sprite, float size = 340, Color? light = null)
    {
        Size = size;
        Add(Rays = new Picture("effects/rays") { Size = size * 1.6f, Color = (light ?? Palette.Gold).WithAlpha(0.6f) });
        Add(Picture = new Picture(sprite) { Size = size });
    }

    public Picture Picture { get; }
    public Picture Rays { get; }
}
