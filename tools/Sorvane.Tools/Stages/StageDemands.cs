/*
 * Judges a list of stages without playing them and returns the complaints as text; StageCheck lets
 * the bot play only when there are none. Faults joins two passes: FaultsOf looks at each stage
 * alone, DemandsOnRun at the list as a whole. Demands are pairs of a condition and the message for
 * its failure, which Unmet filters. Families are recognised by their ground floor, turned into
 * text by Describe and looked up in familyOfGround.
 */
using Sorvane.Editor.Rules;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>What the stages must be apart from their difficulty: sound, well shaped, varied, and in step with the tutorials.</summary>
public static class StageDemands
{
    const int FewestFamilies = 30;
    const int FirstGoldStage = 12;

    // The event keys are found under hidden tiles from this stage on.
    const int FirstEventStage = 24;

    /// <summary>
    /// ToDictionary throws on a repeated key, so the same ground may be drawn only once in
    /// shapes.txt, even across families.
    /// </summary>
    static readonly Dictionary<string, string> familyOfGround =
        Drawing.Shapes.SelectMany(family => family.Select(ground => (Describe(ground), family.Key))).ToDictionary();

    /// <summary>One line for each demand that is not met.</summary>
    public static List<string> Faults(List<MapData> stages) =>
    [
        .. stages.SelectMany(stage => FaultsOf(stage).Select(fault => $"Stage {stage.gid}: {fault}")),
        .. Unmet(DemandsOnRun(stages)),
    ];

    public static int CountFamilies(List<MapData> stages) => stages.Select(FamilyOf).OfType<string>().Distinct().Count();

    static IEnumerable<string> FaultsOf(MapData stage)
    {
        // This query and the demands below are lazy, so an empty stage never reaches the Min and
        // Max that would throw without tiles.
        var broken = StageRule.CreateAll(() => stage).Where(rule => rule.IsNowError()).Select(rule => $"breaks {rule.GetType().Name}");
        return stage.map.Count == 0 ? ["has no tiles"] : broken.Concat(Unmet(DemandsOnStage(stage)));
    }

    static IEnumerable<string> Unmet(IEnumerable<(bool IsMet, string Fault)> demands) =>
        demands.Where(demand => !demand.IsMet).Select(demand => demand.Fault);

    static IEnumerable<(bool, string)> DemandsOnStage(MapData stage)
    {
        var board = stage.map.Keys;
        // The sum of a tile's x and its mirror image's x: on a board from 0 to 14, a tile at 3
        // needs one at 11.
        var mirror = board.Min(pos => pos.x) + board.Max(pos => pos.x);
        var overlaps = board.GroupBy(pos => pos.floor)
            .Any(floor => floor.Any(a => floor.Any(b => a.Cell != b.Cell && BoardLayout.Overlap(a, b))));
        yield return (!overlaps, "has tiles that overlap on one floor");
        yield return (BoardLayout.Fits(board), "does not fit the screen");
        yield return (board.All(pos => stage.IsTileExist(pos with { x = mirror - pos.x })), "is not symmetric");
        // Positions count in half tiles, so a grid of size 8 allows coordinates up to 14.
        yield return (board.All(pos => stage.IsValidPos(pos) && Math.Max(pos.x, pos.y) <= 2 * stage.size - 2), "leaves the editor's grid");
        yield return (board.All(pos => pos.stack == 0 || stage.IsTileExist(pos with { stack = pos.stack - 1 })), "has a gap in a pile");
        // StageGenerator.MostTiles holds the same 213; a higher limit there alone would let it
        // make stages that fail here.
        yield return (board.Count is >= 18 and <= 213 && stage.maxFloor <= BoardBuilder.MostFloors, "is too small or too large");
        // A repeated or unknown art lowers only the left count: 3, 3, 5 gives 2 against 3.
        yield return (stage.tileArts.Distinct().Count(art => art is >= 0 and < GameSettings.artCountInSet) == stage.tileArts.Count,
            "repeats an art or names one that no skin has");
        // goldIndex counts from 1, and 0 means no gold; an index past the list yields 0 sets and
        // fails.
        yield return (stage.goldIndex == 0 || stage.groupMaxSetCount.ElementAtOrDefault(stage.goldIndex - 1) is >= 2 and <= 4,
            "has not 6 to 12 gold tiles");
    }

