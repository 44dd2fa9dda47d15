/*
 * Shows what a level and gold earn in rank points; the figures are read from the options when the
 * cards are built, not written here.
 */
using Sorvane.Data.Options;

namespace Sorvane.Popups.League;

/// <summary>Says what earns how many rank points.</summary>
public sealed class PopupRankPoint() : ExplainingPopup("Rank_Point_Title", DialogLook.Information)
{
    protected override GuideCard[] BuildCards() =>
    [
        Card("icons/level", "icons/rank_point", "Rank_Point_Level", $"+{OptionDataManager.RankPointLevel}"),
        Card("game/gold_state_5", "icons/rank_point", "Rank_Point_Gold", $"+{OptionDataManager.RankPointGold}"),
    ];
}
