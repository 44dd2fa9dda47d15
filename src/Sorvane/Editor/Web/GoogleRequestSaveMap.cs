/*
 * Posts a stage to the store under one of two action names, and separately counts a stage's tiles.
 * Both requests meet in Send, which wraps the stage in a new packet.
 */
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Web;

/// <summary>Sends a stage to the stage store. It can also count a stage's statistics, which no save sends.</summary>
public static class GoogleRequestSaveMap
{
    static ref int trash => ref App.Static(0);

    public static void Request(MapData stage, Action<GoogleResPacketSaveMap> handler) => Send("editMap", stage, handler);

    public static void RequestChallengeMap(MapData stage, Action<GoogleResPacketSaveMap> handler) =>
        Send("editChallengeMap", stage, handler);

    /// <summary>
    /// Returns a reference, so the caller can write the count straight into the log's field. Layers
    /// outside 1 to 10 get the shared trash field, and a write there leaves the log unchanged.
    /// </summary>
    public static ref int GetTileCountRef(MapLogPacketData log, int layer)
    {
        switch (layer)
        {
            case 1: return ref log.f1;
            case 2: return ref log.f2;
            case 3: return ref log.f3;
            case 4: return ref log.f4;
            case 5: return ref log.f5;
            case 6: return ref log.f6;
            case 7: return ref log.f7;
            case 8: return ref log.f8;
            case 9: return ref log.f9;
            case 10: return ref log.f10;
            default: return ref trash;
        }
    }

    /// <summary>
    /// A floor without tiles has no key, so look it up with a default.
    /// </summary>
    public static Dictionary<int, int> GetLayerTileCount(MapData stage) => stage.map.Keys.CountBy(pos => pos.floor).ToDictionary();

    public static int GetRemoveAbleTilePosCount(MapData stage) => stage.map.Keys.Count(pos => CheckRemoveAbleTile(stage, pos));

    /// <summary>
    /// True when no related tile exists on a higher floor. From floor 2 with maxFloor 4 it checks
    /// floors 3 and 4; on the top floor the range is empty and the tile counts. Math.Max keeps the
    /// range's length from going negative, which would throw.
    /// </summary>
    static bool CheckRemoveAbleTile(MapData stage, TilePos pos) => Enumerable.Range(pos.floor + 1, Math.Max(stage.maxFloor - pos.floor, 0))
        .All(floor => !MapData.GetRelatedTile(pos, floor).Exists(stage.IsTileExist));

    static void Send(string action, MapData stage, Action<GoogleResPacketSaveMap> handler) =>
        GoogleSheetServerManager.Post(action, new GoogleReqPacketSaveMap { mapData = new MapPacketData(stage) }, handler);
}