    static IEnumerable<(bool, string)> DemandsOnRun(List<MapData> stages)
    {
        yield return (stages.Select(stage => stage.gid).SequenceEqual(Enumerable.Range(1, StageSchedule.LastStage)),
            $"The stages are not numbered 1 to {StageSchedule.LastStage}");
        yield return (stages.Count > 0 && SuitsFirstTutorial(stages[0]), "Stage 1 lacks the three free preset tiles of its tutorial");
        yield return (CountFamilies(stages) >= FewestFamilies, $"There are fewer than {FewestFamilies} families");
        yield return (stages.Find(stage => stage.goldIndex > 0)?.gid == FirstGoldStage, $"Gold does not begin at stage {FirstGoldStage}");

        // Null if no stage hides tiles, which fails this demand and the one on piles too, since
        // comparing with null is false.
        var firstHidden = stages.Find(stage => stage.hiddenTileCount > 0)?.gid;
        yield return (firstHidden is > Lessons.Count and < FirstEventStage, "Hidden tiles do not begin between the lessons and the events");
        yield return (stages.Count(stage => stage.hiddenTileCount > 0) > stages.Count / 2, "Hidden tiles are rare");

        var firstPile = stages.Find(stage => stage.map.Keys.Any(pos => pos.stack > 0))?.gid;
        yield return (firstPile > firstHidden, "Piles do not follow hidden tiles");

        foreach (var twins in stages.GroupBy(stage => Describe(stage.map.Keys)))
            yield return (twins.Count() == 1, $"Stages {string.Join(", ", twins.Select(stage => stage.gid))} share a board");
        // Pairs each stage with the next, so the last may be EXPERT without a breather after it.
        foreach (var (before, stage) in stages.Zip(stages.Skip(1)))
        {
            yield return (FamilyOf(stage) is not { } family || family != FamilyOf(before), $"Stage {stage.gid} repeats a family");
            yield return (before.difficulty != MapData.Difficulty.EXPERT || stage.difficulty == MapData.Difficulty.EASY,
                $"Stage {stage.gid} is no breather");
        }
    }

    static bool SuitsFirstTutorial(MapData stage)
    {
        // The spots must match the preset marks of lesson 1, whose column and line become x and y.
        TilePos[] taps = [new(1, 4, 4), new(1, 8, 4), new(1, 12, 4)];
        var group = stage.map.GetValueOrDefault(taps[0]).group;
        return group > 0 && taps.All(tap => stage.map.GetValueOrDefault(tap).group == group
            && !stage.map.Keys.Any(other => other != tap && BoardLayout.Overlap(tap, other)));
    }

    // Null for a board that was drawn by hand.
    static string? FamilyOf(MapData stage) => familyOfGround.GetValueOrDefault(
        Describe([.. stage.map.Keys.Where(pos => pos.floor == 1 && !stage.IsTileExist(pos with { stack = 1 }))]));

    // The same text for the same tiles, wherever on the grid they stand.
    static string Describe(IReadOnlyCollection<TilePos> tiles)
    {
        // Measuring from the lowest x and y undoes the lift AddPiles gives a board when its piles
        // lie below y 0.
        var left = tiles.Select(pos => pos.x).DefaultIfEmpty().Min();
        var bottom = tiles.Select(pos => pos.y).DefaultIfEmpty().Min();
        return string.Join(' ', tiles.Select(pos => (pos with { x = pos.x - left, y = pos.y - bottom }).PrintString()).Order());
    }
}
