/*
 * Shares between league popups the wait for members and the list of a present's rewards. A
 * subclass asks League to load; the LoadGoldTournament event then leads through OnLeagueLoaded to
 * its SetLeague, which reads the members from League.
 */
using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Foundation.Effects;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.League;

/// <summary>A popup that lists members of the league as they arrive from the server, and shows what their presents hold.</summary>
public abstract class LeaguePopup : Popup
{
    readonly RewardItemList multiRewardItemList = new();

    protected LeaguePopup() => Add(new DataListener(OnLeagueLoaded, EventType.LoadGoldTournament));

    protected static UserGoldTournamentData League => PlayerDataManager.GetLeague();

    protected internal override void OnPopupOpen() => multiRewardItemList.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(multiRewardItemList);
    }

    protected abstract void SetLeague();

    protected void ShowMultiReward(Vec2 screenPos, IReadOnlyList<RewardData> rewards)
    {
        multiRewardItemList.WorldPosition = screenPos + (0, Gap.Wide);
        multiRewardItemList.SetReward(rewards);
    }

    /// <summary>
    /// The listener is added in the constructor, so the event can come when the popup is not open;
    /// SetLeague must not run then.
    /// </summary>
    void OnLeagueLoaded()
    {
        if (IsOpen)
            SetLeague();
    }
}
