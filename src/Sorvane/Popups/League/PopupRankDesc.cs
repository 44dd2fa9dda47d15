namespace Sorvane.Popups.League;

/// <summary>Introduces the ranking, when the player reaches it.</summary>
public sealed class PopupRankDesc() : ExplainingPopup("Rank_Desc_Title", DialogLook.Information, "league/winners")
{
    protected override TipCard[] BuildTips() =>
    [
        new("icons/rank_point", "Rank_Desc_Points"),
        new("icons/globe", "Rank_Desc_Compete"),
        new("icons/present", "Rank_Desc_Mission"),
    ];
}
