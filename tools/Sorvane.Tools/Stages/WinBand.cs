using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>How often the bot should win a stage, in percent.</summary>
readonly record struct WinBand(string Name, double Min, double Max)
{
    /// <summary>The middle of the band, where the generator aims so that other deals still fall inside the whole.</summary>
    public WinBand Core => Max == 100 ? this with { Min = (Min + Max) / 2 } : Widened(-0.27 * (Max - Min));

    public static WinBand Of(int gid, MapData.Difficulty difficulty) => difficulty switch
    {
        _ when gid <= 10 => new("1 to 10", 95, 100),
        MapData.Difficulty.EASY => new("EASY", 90, 100),
        MapData.Difficulty.NORMAL => new("NORMAL", 60, 90),
        MapData.Difficulty.HARD => new("HARD", 35, 65),
        _ => new("EXPERT", 15, 40),
    };

    public WinBand Widened(double points) => this with { Min = Min - points, Max = Max + points };

    public bool Holds(double rate) => rate >= Min && rate <= Max;
}
