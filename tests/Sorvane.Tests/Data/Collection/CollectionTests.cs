/*
 * Checks buying props and tile skins, and the coins, rank points, events and unlocks that follow.
 * A test starts a player at a cleared stage, sometimes edits the save, buys, and restarts to see
 * what was kept. Prices and chapters come from the sample tables, so the expected numbers depend
 * on them.
 */
using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data.Collection;

public sealed class CollectionTests : PlayerDataTest
{
    /// <summary>
    /// Fetched at each use and not kept in a field, so that a call after a restart reaches the data
    /// then in force.
    /// </summary>
    static UserCollectData Props => PlayerDataManager.GetCollectData();

    static UserSkinData Skins => PlayerDataManager.GetSkin();

    [Fact]
    public void A_prop_out_of_reach_is_refused_and_only_the_first_two_missing_ones_raise_the_mark()
    {
        StartAt(39);

        Assert.False(Props.BuyCollect(1, colorIndex: 2, Vec2.Zero));
        Assert.Equal((0, 2), (Props.GetCollectCount(), Props.GetSelectColorId(1)));
        // Prop 3 can be bought, but 1 and 2 are the first two missing ones and neither is in
        // reach, so no mark is raised. Once 1 is owned, the first two missing are 2 and 3, and 3
        // is found.
        Assert.True(Props.IsBuyPossible(3));
        Assert.Equal(-1, Props.GetBuyPossibleCollectId());

        Props.AddCollect(1);
        Assert.Equal(3, Props.GetBuyPossibleCollectId());
    }

    [Fact]
    public void The_last_prop_of_a_chapter_opens_the_next_chapter_its_photo_and_a_special_offer()
    {
        StartAt(40, save => save.commonData.gold = 30);
        Props.BuyCollect(1, 0, Vec2.Zero);
        Props.BuyCollect(2, 0, Vec2.Zero);
        // The restart comes before the third purchase so that the events compared below are those
        // of that purchase alone.
        Restart();

        Assert.True(Props.BuyCollect(3, 0, Vec2.Zero));

        Assert.Equal((35, 0, 7), (Coins, PlayerDataManager.GetGoldAmount(), Player.GetRankPoint()));
        EventType[] raised =
        [
            EventType.SelectProfileImage, EventType.OpenSpecialPack, EventType.Collection_Change, EventType.Coin_Change,
            EventType.Mission_Rank_Refresh,
        ];
        Assert.Equal(raised, events);
        Assert.True(PlayerDataManager.GetProfileData().IsAchivePhoto(5));
        Assert.True(PlayerDataManager.GetShopData().IsOpenPackageTime(ShopProductType.special));
        // Chapter 2 is open but still lacks a prop. Buying prop 4 completes it, which the same
        // pair shows after a restart.
        Assert.Equal((2, false), (Props.GetLastChapter(), Props.IsLastChapter()));

        Props.BuyCollect(4, 0, Vec2.Zero);
        Restart();
        Assert.Equal((2, true), (Props.GetLastChapter(), Props.IsLastChapter()));
    }

    [Fact]
    public void A_props_rank_points_are_kept_at_once_and_only_their_flight_waits()
    {
        StartAt(40);
        Props.BuyCollect(1, 0, Vec2.Zero);
        Assert.Equal(7, Player.GetRankPoint());
        Assert.DoesNotContain("fly 7 rank points", screens.Effects);
        host.Advance(1.1f);
        Assert.Contains("fly 7 rank points", screens.Effects);

        Props.BuyCollect(3, 0, Vec2.Zero);
        // Killing the host straight after the purchase shows that props and points were already
        // saved and did not wait for the effect.
        host.Kill();
        Start();

        Assert.Equal((7, 2), (Player.GetRankPoint(), Props.GetCollectCount()));
    }

    [Fact]
    public void The_harvest_and_its_advert_bonus_come_once_every_four_hours()
    {
        Start();
        List<int> coins = [];
        // From 50 coins, the harvest and its advert add 100 each, making 250. After 239 minutes
        // both give nothing; one minute more completes four hours, and the total becomes 450.
        foreach (var minutesAway in new[] { 239, 1, 0 })
        {
            Props.OnHarvest(Vec2.Zero);
            Props.OnAdHavest(Vec2.Zero);
            coins.Add(Coins);
            RestartAfter(TimeSpan.FromMinutes(minutesAway));
        }

        Assert.Equal([250, 250, 450], coins);
    }

    [Fact]
    public void A_skin_needs_its_stage_and_its_price_and_unlocks_the_skins_that_follow_it()
    {
        StartAt(34, save => save.commonData.coin = 59);
        Assert.Equal(-1, Skins.GetUnlockTileSkin());
        // Skin 3 is refused because skin 2 is not owned yet. Clearing stage 35 then opens skin 2,
        // but 59 coins are one short of its price; the coin added below makes up the 60.
        Skins.BuyTileArt(3);
        PlayerDataManager.GetStage().ClearStage(35);
        Skins.BuyTileArt(2);
        Assert.Equal(2, Skins.GetUnlockTileSkin());

        Player.AchiveCurrency(CurrencyType.Coin, 1, EarnedBy.Test);
        Restart();
        Skins.BuyTileArt(2);

        Assert.Equal([EventType.Coin_Change, EventType.UnlockTileSkin, EventType.UnlockTileSkin, EventType.ChangeTileSkin], events);
        Assert.Equal([1, 2], Skins.buyTileArtList);
        Assert.Equal((0, 1, 3), (Coins, Skins.selectedTileArt, Skins.GetUnlockTileSkin()));
    }
}
