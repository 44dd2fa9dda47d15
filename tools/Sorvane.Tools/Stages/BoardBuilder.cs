using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Services;

namespace Sorvane.Tools.Stages;

/// <summary>
/// Raises floors on a drawn ground floor. Each floor is shifted by half a tile against the one below, stays inside the drawing's
/// outline and keeps the drawing's symmetry.
/// </summary>
sealed class BoardBuilder(List<TilePos> ground, RandomSource random)
{
    public const int MostFloors = 8;

    // The x of a tile on the right edge; the mirror line is at half of it.
    const int Right = 14;

    // Over the corners of the tiles below, or across their sides like bricks.
    static readonly (int X, int Y)[] shifts = [(1, 1), (1, 1), (1, 1), (1, 1), (1, 0), (0, 1)];

    readonly HashSet<(int X, int Y)> outline = [.. ground.SelectMany(Quarters)];
    readonly int top = ground.Max(pos => pos.y);
    readonly bool isMirroredUpright = ground.TrueForAll(pos => ground.Contains(pos with { y = ground[^1].y - pos.y }));

    /// <summary>A board of at most so many floors, different from call to call.</summary>
    public List<TilePos> Build(int floors)
    {
        var board = new List<TilePos>(ground);
        var below = ground;
        var firstTapering = random.Range(2, floors + 2);
        var bodySupport = random.Range(1, 3);
        var shift = random.Pick(shifts);
        for (var floor = 2; floor <= floors && below.Count > 0; floor++)
        {
            if (random.Range(0, 3) == 0)
                shift = random.Pick(shifts);
            below = Raise(below, shift, support: floor < firstTapering ? bodySupport : 4);
            if (floor >= floors - 1 && random.Range(0, 3) == 0)
                below = Ornament(below);
            board.AddRange(below);
        }
        return board;
    }

    /// <summary>Adds a mirrored pair of piles, in a corner or in a row of their own, so high that the board holds whole triples.</summary>
    public List<TilePos> AddPiles(List<TilePos> board)
    {
        var height = random.Range(4, 7);
        while ((board.Count + 2 * height) % GameSettings.tilesInSet != 0)
            height++;

        var (x, y, direction) = random.Range(0, 5) switch
        {
            0 => (0, 0, StackDirection.Up),
            1 => (0, top, StackDirection.Down),
            2 => (random.Range(0, 3), -3, StackDirection.Right),
            3 => (5, -3, StackDirection.Left),
            _ => (0, -2, StackDirection.Right),
        };
        var mirrored = direction switch
        {
            StackDirection.Left => StackDirection.Right,
            StackDirection.Right => StackDirection.Left,
            _ => direction,
        };
        var piles = Enumerable.Range(0, height)
            .SelectMany(stack => new TilePos[] { new(1, x, y, stack, direction), new(1, Right - x, y, stack, mirrored) })
            .ToList();
        var hasRoom = !piles.Exists(pile => ground.Exists(tile => BoardLayout.Overlap(pile, tile)));
        return hasRoom ? [.. board.Concat(piles).Select(pos => pos with { y = pos.y - Math.Min(y, 0) })] : [];
    }

    static (int X, int Y)[] Quarters(TilePos pos) => [(pos.x, pos.y), (pos.x + 1, pos.y), (pos.x, pos.y + 1), (pos.x + 1, pos.y + 1)];

    /// <param name="support">How many of a new tile's quarters must rest on the floor below; all four make the board taper.</param>
    List<TilePos> Raise(List<TilePos> below, (int X, int Y) shift, int support)
    {
        var resting = below.SelectMany(Quarters).ToHashSet();
        var places = below
            .SelectMany(pos => Quarters(default).Select(side => new TilePos(
                pos.floor + 1, pos.x + (2 * side.X - 1) * shift.X, pos.y + (2 * side.Y - 1) * shift.Y)))
            .Distinct()
            .Where(pos => Quarters(pos).All(outline.Contains) && Quarters(pos).Count(resting.Contains) >= support)
            .Where(pos => !below.Contains(pos with { floor = pos.floor - 1 }));

        // Where places compete, as on staggered rows, the one nearer to the middle wins, and its mirror images with it.
        var floor = new List<TilePos>();
        var taken = new HashSet<(int X, int Y)>();
        foreach (var place in places.OrderBy(DistanceFromMiddle))
        {
            if (Quarters(place).Any(taken.Contains))
                continue;
            var images = MirrorImages(place);
            floor.AddRange(images);
            taken.UnionWith(images.SelectMany(Quarters));
        }
        return floor;
    }

    // Leaves only the heart of a floor, or only its rim.
    List<TilePos> Ornament(List<TilePos> floor)
    {
        if (floor.Count == 0)
            return floor;
        var radius = DistanceFromMiddle(random.Pick(floor));
        var keepsHeart = random.Range(0, 3) > 0;
        return floor.FindAll(pos => keepsHeart ? DistanceFromMiddle(pos) <= radius : DistanceFromMiddle(pos) >= radius);
    }

    int DistanceFromMiddle(TilePos pos) => Math.Abs(pos.x - Right / 2) + Math.Abs(pos.y - top / 2);

    HashSet<TilePos> MirrorImages(TilePos pos)
    {
        var across = pos with { x = Right - pos.x };
        return isMirroredUpright ? [pos, across, pos with { y = top - pos.y }, across with { y = top - pos.y }] : [pos, across];
    }
}
