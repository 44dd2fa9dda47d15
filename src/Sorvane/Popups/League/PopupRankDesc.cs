/*
 * Introduces the points, the competition and the mission of the ranking in three cards, each made
 * of two pictures and the key of a sentence.
 */
namespace Sorvane.Popups.League;

/// <summary>Introduces the ranking, when the player reaches it.</summary>
public sealed class PopupRankDesc() : ExplainingPopup("Rank_Desc_Title", DialogLook.Information)
{
    protected override GuideCard[] BuildCards() =>
    [
        Card("icons/level", "icons/rank_point", "Rank_Desc_Points"),
        Card("icons/globe", "icons/tab_ranking", "Rank_Desc_Compete"),
        Card("icons/rank_point", "icons/present", "Rank_Desc_Mission"),
    ];
}
