/*
 * Keeps running counters in the save; ClearMission raises the overall mission total and the count
 * of the given type together, so a completion shows in both.
 */
using Sorvane.Data.Tables;
using Sorvane.Foundation.Records;

namespace Sorvane.Data.Save;

/// <summary>Statistics, kept for analytics and offers.</summary>
public sealed class UserLogData
{
    public bool isFirstSession = true;
    public int totalSessionCount;
    public int totalMissionClearCount;
    public int totalPlayCount;
    public int totalFailCount;
    public int totalClearCount;
    public int totalCollectCount;
    public int payCount;
    public int RewardAdCompleteCount;
    public int cloudSaveStage;
    public SerializableDictionary<MissionType, int> missionCountList = [];
    public DictionaryOfItemTypeAndInt itemUseCount = [];
    public List<InitialLaunchFunnelSteps> pastStep = [];

    /// <summary>
    /// A type that was never completed has no entry and reads as 0, without one being added.
    /// </summary>
    public int GetMissionCount(MissionType type) => missionCountList.GetValueOrDefault(type);

    public void ClearMission(MissionType type)
    {
        totalMissionClearCount++;
        missionCountList.Raise(type);
    }
}
