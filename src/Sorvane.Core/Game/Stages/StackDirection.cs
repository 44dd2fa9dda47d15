namespace Sorvane.Game.Stages;

/// <summary>Where the upper tiles of a pile are drawn, seen from its bottom tile.</summary>
public enum StackDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}
