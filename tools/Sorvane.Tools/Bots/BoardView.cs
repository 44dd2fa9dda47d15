using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Bots;

/// <summary>A tile of which a player sees at least a quarter.</summary>
/// <param name="Group">0 while the tile lies face down, or tops a pile without being free.</param>
public readonly record struct SeenTile(TilePos Pos, int Group, bool IsFree);

/// <summary>What a player sees of a stage: the holder, and the tiles that are not wholly buried.</summary>
public sealed class BoardView
{
    // For every half-tile square of the board, the index of the tile that lies on top of it.
    readonly int[] topTiles;
    readonly int width;

    /// <param name="isFaceDown">Whether the screen shows the tile at a position face down.</param>
    public BoardView(GameCore core, Func<TilePos, bool> isFaceDown)
    {
        Holder = [.. core.GetStockedTiles().Select(tile => tile.group)];
        var extent = core.GetMinPos() + core.mapSize + 1;
        width = (int)extent.X;
        topTiles = new int[width * (int)extent.Y];

        Span<KeyValuePair<TilePos, TileData>> tops = stackalloc KeyValuePair<TilePos, TileData>[topTiles.Length];
        FindTops(core, tops);
        for (var square = 0; square < tops.Length; square++)
        {
            var (pos, tile) = tops[square];
            if (pos.floor == 0)
                continue;
            topTiles[square] = IndexOf(pos, square, tops);
            if (topTiles[square] == Tiles.Count)
                Tiles.Add(Seen(core, pos, tile, isFaceDown));
        }
    }

    /// <summary>The groups of the holder's tiles.</summary>
    public int[] Holder { get; }

    public List<SeenTile> Tiles { get; } = new(48);

    /// <summary>Which of <see cref="Tiles"/> shows on one of a tile's four quarters: the tile itself, or one that covers it.</summary>
    public int TileOnQuarter(int tile, int quarter) => topTiles[Square(Tiles[tile].Pos, quarter)];

    int Square(TilePos pos, int quarter) => (pos.y + quarter / 2) * width + pos.x + quarter % 2;

    // As on the screen, a pile shows its top picture only while that tile is free.
    static SeenTile Seen(GameCore core, TilePos pos, TileData tile, Func<TilePos, bool> isFaceDown)
    {
        var isFree = core.IsContainRemoveAbleTile(pos);
        var showsFace = !isFaceDown(pos) && (isFree || core.GetStackTileCount(pos) == 0);
        return new SeenTile(pos, showsFace ? tile.group : 0, isFree);
    }

    void FindTops(GameCore core, Span<KeyValuePair<TilePos, TileData>> tops)
    {
        foreach (var tile in core.Board)
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                ref var top = ref tops[Square(tile.Key, quarter)];
                if (tile.Key.CompareOrder(top.Key) > 0)
                    top = tile;
            }
        }
    }

    // A tile that already showed on an earlier square keeps its index; any other gets the next one.
    int IndexOf(TilePos pos, int square, Span<KeyValuePair<TilePos, TileData>> tops)
    {
        for (var quarter = 0; Square(pos, quarter) < square; quarter++)
        {
            if (tops[Square(pos, quarter)].Key == pos)
                return topTiles[Square(pos, quarter)];
        }
        return Tiles.Count;
    }
}
