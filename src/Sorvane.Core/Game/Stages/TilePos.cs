namespace Sorvane.Game.Stages;

/// <summary>
/// A place on the board. Floors count from 1; x (rightward) and y (upward) count half-tile steps, so a tile spans two steps each way.
/// Tiles that share a floor, x and y form a pile, numbered by <see cref="stack"/> from the bottom.
/// </summary>
public readonly record struct TilePos(int floor, int x, int y, int stack = 0, StackDirection stackDirection = StackDirection.None)
{
    public static TilePos EmptyPos => new(-1, -1, -1);

    public bool IsEmptyPos => floor == -1 && x == -1 && y == -1;

    /// <summary>The bottom of this position's pile, which stands for the whole cell.</summary>
    public TilePos Cell => new(floor, x, y);

    // The direction only says how a pile is drawn, so it does not tell two places apart.
    public bool Equals(TilePos other) => floor == other.floor && x == other.x && y == other.y && stack == other.stack;

    public override int GetHashCode() => ((stack * 31 + floor) * 67 + y) * 67 + x;

    /// <summary>Lower floors and lower pile members first, then rows from the bottom of the board up.</summary>
    public int CompareOrder(TilePos other) => Compare(other, y - other.y);

    /// <summary>The drawing order: lower floors and lower pile members first, then rows from the top of the board down.</summary>
    public int CompareShowOrder(TilePos other) => Compare(other, other.y - y);

    public string PrintString() => FormattableString.Invariant($"f{floor},x{x},y{y},s{stack}");

    public override string ToString() => PrintString();

    int Compare(TilePos other, int rowOrder)
    {
        if (floor != other.floor)
            return floor - other.floor;
        if (stack != other.stack)
            return stack - other.stack;
        return rowOrder != 0 ? rowOrder : x - other.x;
    }
}
