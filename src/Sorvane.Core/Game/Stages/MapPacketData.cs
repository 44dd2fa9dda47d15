using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvane.Game.Stages;

/// <summary>The stored form of a stage: a row of the table "map", the sample stage, and what the level editor copies and saves.</summary>
public sealed partial class MapPacketData
{
    public int gid;
    public int difficulty;
    public int size;
    public int maxFloor;
    public int rewardCoin;
    public int goldIndex;
    public int hiddenTileCount;

    /// <summary>The art of each group, as in <c>3,7,12</c>.</summary>
    public string tileArts = "";

    /// <summary>The triples of each group, as in <c>2,1,3</c>.</summary>
    public string groupMaxSetCount = "";

    /// <summary>One <c>floor:x:y:group</c> for each tile, followed by <c>:stack:direction</c> for the upper members of a pile.</summary>
    public string map = "";

    /// <summary>One <c>floor:x:y:type</c> for each mark, followed by <c>:stack</c> for the upper members of a pile.</summary>
    public string selectTileTypes = "";

    /// <summary>The stage whose <see cref="map"/> this one borrows when it is played; 0 for none.</summary>
    public int linkMap;

    /// <summary>
    /// The twelve fields in the record's order, which the editor's form and the table's columns keep. Reflection promises
    /// no order of fields, so it is written out here.
    /// </summary>
    public static readonly IReadOnlyList<FieldInfo> Fields =
    [
        .. new[]
        {
            nameof(gid), nameof(difficulty), nameof(size), nameof(maxFloor), nameof(rewardCoin), nameof(goldIndex),
            nameof(hiddenTileCount), nameof(tileArts), nameof(groupMaxSetCount), nameof(map), nameof(selectTileTypes), nameof(linkMap),
        }.Select(name => typeof(MapPacketData).GetField(name)!),
    ];

    public MapPacketData()
    {
    }

    public MapPacketData(MapData model)
    {
        gid = model.gid;
        difficulty = (int)model.difficulty;
        size = model.size;
        maxFloor = model.maxFloor;
        rewardCoin = model.rewardCoin;
        goldIndex = model.goldIndex;
        hiddenTileCount = model.hiddenTileCount;
        tileArts = MakeTileArt(model.tileArts);
        groupMaxSetCount = MakeGroupMaxSet(model.groupMaxSetCount);
        map = MakeMapString(model.map);
        selectTileTypes = MakeTileTypeString(model.selectTileType);
    }

    /// <exception cref="JsonException">The text is not a stage record.</exception>
    public static MapPacketData FromJson(string json) =>
        JsonSerializer.Deserialize(json, StageJson.Default.MapPacketData) ?? throw new JsonException("The text holds no stage.");

    public string ToJson() => JsonSerializer.Serialize(this, StageJson.Default.MapPacketData);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MapPacketData))]
sealed partial class StageJson : JsonSerializerContext;
