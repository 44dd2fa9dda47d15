using Sorvane.Data.Options;

namespace Sorvane.Popups.League;

/// <summary>Says what earns how many rank points.</summary>
public sealed class PopupRankPoint() : ExplainingPopup("Rank_Point_Title", DialogLook.Information, "league/winners")
{
    protected override TipCard[] BuildTips() =>
    [
        new("icons/level", "Rank_Point_Level", Points(OptionDataManager.RankPointLevel)),
        new("game/gold_art", "Rank_Point_Gold", Points(OptionDataManager.RankPointGold)),
    ];

    static Row Points(int count) =>
        new(4) { new Picture("icons/rank_point") { Size = 90 }, new Label(TextStyle.On(Palette.Sky, 60), $"+{count}") { MaxWidth = 130 } };
}
