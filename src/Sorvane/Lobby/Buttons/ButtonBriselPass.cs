/*
 * Shows one pass as a lobby button, drawing each state from what PlayerDataManager.GetPass
 * returns. While the pass runs, its timer ends by raising BriselPass_Refresh, to which
 * LobbyButtonManager answers by refreshing both pass buttons. A press opens the pass popup or the
 * end popup, whose callback then refreshes or hides the button.
 */
using Sorvane.Data;
using Sorvane.Data.Passes;
using Sorvane.Popups.Passes;
using EventType = Sorvane.Data.PlayerDataManager.EventType;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the season pass or the winter pass and, once that is over, to its last rewards.</summary>
public sealed class ButtonBriselPass(Pass pass)
    : FeatureButton(pass == Pass.Winter ? "icons/winter_pass" : "icons/brisel_pass", pass == Pass.Winter ? Palette.Sky : Palette.Confirm)
{
    /// <summary>
    /// Static, so both passes share it: a press on either also ends this reminder for the other at
    /// its next ShowState.
    /// </summary>
    static ref bool isFirstRedDot => ref App.Static(true);

    public UserBriselPass GetPass => PlayerDataManager.GetPass(pass);

    protected override bool IsOpen => GetPass.IsPassOpenLevel() && !GetPass.IsShowEndComplete;

    protected override void ShowState()
    {
        if (!GetPass.IsPassProgress())
        {
            // The completed case below switches the timer off, so it is switched on again here.
            timer.Active = true;
            timer.SetEnd();
            return;
        }

        var hasReward = GetPass.IsRemainPassReward();
        redDot.Active = hasReward || (!GetPass.IsPassPurchase && isFirstRedDot);
        completeObj.Active = GetPass.IsPassPurchase && GetPass.IsMaxArrive() && !hasReward;
        if (completeObj.Active)
            timer.Active = false;
        else
            timer.SetTimer(GetPass.GetEndPassTime, () => PlayerDataManager.Instance.PlayEvent(EventType.BriselPass_Refresh));
    }

    protected override void OnClick()
    {
        isFirstRedDot = redDot.Active = false;
        if (GetPass.IsPassProgress())
            PopupBriselPass.Open(pass, Refresh);
        else if (GetPass.IsShutdown() && GetPass.IsShowEndComplete)
            Hide();
        else
            PopupBriselPassEnd.Open(pass, HideUnlessRewardsWait);
    }

    void HideUnlessRewardsWait() => Active = !GetPass.IsShutdown();
}
