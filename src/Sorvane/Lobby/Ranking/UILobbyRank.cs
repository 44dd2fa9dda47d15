/*
 * Runs the ranking page: which list is asked for, what is shown when that fails, and the reward
 * for a full rank mission. ShowContent does nothing more on a locked page; otherwise it loads the
 * chosen list and then checks the mission. The lists arrive through callbacks that end in
 * SetRankList or FailEvent. The reward runs as a chain, from the gauge's animation to
 * CompleteMission and EndMissionComplete, with isRewarding set and the lobby's input off
 * throughout.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;
using Sorvane.Popups.Result;
using Sorvane.Services.Network;
using static Sorvane.Data.Texts.LocalizingStringManager;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Ranking;

/// <summary>The ranking page: the local or the global list around the player, under the mission that rank points fill.</summary>
public sealed partial class UILobbyRank : UILobbyContent
{
    const int LocalTap = 0, TopRowCount = 3;

    /// <summary>
    /// Stays at -1 until a tab is chosen, which is how ShowContent knows the first visit.
    /// </summary>
    int selectTap = -1;
    bool isRewarding;

    public UILobbyRank() => Build();

    static UserMissionData.MissionData? Mission => PlayerDataManager.GetMissionData().GetMissionData(MissionType.Rank);

    public override void ShowContent()
    {
        base.ShowContent();
        if (lockObject.Active)
            return;

        SetNetworkError(false);
        // The first visit goes through the radio group, so that its button is marked too;
        // OnClickRank then loads the list. Later visits keep the tab and only ask for fresh data.
        if (selectTap < 0)
            radioGroup.OnClickRadioButton(LocalTap);
        else
            RefreshRank();
        CheckRankReward();
    }

    /// <summary>
    /// The lock is decided here once, and ShowContent relies on it.
    /// </summary>
    protected override void OnCreate()
    {
        SetLangValueParam(lockObject.Text, "Lobby_Rank_Lock_Title", OptionDataManager.RankStartLevel);
        lockObject.Active = !PlayerDataManager.Instance.IsRankStage();
        rankObject.Active = !lockObject.Active;
        radioGroup.OnButtonEvent += OnClickRank;
        SetNetworkError(false);
    }

    protected override void OnEnable() => SetMissionGage();

    void OnClickRank(int id)
    {
        // Choosing the current tab again sends no new request.
        if (id == selectTap)
            return;
        selectTap = id;
        RefreshRank();
    }

    void RefreshRank()
    {
        // Being offline is checked first because it has its own notice; the other failures share
        // the server's.
        if (NetworkManager.IsNotInternet)
            ShowOnly(internetErrorObj);
        else if (NetworkManager.Instance.IsNetworkError())
            FailEvent();
        else if (selectTap == LocalTap)
            RankManager.Instance.GetLocalRank(SetRankList, FailEvent);
        else
            RankManager.Instance.GetGlobalRank(SetRankList, FailEvent);
    }

    void SetRankList(List<RankData>? rankGroup)
    {
        // The answer may come after the page is gone, when its nodes must not be touched.
        if (IsDestroyed)
            return;
        if (rankGroup is null or [])
        {
            FailEvent();
            return;
        }

        SetNetworkError(false);
        SetLangValueParam(worldServerNo, "Rank_Server_Number", NetworkManager.Instance.GlobalServerNo + 1);
        foreach (var (i, slot) in rankSlots.Index())
        {
            // A list of 8 fills the first 8 rows and hides the other 7; entries beyond the last
            // row are left out.
            slot.Active = i < rankGroup.Count;
            if (slot.Active)
                slot.SetRank(rankGroup[i]);
        }

        // FindIndex gives -1 when the player is not in the list, and Max turns that into the first
        // row.
        var myIndex = Math.Max(0, Array.FindIndex(rankSlots, slot => slot.Active && slot.uid == NetworkManager.Instance.myUID));
        Delay(0.1f, () => ScrollToRow(myIndex));
    }

    // The row's share of the full list alone would leave the last rows of a short one out of sight.
    void ScrollToRow(int index)
    {
        // With 15 rows, index 9 gives (9 - 3) / 12, or half of the full offset. The first three
        // rows give a negative share or none.
        var byShare = rankScrollRect.MaxOffset * (index - TopRowCount) / (rankSlots.Length - TopRowCount);
        var toSeeIt = rankScrollRect.Offset + rankScrollRect.WorldBounds.Min.Y - rankSlots[index].WorldBounds.Min.Y + Gap.Wide;
        rankScrollRect.GlideTo(Math.Max(byShare, toSeeIt), 0.5f);
    }

    void FailEvent() => SetNetworkError(true);

    void SetNetworkError(bool isError) => ShowOnly(isError ? networkErrorObj : rankScrollRect);

    void ShowOnly(Node view)
    {
        foreach (var other in (Node[])[rankScrollRect, networkErrorObj, internetErrorObj])
            other.Active = other == view;
    }

    void SetMissionGage()
    {
        // The reward's animation owns the gauge; a refresh now, as when the page is enabled again,
        // would disturb it.
        if (isRewarding)
            return;
        missionGage.Active = Mission != null;
        if (Mission is not { } mission)
            return;
        missionGage.SetTask(MissionType.Rank, mission.missionMaxCount);
        // A complete mission is set to 0, as CheckRankReward is about to play the gauge for it.
        missionGage.SetGage(mission.IsComplete() ? 0 : mission.missionCount, mission.missionMaxCount);
    }

    // Tweens all the way, which go on if the page is hidden, so that the lobby always gets its input back.
    void CheckRankReward()
    {
        // Must come before SetRewarding, after which SetMissionGage returns at once.
        SetMissionGage();
        if (isRewarding || Mission is not { missionMaxCount: var goal } mission || !mission.IsComplete())
            return;
        SetRewarding(true);
        this.After(0.5f, () => missionGage.OnGage(goal, 0, goal, () => missionGage.MoveCenter(CompleteMission)));
    }

    void CompleteMission()
    {
        PlayerDataManager.GetMissionData().MissionComplete(MissionType.Rank, EndMissionComplete);
        PlayerDataManager.Instance.PlayEvent(EventType.Mission_Rank_Refresh);
    }

    void EndMissionComplete()
    {
        if (IsDestroyed)
            return;
        // The flag has to be cleared before the next check, which would otherwise stop at it. If
        // the following mission is complete as well, the whole chain runs again.
        SetRewarding(false);
        CheckRankReward();
    }

    void SetRewarding(bool isOn)
    {
        isRewarding = isOn;
        UILobby.Instance.SetRaycaster(!isOn);
    }
}
