using Sorvane.Game.Stages;

namespace Sorvane.Tests.Game.Stages;

static class TestStage
{
    /// <summary>Stage 7 with the given tiles and triple counts, both in the record's text form.</summary>
    public static MapData Of(string map, string sets = "") => new(new MapPacketData
    {
        gid = 7,
        size = 8,
        maxFloor = 3,
        map = map,
        groupMaxSetCount = sets,
        tileArts = sets == "" ? "" : string.Join(',', Enumerable.Range(0, sets.Split(',').Length)),
    });
}
