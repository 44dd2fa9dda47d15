using SkiaSharp;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>Where the game screen shows the tiles of a board, in screen units from the middle of the board's area, y upward.</summary>
sealed class BoardLayout
{
    /// <summary>The room between the top bar and the stock-over row.</summary>
    public static readonly SKRect Area = new(-520, -615, 520, 615);

    static readonly Vec2 tileSize = (130, 150);
    static readonly Vec2 tileStep = (127, 128);

    readonly Vec2 middle;
    readonly float scale;

    public BoardLayout(IReadOnlyCollection<TilePos> board)
    {
        Vec2 min = (board.Min(pos => pos.x), board.Min(pos => pos.y));
        Vec2 max = (board.Max(pos => pos.x), board.Max(pos => pos.y));
        var spread = (max - min + 1) / 2;
        middle = (min + max) / 2 * tileStep / 2;
        scale = MathF.Round(spread.X) > 8 || MathF.Round(spread.Y) > 9 ? 0.85f : 1;
    }

    public static bool Fits(IReadOnlyCollection<TilePos> board) => board.Select(new BoardLayout(board).BoundsOf).All(Area.Contains);

    /// <summary>Whether the faces of two tiles meet on the screen, the shift of pile members included.</summary>
    public static bool Overlap(TilePos a, TilePos b)
    {
        var apart = Place(a) - Place(b);
        return MathF.Abs(apart.X) < tileStep.X && MathF.Abs(apart.Y) < tileStep.Y;
    }

    public SKRect BoundsOf(TilePos pos)
    {
        var corner = (Place(pos) - middle - tileSize / 2) * scale;
        return SKRect.Create(corner.X, corner.Y, tileSize.X * scale, tileSize.Y * scale);
    }

    static Vec2 Place(TilePos pos) => new Vec2(pos.x, pos.y) * tileStep / 2 + MapData.GetStackDirectionPos(pos.stack, pos.stackDirection);
}
