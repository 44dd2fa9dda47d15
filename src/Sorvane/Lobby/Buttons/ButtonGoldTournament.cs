using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Services.Network;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the running league, or to the reward of the one that has ended.</summary>
public sealed class ButtonGoldTournament : FeatureButton
{
    public ButtonGoldTournament()
        : base("icons/tournament", Palette.Plum) => Add(new GoldTournamentArrow { Position = (-56, 58) });

    static ref bool isFirstSession => ref App.Static(true);
    static UserGoldTournamentData League => PlayerDataManager.GetLeague();
    static bool IsRewardDue => League.leagueScore > 0 && League.IsReward();

    protected override bool IsOpen => League.IsRemainLeagueTime() || IsRewardDue;

    // A lobby that opens offline leaves the league out; a refresh later, online or not, brings the button back.
    protected override void OnStart()
    {
        if (NetworkManager.IsNotInternet)
            Hide();
    }

    protected override void ShowState()
    {
        if (!League.IsRemainLeagueTime())
        {
            EndLeague();
            return;
        }

        completeObj.Active = false;
        redDot.Active = isFirstSession || League.IsAlram;
        isFirstSession = false;
        timer.SetTimer(NetworkManager.ToServerTime(League.GetLeagueEndUTC), EndLeague);
    }

    protected override void OnClick()
    {
        redDot.Active = League.IsAlram = false;
        if (League.IsRemainLeagueTime())
            PopupManager.Instance.Open(League.isShowStart ? E_Popup.PopupGoldTournamentStart : E_Popup.PopupGoldTournament);
        else if (IsRewardDue)
            PopupManager.Instance.Open(E_Popup.PopupGoldTournamentReward, Refresh);
        else
            Hide();
    }

    void EndLeague()
    {
        timer.SetEnd();
        Active = completeObj.Active = redDot.Active = IsRewardDue;
    }
}
