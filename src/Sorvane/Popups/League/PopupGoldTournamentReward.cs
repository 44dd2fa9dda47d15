/*
 * Ends a league: shows the player's place and claims the prize from the server. Each show asks for
 * the members while the sign is up; their arrival calls SetLeague, which closes the popup if no
 * reward is waiting or the player is not among them. A press sends the request, and only an answer
 * with rankings leads to ReceiveReward and a save; an empty answer or an error closes the popup
 * with a notice.
 */
using Sorvane.Data;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.League;

/// <summary>The end of a league: the player's final place among their neighbours, and the button that claims its prize.</summary>
public sealed partial class PopupGoldTournamentReward : LeaguePopup
{
    static bool IsRewardWaiting => !League.IsRemainLeagueTime() && League.IsReward();

    // Asked here and not on opening, because an answer is missed while another popup covers this one.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        if (loading.Active)
            League.LoadLeagueMember();
    }

    protected internal override void OnPopupOpen()
    {
        base.OnPopupOpen();
        if (League.IsRemainLeagueTime())
        {
            OnPopupClose();
            return;
        }

        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_reward);
        (root.Active, loading.Active) = (false, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardBtn.Clicked += OnClickReward;
    }

    protected override void SetLeague()
    {
        var members = League.GetRankMembers;
        var myIndex = members.FindIndex(member => NetworkManager.Instance.IsMyUID(member.uid));
        if (!IsRewardWaiting || myIndex < 0)
        {
            OnPopupClose();
            return;
        }

        (root.Active, loading.Active, rewardBtn.Active) = (true, false, true);
        eff.Play();
        SetLangValueParam(grade, "Tournament_End_Rank", League.myGrade);

        // Starts one above the player but keeps the window within the list. With 10 members, index
        // 9 gives min(8, 7) = 7, so members 7 to 9 show; index 0 gives -1, raised to 0; with two
        // members, 2 - 3 = -1 is raised to 0 too.
        var first = Math.Max(0, Math.Min(myIndex - 1, members.Count - slots.Length));
        Array.ForEach(slots, slot => slot.Active = false);
        foreach (var (slot, member) in slots.Zip(members.Skip(first)))
            slot.SetRank(member);
    }

    void OnClickReward()
    {
        if (!IsRewardWaiting)
        {
            OnPopupClose();
            return;
        }

        // Hides the button so that a second press cannot send another request; FailReward brings
        // it back.
        rewardBtn.Active = false;
        Web.Send<Res_LeagueReward>(new Req_LeagueReward(), SuccessReward, FailReward, isLoading: true);
    }

    void SuccessReward(Res_LeagueReward res)
    {
        if (res.rankings is null or [])
        {
            NotExistReward();
            return;
        }

        // Read before ReceiveReward, which may change the league's data.
        var hasWon = League.myGrade == 1;
        OnPopupClose();
        League.ReceiveReward();

        // The server pays once, so the prize must not wait for the next save.
        PlayerDataManager.Instance.SaveData();
        if (hasWon)
            Web.Send<Res>(new Req_ChangeAccountData { data = PlayerDataManager.GetProfileData().profileData.ToJson() });
    }

    void FailReward(ErrorCode error)
    {
        rewardBtn.Active = true;
        NotExistReward();
    }

    void NotExistReward()
    {
        OnPopupClose();
        PopupManager.OnNoticeToKey("Tournament_Reward_Miss_Sorry");
    }
}
