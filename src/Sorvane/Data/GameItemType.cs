namespace Sorvane.Data;

/// <summary>The helps that a player can use during a stage.</summary>
public enum GameItemType
{
    UNDO,
    HINT,
    SHUFFLE,
    STOCKOVER,
}
