using System.Text.Json.Serialization;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Services.Analytics;

namespace Sorvane.Data.Progress;

/// <summary>The running missions, one of each type. Completing one brings the next of its type.</summary>
public sealed class UserMissionData : IJsonOnDeserialized
{
    public sealed class MissionData
    {
        public int missionId;
        public MissionType missionType;
        public int missionMaxCount;
        public int missionCount;

        public bool IsComplete() => missionCount >= missionMaxCount;

        /// <summary>Takes a new goal, keeping the progress beyond the old one.</summary>
        public void SetMission(SpecMission row)
        {
            missionId = row.id;
            missionType = row.missionType;
            missionCount = Math.Max(0, missionCount - missionMaxCount);
            missionMaxCount = row.missionGoal;
        }
    }

    public List<MissionData> missionDatas = [];

    /// <summary>The running mission of a type, begun on first use. Null only when the table has no first mission of that type.</summary>
    public MissionData? GetMissionData(MissionType missionType)
    {
        var mission = FindRunning(missionType);
        if (mission == null && GetFirstMission(missionType) is { } row)
        {
            mission = new MissionData();
            mission.SetMission(row);
            missionDatas.Add(mission);
        }
        return mission;
    }

    public SpecMission? GetFirstMission(MissionType missionType) =>
        SpecDataManager.specData.specMission.FirstOrDefault(row => row.missionType == missionType && row.repeat == 1);

    public bool IsCompleteMission(MissionType missionType) => GetMissionData(missionType)?.IsComplete() ?? false;

    /// <summary>Adds progress and answers whether the goal is reached.</summary>
    public bool PlayMission(MissionType missionType, int count)
    {
        if (GetMissionData(missionType) is not { } mission)
            return false;

        mission.missionCount = mission.missionCount.Plus(count);
        return mission.IsComplete();
    }

    public void MissionComplete(MissionType missionType, Action? rewardClosePopup = null)
    {
        if (FindRunning(missionType) is not { } mission)
            return;

        PlayerDataManager.GetLogData().ClearMission(missionType);
        var rewards = GameDataManager.GetMissionData(mission.missionId)?.GetRewardDatas();
        if (missionType == MissionType.Level)
            AppEventManager.Instance.SendAppEventLevelMissionComplete(mission.missionId);
        else if (missionType == MissionType.Gold)
            AppEventManager.Instance.SendAppEventGoldMissionComplete(mission.missionId);

        // The mission moves on first: the close action may run at once, and must not find it still complete. A table that
        // came from the workbook may hold no mission to follow; the first one then runs again, and the surplus still counts.
        if ((GameDataManager.GetRandomMission(missionType) ?? GetFirstMission(missionType)) is { } next)
            mission.SetMission(next);
        else
            missionDatas.Remove(mission);

        if (GainReason(missionType) is { } earnedBy)
            PlayerDataManager.Instance.GetReward(rewards, earnedBy, rewardClosePopup);
    }

    void IJsonOnDeserialized.OnDeserialized() => missionDatas.RemoveAll(mission => mission is null);

    MissionData? FindRunning(MissionType missionType) => missionDatas.Find(mission => mission.missionType == missionType);

    static EarnedBy? GainReason(MissionType missionType) => missionType switch
    {
        MissionType.Level => EarnedBy.LevelMission,
        MissionType.Gold => EarnedBy.GoldMission,
        MissionType.Rank => EarnedBy.RankMission,
        _ => null,
    };
}
