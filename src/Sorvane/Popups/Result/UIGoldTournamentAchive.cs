/*
 * Plays the flight of league gold to a badge and opens the league's popup on a tap. The gold is
 * only shown here; the caller adds it to the league's score itself. Taps do nothing until
 * SetClickPossible allows them.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.Result;

/// <summary>Receives the gold that counts for the league, and leads to its table.</summary>
public sealed class UIGoldTournamentAchive() : EventBadge(ResourceManager.Instance.goldTournament, Palette.Gold)
{
    bool isClickPosible;

    public void SetClickPossible(bool isPossible) => isClickPosible = isPossible;

    public void SpreadGoldEffect(Vec2 spawnPos, int goldReward)
    {
        // The target is taken at full size, before the badge starts to grow.
        (Active, Scale) = (true, 1);
        var goldTournamentPoint = Icon.WorldPosition;
        // Read at each arrival, so the dot follows the league's flag as it stands now.
        redDot.Active = PlayerDataManager.GetLeague().IsAlram;
        this.PopIn();
        ScreenObjectEffect.Instance.OnCurrencyEffect(CurrencyType.Gold, goldReward, spawnPos, goldTournamentPoint, 0.5f, () =>
        {
            eff.Play();
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_gold_get);
            ShakeIcon(1, 10);
        });
    }

    protected override void OnEnable()
    {
        var league = PlayerDataManager.GetLeague();
        if (league.IsRemainLeagueTime())
            timer.SetTimer(league.GetLeagueEndUTC);
    }

    protected override void OnClick()
    {
        var league = PlayerDataManager.GetLeague();
        if (!isClickPosible || league.isShowStart)
            return;
        // The league's own flag is cleared with the dot; otherwise the next arrival of gold would
        // light it again.
        redDot.Active = league.IsAlram = false;
        PopupManager.Instance.Open(E_Popup.PopupGoldTournament);
    }
}
