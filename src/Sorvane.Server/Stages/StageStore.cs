using Microsoft.Data.Sqlite;
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;
using Sorvane.Server.Content;
using Sorvane.Server.Storage;

namespace Sorvane.Server.Stages;

/// <summary>
/// The level editor's two sets of stages. The normal set starts as the shipped table and the challenge set starts empty;
/// what the editor saves is kept in the database, and the table's file is never written.
/// </summary>
sealed class StageStore(Database db, TableFolder tables)
{
    public static SpecTable MapTable { get; } = SpecTable.Find("map")!;

    /// <summary>The stage of that number; an empty one when the number is unused.</summary>
    public MapPacketData Load(int gid, bool isChallenge) =>
        db.Query($"SELECT record FROM stages WHERE is_challenge = {isChallenge} AND gid = {gid}", Record).FirstOrDefault()
        ?? (isChallenge ? null : Shipped().FirstOrDefault(stage => stage.gid == gid))
        ?? new MapPacketData(new MapData { gid = gid });

    public void Save(MapPacketData stage, bool isChallenge) => db.Execute($"""
        INSERT INTO stages (is_challenge, gid, record) VALUES ({isChallenge}, {stage.gid}, {stage.ToJson()})
        ON CONFLICT DO UPDATE SET record = excluded.record, saves = saves + 1
        """);

    public int NormalSaveCount() => (int)db.Number($"SELECT coalesce(sum(saves), 0) FROM stages WHERE is_challenge = 0")!.Value;

    /// <summary>
    /// The normal set in order of number: the game takes the last row's number for the last stage. A player could not get past
    /// a missing number, so a stage saved beyond one waits until those before it are there.
    /// </summary>
    public IEnumerable<MapPacketData> NormalStages()
    {
        var shipped = Shipped();
        var stages = db.Query($"SELECT record FROM stages WHERE is_challenge = 0", Record).ToDictionary(stage => stage.gid);
        var lastGid = shipped.LastOrDefault()?.gid ?? 0;
        while (stages.ContainsKey(lastGid + 1))
            lastGid++;
        return stages.Values.UnionBy(shipped, stage => stage.gid).Where(stage => stage.gid <= lastGid).OrderBy(stage => stage.gid);
    }

    MapPacketData[] Shipped() => tables.Rows<MapPacketData>(MapTable);

    static MapPacketData Record(SqliteDataReader row) => MapPacketData.FromJson(row.GetString(0));
}
