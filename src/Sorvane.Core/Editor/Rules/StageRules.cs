using System.Text;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Rules;

/// <summary>No tile may vanish exactly beneath another.</summary>
public sealed class MapToolError_AllDoubleCorver(Func<MapData> stage) : StageRule(stage, Map_Save)
{
    readonly StringBuilder found = new();

    public override bool IsNowError() => MapToolChecker.CorverCheck(Stage, found.Clear());

    public override string ErrorMessage() => $"중복층 :{found}";
}

/// <summary>A stage needs at least one art.</summary>
public sealed class MapToolError_NoArts(Func<MapData> stage) : StageRule(stage, Map_Open, Art_Change)
{
    public override bool IsNowError() => Stage.tileArts.Count == 0;

    public override string ErrorMessage() => "지정한 아트 수가 0개 입니다.";
}

/// <summary>Preset tiles come in whole triples.</summary>
public sealed class MapToolError_Not3TimesGroup(Func<MapData> stage) : StageRule(stage, Map_Open, Tile_Change)
{
    public override bool IsNowError() => MapToolChecker.GetNot3TimesGroup(Stage).Count > 0;

    public override string ErrorMessage() => "3의 배수로 찍히지 않은 그룹이 있습니다" + GroupList(MapToolChecker.GetNot3TimesGroup(Stage));
}

/// <summary>The board holds whole triples.</summary>
public sealed class MapToolError_Not3TimesTile(Func<MapData> stage) : StageRule(stage, Map_Open, Tile_Change)
{
    public override bool IsNowError() => Stage.map.Count % GameSettings.tilesInSet != 0;

    public override string ErrorMessage() => "타일 수가 3의 배수가 아닙니다.";
}

/// <summary>The groups' triples add up to the board's.</summary>
public sealed class MapToolError_NotEnoughGroup(Func<MapData> stage) : StageRule(stage, GroupChanges)
{
    public override bool IsNowError() => Stage.groupMaxSetCount.Sum() != Stage.map.Count / GameSettings.tilesInSet;

    public override string ErrorMessage() => "지정된 그룹 수가 총 그룹 수와  같지 않습니다.";
}

/// <summary>Every preset group is one of the stage's groups.</summary>
public sealed class MapToolError_NotMatchGroupCount(Func<MapData> stage) : StageRule(stage, GroupChanges)
{
    public override bool IsNowError() => MapToolChecker.GetNotMatchGroups(Stage).Count > 0;

    public override string ErrorMessage() => "맵에 지정되지 않은 그룹이 있습니다" + GroupList(MapToolChecker.GetNotMatchGroups(Stage));
}

/// <summary>No group has more preset triples than it has triples.</summary>
public sealed class MapToolError_NotMatchGroupSet(Func<MapData> stage) : StageRule(stage, GroupChanges)
{
    public override bool IsNowError() => MapToolChecker.GetOverCountGroups(Stage).Count > 0;

    public override string ErrorMessage() => "지정 세트수보다 맵에 많이 찍힌 그룹이 있습니다" + GroupList(MapToolChecker.GetOverCountGroups(Stage));
}

/// <summary>The board is at most eight tiles wide.</summary>
public sealed class MapToolError_SizeCheck(Func<MapData> stage) : StageRule(stage, Map_Save)
{
    public override bool IsNowError() => MapToolChecker.CheckMapSize(Stage);

    public override string ErrorMessage() => "가로 사이즈가 8이 넘어갑니다";
}
