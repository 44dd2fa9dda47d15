namespace Sorvane.Game.Rules;

/// <summary>The fixed numbers of the rules.</summary>
public static class GameSettings
{
    /// <summary>Tile pictures in one skin.</summary>
    public const int artCountInSet = 20;

    /// <summary>Seconds of game time from a tile's take to its triple check, which is also its flight to the holder.</summary>
    public const float artStockDelay = 0.36f;

    /// <summary>Slots of the holder.</summary>
    public const int gameOverStockCount = 7;

    /// <summary>Triples that the deal and a shuffle lay on free tiles.</summary>
    public const int firstMatchingSetCount = 1;

    /// <summary>Tiles in a triple.</summary>
    public const int tilesInSet = 3;
}
