using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Graphics;

/// <summary>A node that draws something, multiplied by its colour.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;
}
