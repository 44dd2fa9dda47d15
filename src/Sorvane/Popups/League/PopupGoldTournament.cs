/*
 * Shows the running league and decides what follows when it closes. OnPopupOpen either draws the
 * members at once or shows the waiting sign and asks for them, and their arrival calls SetLeague;
 * if they came while another popup covered this one, OnPopupShow finds the sign still up and draws
 * them then. SetLeague ends by starting the countdown, whose end closes the popup and opens the
 * reward for a player who has scored.
 */
using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.League;

/// <summary>The running league: the best three on a podium and the others in a list. Closing it now and then offers the pack.</summary>
public sealed partial class PopupGoldTournament : LeaguePopup
{
    const int SLOT_COUNT = 30;

    List<RankData> otherRankUsers = [];

    /// <summary>The closings that have not offered the pack.</summary>
    static ref int closeCount => ref App.Static(0);

    static bool IsPackOnOffer => PlayerDataManager.GetShopData().IsOpenPackageTime(ShopProductType.tournament);

    // Under the tutorial, this popup neither counts down nor hears the members arrive.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        if (!loadingObj.Active)
            CountDown();
        else if (!League.IsNeedRefresh)
            SetLeague();
    }

    public override void OnPopupClose()
    {
        // A second call must not count as another closing or offer the pack again.
        if (!IsOpen)
            return;
        base.OnPopupClose();

        // A closing that opens the pack after enough plays is not counted. The others count up:
        // with a limit of 3, the third offers the pack and the count returns to 0. If no pack is
        // on offer then, the count is kept, so the next closing with one on offer shows it at
        // once.
        if (League.playCount >= OptionDataManager.TOURNAMENT_PACK_OPEN_PLAY && !League.isShowShop)
            League.OpenTournamentPack();
        else if (++closeCount >= OptionDataManager.TOURNAMENT_PACK_OPEN_COUNT && IsPackOnOffer)
            closeCount = 0;
        else
            return;

        if (IsPackOnOffer)
            PopupManager.Instance.Open(E_Popup.PopupGoldTorunamentPack);
    }

    protected internal override void OnPopupOpen()
    {
        base.OnPopupOpen();
        if (League.IsNeedRefresh)
        {
            SetLoading(true);
            League.LoadLeagueMember();
        }
        else
        {
            SetLeague();
        }
    }

    protected override void SetLeague()
    {
        eff.Play();
        League.gradeChangeType = GradeChangeType.Equal;
        PlayerDataManager.Instance.PlayEvent(EventType.GoldTournamentGradeChange);
        // Must come before the slots are filled, since it hides the podium: with two members, the
        // third step is given nobody and stays hidden.
        SetLoading(false);

        var members = League.GetRankMembers;
        foreach (var (slot, member) in topRankSlots.Zip(members))
            slot.SetRank(member);
        // Skips the three on the podium and takes up to 30, so row 0 shows the fourth member.
        otherRankUsers = [.. members.Skip(topRankSlots.Length).Take(SLOT_COUNT)];
        mLoopListView.SetItems<TournamentSlot>(otherRankUsers.Count, OnGetItemByIndex);
        emptyListObj.Active = otherRankUsers.Count == 0;
        SetMySlotFocus();
        CountDown();
    }

    static void OpenTournamentTutorial() => PopupManager.Instance.Open(E_Popup.PopupGoldTournamentTutorial);

    void OnGetItemByIndex(TournamentSlot slot, int index) => slot.SetRank(otherRankUsers[index]);

    void SetLoading(bool isLoading)
    {
        loadingObj.Active = isLoading;
        rankSlotObj.Active = timer.Active = !isLoading;
        Array.ForEach(topRankSlots, slot => slot.Active = false);
    }

    void SetMySlotFocus() => mLoopListView.MoveToItem(otherRankUsers.FindIndex(member => NetworkManager.Instance.IsMyUID(member.uid)));

    void CountDown()
    {
        if (League.IsRemainLeagueTime())
            timer.SetTimer(NetworkManager.ToServerTime(League.GetLeagueEndUTC), EndTimer);
        else
            EndTimer();
    }

    void EndTimer()
    {
        if (!IsOpen)
            return;
        OnPopupClose();
        if (League.leagueScore > 0)
            PopupManager.Instance.Open(E_Popup.PopupGoldTournamentReward);
    }
}
