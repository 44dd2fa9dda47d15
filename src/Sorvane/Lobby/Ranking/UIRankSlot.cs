/*
 * Fills a ranking row with a player's data and place. A rank of 99999 shows as a number, while
 * 100000 and above show the text for having no rank.
 */
using Sorvane.Data.Profile;
using Sorvane.Popups.Profile;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Lobby.Ranking;

/// <summary>One row of the ranking page.</summary>
public sealed class UIRankSlot : PlayerSlot
{
    const int MAX_RANK = 100000;

    public UIRankSlot(float width) => BuildRow(width, "icons/rank_point", pointWidth: 230, endRoom: 30);

    public override void SetRank(RankData rankData)
    {
        base.SetRank(rankData);
        ShowPlace(rankData.rank < MAX_RANK ? $"{rankData.rank}" : GetLangValue("No_Rank"), medal: rankData.rank);
    }
}
