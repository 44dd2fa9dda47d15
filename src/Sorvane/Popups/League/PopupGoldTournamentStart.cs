/*
 * Greets the player at the start of a league, gives the hearts and leads on to the league itself.
 * A press closes the popup, grants the gift if isShowStart is still set, and hands OpenLeague to
 * FirstTimeTutorial, so that the tutorial can come before it.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Popups.League;

/// <summary>Welcomes the player to a new league with unlimited hearts, and explains it to one who has never played in any.</summary>
public sealed partial class PopupGoldTournamentStart : Popup
{
    protected internal override void OnPopupOpen() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_tournament_start);

    protected override void OnCreate()
    {
        base.OnCreate();
        startBtn.Clicked += OnClickReward;
    }

    static void OpenLeague() => PopupManager.Instance.Open(E_Popup.PopupGoldTournament);

    void OnClickReward()
    {
        OnPopupClose();
        var league = PlayerDataManager.GetLeague();
        if (league.isShowStart)
        {
            // Cleared along with the gift, so that a later press grants nothing while the flag
            // stays off.
            league.isShowStart = false;
            OnHeart();
        }
        FirstTimeTutorial.Before("GoldTournament", E_Popup.PopupGoldTournamentTutorial, OpenLeague);
    }

    void OnHeart()
    {
        PlayerDataManager.GetStaminaData().OnFreeTime(OptionDataManager.TOURNAMENT_HEART_GIFT_SEC);
        CoinMainUI.Instance.GainUnlimitHeartEffect(WorldPosition);
    }
}
