using Sorvane.Data.Options;
using Sorvane.Data.Tables;

namespace Sorvane.Data;

// Starting a stage, and what playing one costs and earns.
public sealed partial class PlayerDataManager
{
    public static int MaxStamina => GetStaminaData().MaxStamina;

    public int LastClearStage() => userData.stageData.maxStage;

    public bool CanPlayStage(int gid) => gid <= SpecDataManager.Instance.MaxLevel() && LastClearStage() >= gid - 1;

    public bool IsRankStage() => LastClearStage() >= OptionDataManager.RankStartLevel;

    public bool CanShowInterstitialLevel() => LastClearStage() >= OptionDataManager.INTERSTITIAL_SHOW_LEVEL;

    /// <summary>Leaves for the game scene, if the stage is open and there is a heart for it. The stage itself spends the heart.</summary>
    public bool StartGame(int gid)
    {
        if (!CanPlayStage(gid) || !IsHaveStamina())
            return false;
        if (MapDataManager.GetMapData(Math.Min(MapDataManager.GetLastGID(), gid)) is not { } stage)
            return false;

        IGameScreens.Current?.PlayStage(stage);
        return true;
    }

    /// <summary>Whether a stage can be paid for. A player without hearts is offered the day's present, or else the heart shop.</summary>
    public bool IsHaveStamina()
    {
        if (userData.staminaData.IsHaveStamina())
            return true;

        if (userData.staminaData.IsPresentTime())
            IGameScreens.Current?.ShowHeartPresent();
        else
            IGameScreens.Current?.ShowHeartShop();
        return false;
    }

    public void UseStamina()
    {
        userData.staminaData.UseStamina();
        PlayEvent(EventType.Heart_Change);
    }

    public void AddPlayCount(int gid)
    {
        userData.stageData.playCountInfo.Raise(gid);
        userData.logData.totalPlayCount++;
    }

    public int GetRankPoint() => userData.commonData.rankPoint;

    public void AddRankPoint(int rankPoint)
    {
        if (!IsRankStage())
            return;

        userData.commonData.rankPoint = GetRankPoint().Plus(rankPoint);
        userData.missionData.PlayMission(MissionType.Rank, rankPoint);
        PlayEvent(EventType.Mission_Rank_Refresh);
    }
}
