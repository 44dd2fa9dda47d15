/*
 * Turns a stage number into a StagePlan: Plan walks the numbers after the lessons, picks a family
 * for each, and has PlanStage fill in the rest from the difficulty that DifficultyOf looks up.
 * Difficulty is fixed by the number alone, while the other variety comes from one RandomSource
 * passed through. Plans are made lazily, so draws made between two steps of the enumeration change
 * what follows.
 */
using Sorvane.Game.Stages;
using Sorvane.Platform.Services;
using static Sorvane.Game.Stages.MapData.Difficulty;

namespace Sorvane.Tools.Stages;

/// <summary>The course of the game after the lessons: waves of difficulty on boards that slowly grow.</summary>
static class StageSchedule
{
    /// <summary>
    /// Also the end of the progress curve in PlanStage, so changing it retunes the earlier stages
    /// too.
    /// </summary>
    public const int LastStage = 1000;
    public const int FirstHiddenStage = 16;
    public const int FirstPileStage = 34;

    // Ten stages each, ending on a round number. Every wave opens with a breather after the climax of the one before.
    static readonly MapData.Difficulty[][] earlyWaves =
    [
        [EASY, EASY, EASY, EASY, NORMAL, EASY, NORMAL, EASY, NORMAL, HARD],
        [EASY, EASY, NORMAL, NORMAL, HARD, EASY, NORMAL, NORMAL, HARD, EXPERT],
    ];

    static readonly MapData.Difficulty[][] waves =
    [
        [EASY, NORMAL, NORMAL, NORMAL, HARD, EASY, NORMAL, NORMAL, HARD, EXPERT],
        [EASY, NORMAL, NORMAL, HARD, EASY, NORMAL, NORMAL, HARD, NORMAL, EXPERT],
        [EASY, NORMAL, HARD, NORMAL, HARD, EASY, NORMAL, NORMAL, HARD, EXPERT],
        [EASY, NORMAL, NORMAL, HARD, EXPERT, EASY, NORMAL, HARD, HARD, EXPERT],
    ];

    public static IEnumerable<StagePlan> Plan(RandomSource random)
    {
        // The families wait in line; one of the first third is taken and goes to the back.
        var families = Drawing.Shapes.Select(family => family.Key).ToList();
        random.Shuffle(families);
        for (var gid = Lessons.Count + 1; gid <= LastStage; gid++)
        {
            var family = families[random.Range(0, families.Count / 3)];
            // At the back, a used family is out of reach until later picks move it up into the
            // first third.
            families.Remove(family);
            families.Add(family);
            yield return PlanStage(gid, random) with { Family = family };
        }
    }

    static MapData.Difficulty DifficultyOf(int gid)
    {
        // Needs a gid of at least 11, as wave 0 would index earlyWaves at -1. Stage 500 gives wave
        // 49, step 9; four kinds are in use, 49 % 4 is 1, so waves[1][9] makes it EXPERT.
        var (wave, step) = Math.DivRem(gid - 1, 10);
        // Two kinds up to wave 14, three from wave 15, all four from wave 30.
        var kindsInUse = Math.Min(2 + wave / 15, waves.Length);
        return wave <= earlyWaves.Length ? earlyWaves[wave - 1][step] : waves[wave % kindsInUse][step];
    }

    static StagePlan PlanStage(int gid, RandomSource random)
    {
        var difficulty = DifficultyOf(gid);
        var (size, groups, coins) = difficulty switch
        {
            EASY => (0.66f, 8, 10),
            NORMAL => (1f, 11, 15),
            HARD => (1.16f, 13, 25),
            _ => (1.36f, 14, 35),
        };

        // From 0 to 1, quickly at first.
        var progress = MathF.Pow((float)(gid - Lessons.Count) / (LastStage - Lessons.Count), 0.4f);
        // A NORMAL board grows from about 62 tiles towards 142, before the random factor.
        var tiles = (int)((62 + 80 * progress) * size * random.Range(0.88f, 1.1f));
        // Stages 31, 101, 171 and so on, which open a wave and so are EASY.
        var isFlat = difficulty == EASY && gid % 70 == 31;
        // The order of draws matters: adding or moving one changes the later plans of the same
        // seed.
        var hasHidden = gid == FirstHiddenStage || (gid > FirstHiddenStage && random.Range(0, 100) < 75);
        return new StagePlan
        {
            Gid = gid,
            Difficulty = difficulty,
            Tiles = isFlat ? 45 : tiles,
            Floors = isFlat ? 1 : Math.Min(2 + tiles / 45 + random.Range(0, difficulty == EASY ? 2 : 3), BoardBuilder.MostFloors),
            Groups = difficulty == EASY ? groups + (int)(2 * progress) : groups,
            HasPiles = gid == FirstPileStage || (gid > FirstPileStage && !isFlat && random.Range(0, 100) < 30),
            HiddenShare = hasHidden ? random.Range(0.04f, 0.08f) : 0,
            GoldSets = random.Range(0, 100) < 88 ? Math.Clamp(tiles / 36 + random.Range(0, 2), 2, 4) : 0,
            RewardCoin = coins + (int)MathF.Round(5 * progress),
        };
    }
}
