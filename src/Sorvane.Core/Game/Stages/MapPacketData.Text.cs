/*
 * Converts a stage's arts, triple counts, tiles and marks between collections and the record's
 * texts. MapData's constructor calls the Parse methods and this class's constructor from a MapData
 * calls the Make methods, so a change to the order of numbers on one side needs the same change on
 * the other. Tiles and marks share ReadEntry and WriteEntry, whose fourth number is the group or
 * the mark type.
 */
using System.Globalization;

namespace Sorvane.Game.Stages;

// The record's four texts: entries joined by commas, the numbers of an entry by colons. A text that cannot be read
// throws a FormatException, except the triple counts, where a bad piece counts as 0.
public sealed partial class MapPacketData
{
    public static List<int> ParseTileArt(string? text) => [.. Entries(text).Select(ReadNumber)];

    /// <summary>
    /// The result has exactly artCount counts, so the arts must be parsed first: with three arts,
    /// "2,x" gives 2, 0, 0, and surplus pieces are dropped.
    /// </summary>
    public static List<int> ParseGroupMaxSet(string? text, int artCount)
    {
        var pieces = Entries(text);
        return [.. Enumerable.Range(0, artCount).Select(index => TryReadNumber(pieces.ElementAtOrDefault(index)) ?? 0)];
    }

    public static Dictionary<TilePos, TileData> ParseMap(string? text)
    {
        var board = new Dictionary<TilePos, TileData>();
        foreach (var (pos, group) in Entries(text).Select(ReadEntry))
        {
            // TilePos equality ignores the direction, so entries that differ only in it collide
            // here.
            if (!board.TryAdd(pos, new TileData(group)))
                throw new FormatException($"Two tiles stand at {pos.PrintString()}.");
        }
        return board;
    }

    public static Dictionary<TilePos, SelectTileType> ParseSelectTileType(string? text)
    {
        var marks = new Dictionary<TilePos, SelectTileType>();
        // A repeated position keeps its first mark instead of throwing.
        foreach (var (pos, type) in Entries(text).Select(ReadEntry))
            marks.TryAdd(pos, (SelectTileType)type);
        return marks;
    }

    public static string MakeTileArt(List<int> arts) => Join(',', arts);

    public static string MakeGroupMaxSet(List<int> setCounts) => Join(',', setCounts);

    public static string MakeMapString(Dictionary<TilePos, TileData> board) =>
        string.Join(',', board.Select(tile => WriteEntry(tile.Key, tile.Value.group, [tile.Key.stack, (int)tile.Key.stackDirection])));

    public static string MakeTileTypeString(Dictionary<TilePos, SelectTileType> marks) =>
        string.Join(',', marks.Select(mark => WriteEntry(mark.Key, (int)mark.Value, [mark.Key.stack])));

    /// <summary>
    /// Splitting an empty text would give one empty piece, which ReadNumber rejects.
    /// </summary>
    static string[] Entries(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(',');

    static (TilePos Pos, int Value) ReadEntry(string entry)
    {
        var numbers = Array.ConvertAll(entry.Split(':'), ReadNumber);
        if (numbers.Length < 4)
            throw new FormatException($"The entry \"{entry}\" has fewer than four numbers.");
        // Missing fifth and sixth numbers read as 0: "1:4:6:2" is group 2 at floor 1, x 4, y 6, at
        // the bottom of its pile with direction None.
        var direction = (StackDirection)numbers.ElementAtOrDefault(5);
        return (new TilePos(numbers[0], numbers[1], numbers[2], numbers.ElementAtOrDefault(4), direction), numbers[3]);
    }

    static string WriteEntry(TilePos pos, int value, int[] pileNumbers) =>
        Join(':', [pos.floor, pos.x, pos.y, value, .. pos.stack == 0 ? [] : pileNumbers]);

    static int ReadNumber(string piece) => TryReadNumber(piece) ?? throw new FormatException($"\"{piece}\" is not a whole number.");

    static int? TryReadNumber(string? piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : null;

    static string Join(char separator, IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
