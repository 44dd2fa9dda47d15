namespace Sorvane.Data.Tables;

/// <summary>Finds missions by id, and draws the one that follows a completed mission.</summary>
public static class GameDataManager
{
    static OrderedDictionary<int, SpecMission> missions => App.StaticObject(() => new OrderedDictionary<int, SpecMission>());

    public static void InitData()
    {
        missions.Clear();
        foreach (var row in SpecDataManager.specData.specMission)
            missions.TryAdd(row.id, row);
    }

    public static SpecMission? GetMissionData(int id) => missions.GetValueOrDefault(id);

    /// <summary>Draws among the repeating missions of a type. The last of them is drawn only when it is the only one.</summary>
    public static SpecMission? GetRandomMission(MissionType type)
    {
        var candidates = missions.Values.Where(mission => mission.missionType == type && mission.repeat > 1).ToList();
        return candidates.Count == 0 ? null : candidates[App.Random.Range(0, candidates.Count - 1)];
    }
}
