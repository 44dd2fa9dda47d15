using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Popups.Profile;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.League;

/// <summary>A member of the league, with the prize that their place wins: a row of a list, or a step of the podium.</summary>
public sealed partial class TournamentSlot : PlayerSlot
{
    SpecGoldTournamentReward? specReward;

    TournamentSlot() => multiRewardBtn.Clicked += OnClickMultiRewardInfo;

    /// <summary>Shows what is in a present, at a screen point.</summary>
    public Action<Vec2, IReadOnlyList<RewardData>>? multiRewardAction { get; private init; }

    public override void SetRank(RankData rankData)
    {
        base.SetRank(rankData);
        var hasScored = rankData.value > 0;
        ShowPlace(hasScored ? $"{rankData.rank}" : "-", medal: hasScored ? rankData.rank : 0);
        crown?.Active = hasScored && rankData.rank == 1;

        specReward = SpecDataManager.Instance.GetGoldTournamentReward(PlayerDataManager.GetLeague().GetRewardGroup, rankData.rank);
        var rewards = specReward?.GetRewardDatas() ?? [];
        var isMultiReward = rewards.Count > 1;
        multiRewardBtn.Interactable = presentIcon.Active = isMultiReward;
        ProductInItem.SetItems([singleReward], isMultiReward ? [] : rewards);
    }

    void OnClickMultiRewardInfo()
    {
        if (specReward != null)
            multiRewardAction?.Invoke(multiRewardBtn.WorldPosition, specReward.GetRewardDatas());
    }
}
