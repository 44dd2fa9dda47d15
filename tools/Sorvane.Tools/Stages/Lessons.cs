/*
 * Turns each drawing in lessons.txt into a stage, its numbers read from the heading and its tiles
 * from the marks.
 */
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>The first stages, which are drawn and tuned by hand in lessons.txt.</summary>
static class Lessons
{
    public const int Count = 12;

    const char PresetMark = 'A';

    public static IEnumerable<MapData> Read() => Drawing.ReadAll("lessons.txt").Select(ToStage);

    static MapData ToStage(Drawing drawing)
    {
        // Stage number, group count and, optionally, gold sets, which default to 0.
        var numbers = Array.ConvertAll(drawing.Heading.Split(' '), int.Parse);
        var plan = new StagePlan { Gid = numbers[0], GoldSets = numbers.ElementAtOrDefault(2), RewardCoin = 10 };
        var stage = plan.ToStage([.. drawing.Marks.SelectMany(TilesAt)], groups: numbers[1]);
        foreach (var (_, x, y) in drawing.Marks.Where(mark => mark.Mark == PresetMark))
            stage.map[new TilePos(1, x, y)] = new TileData(1);
        return stage;
    }

    static IEnumerable<TilePos> TilesAt((char Mark, int X, int Line) spot)
    {
        // Every second floor is filled: '5' gives floors 5, 3 and 1, '4' gives 4 and 2.
        for (var floor = spot.Mark == PresetMark ? 1 : spot.Mark - '0'; floor >= 1; floor -= 2)
            yield return new TilePos(floor, spot.X, spot.Line);
    }
}
