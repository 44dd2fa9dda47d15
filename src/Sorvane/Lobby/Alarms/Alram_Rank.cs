using Sorvane.Data;
using Sorvane.Data.Tables;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Alarms;

/// <summary>A rank mission waits to be collected, or a profile to be set.</summary>
public sealed class Alram_Rank() : Alram(EventType.Mission_Rank_Refresh, EventType.ProfileComplete)
{
    static ref bool isClick => ref App.Static(false);

    protected override void Refresh() => mark.Active = PlayerDataManager.GetMissionData().IsCompleteMission(MissionType.Rank)
        || (!isClick && !PlayerDataManager.GetProfileData().isProfileSet && PlayerDataManager.Instance.IsRankStage());

    protected override void OnClick() => (isClick, mark.Active) = (true, false);
}
