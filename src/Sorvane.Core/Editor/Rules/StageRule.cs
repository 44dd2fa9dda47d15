using Sorvane.Game.Stages;

namespace Sorvane.Editor.Rules;

/// <summary>What the eight stage rules share: the stage they look at, asked for anew each time, and the changes that wake them.</summary>
public abstract class StageRule(Func<MapData> stage, params EventType[] timings) : MapToolError
{
    /// <summary>The changes after which tiles and groups may no longer agree.</summary>
    protected static EventType[] GroupChanges =>
    [
        EventType.Map_Open,
        EventType.Art_Change,
        EventType.Group_Info_Change,
        EventType.Tile_Change,
    ];

    protected MapData Stage => stage();

    /// <summary>One of each rule, in the order in which they are evaluated and shown.</summary>
    public static List<MapToolError> CreateAll(Func<MapData> stage) =>
    [
        new MapToolError_AllDoubleCorver(stage),
        new MapToolError_NoArts(stage),
        new MapToolError_Not3TimesGroup(stage),
        new MapToolError_Not3TimesTile(stage),
        new MapToolError_NotEnoughGroup(stage),
        new MapToolError_NotMatchGroupCount(stage),
        new MapToolError_NotMatchGroupSet(stage),
        new MapToolError_SizeCheck(stage),
    ];

    public bool IsCheckTiming(EventType change) => timings.Contains(change);

    public bool IsJustWarning() => false;

    public abstract bool IsNowError();

    public abstract string ErrorMessage();

    protected static string GroupList(List<int> groups) => $"({string.Join(", ", groups)})";
}
