/*
 * Uses the items of a running stage and checks their price, their refusals and their effect on
 * board and holder. Some tests tap the item button, which goes through the whole interface, and
 * others call Manager.UseItem directly, with checkCost false where the price is beside the point.
 * Most set up a stage in which the tile groups decide exactly what the item must do. Waits for
 * landing come before an undo, because a tile in flight cannot be undone.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Game.Hud;
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;
using Sorvane.Tools.Driving;
using static Sorvane.Data.GameItemType;

namespace Sorvane.Tests.Game;

public class ItemTests : GameSceneTest
{
    static int Coins => PlayerDataManager.GetCoinAmount();

    [Fact]
    public void An_item_is_first_free_then_owned_then_paid_for_until_the_coins_run_out()
    {
        // The save starts with one shuffle and 150 coins. In a row of the table the text is what
        // the button shows before the tap, and the two numbers are what is left after it.
        Play(Stage(Mixed), save => (save.commonData.itemCount_shuffle, save.commonData.coin) = (1, 150));
        (string Shown, int Owned, int Coins)[] uses = [("Free", 1, 150), ("1", 0, 150), ("100", 0, 50)];
        foreach (var use in uses)
        {
            Assert.Equal(use.Shown, UIInGame.Instance.GetItemBtn(SHUFFLE)!.FindAll<Label>().Single().Text);
            Game.TapItem(SHUFFLE);
            Assert.Equal((use.Owned, use.Coins), (Game.Player.GetItemCount(SHUFFLE), Coins));
        }

        // The fourth use would cost 100 and only 50 coins are left, so the popup opens while the
        // use count stays at 3.
        Game.TapItem(SHUFFLE);
        Assert.Equal((E_Popup.PopupCoinLackReward, 3, 50), (Game.TopPopup?.type, Manager.GetUsedItemCount(SHUFFLE), Coins));
    }

    [Fact]
    public void A_locked_item_does_nothing_and_a_refused_one_says_why_and_costs_nothing()
    {
        // In this stage the shuffle is still locked and gives no message. The undo is open but has
        // no tile to bring back, so it explains itself.
        Play(Stage(Mixed, gid: 4)).TapItem(SHUFFLE).TapItem(UNDO);
        Assert.True(Game.ShowsKey("Item_Undo_Info"));

        // The undo comes while the tile is still flying and is refused as well; after the landing
        // the same tap works.
        Game.TapTile(At(0)).TapItem(UNDO);
        Assert.Equal((0, 0), (Game.Player.GetItemUseCount(SHUFFLE), Game.Player.GetItemUseCount(UNDO)));

        Game.WaitForLanding().TapItem(UNDO).Wait(0.6f);
        Assert.Equal(Manager.TilePosToLocalPos(At(0)), Manager.GetGameTile(At(0))!.Position);
        Assert.Empty(Game.All<GameStockedTile>());
    }

    [Fact]
    public void A_tile_undone_onto_an_emptied_pile_lands_at_its_foot_and_covers_the_tile_beneath()
    {
        var stage = Stage("333122112");
        var pile = new TilePos(2, At(1).x, At(1).y, stackDirection: StackDirection.Up);
        // Tiles 6, 7 and 8 become a pile of groups 1, 1, 2 from foot to top, standing on tile 1.
        foreach (var (index, stack) in new[] { (6, 0), (7, 1), (8, 2) })
        {
            stage.map[pile with { stack = stack }] = stage.map[At(index)];
            stage.RemoveTile(At(index));
        }
        stage.maxFloor = 2;
        Play(stage);

        foreach (var stack in new[] { 2, 1, 0 })
            Game.TapTile(pile with { stack = stack }).WaitForLanding();
        // The 2 was taken first but stands last, because the pair of 1s moved ahead of it. The
        // undo takes the last tile of the holder, so the 2 comes back, and it lands at stack 0
        // although it came from stack 2.
        Assert.Equal([1, 1, 2], Core.GetStockedTiles().Select(tile => tile.group));
        Game.TapItem(UNDO).Wait(0.6f);

        var back = Manager.GetGameTile(pile);
        Assert.Equal((2, Manager.TilePosToLocalPos(pile)), (back?.tileData.group, back?.Position));
        Assert.Equal([pile], Core.GetRemoveAblePosList().Where(pos => pos.floor == 2 || pos == At(1)));
        Assert.Equal(GameTile.DeActiveColor, Manager.GetGameTile(At(1))!.Face.Tint);

        // The whole pile comes back by way of the stock-over row and three undos, and a shuffle moves no tile.
        Game.TapTile(pile).WaitForLanding();
        // The row hands its tiles back one by one, which gives the holder 1, 1, 2 again. Three
        // undos then rebuild the pile from the foot as 2, 1, 1.
        Assert.True(Manager.UseItem(STOCKOVER, checkCost: false, addCost: 0));
        foreach (var rowTile in Game.Wait(0.5f).All<GameStockOverTile>())
            Game.Tap(rowTile).WaitForLanding();
        for (var undos = 3; undos > 0; undos--)
            Assert.True(Manager.UseItem(UNDO, checkCost: false, addCost: 0));
        Game.Wait(0.6f);
        Assert.Equal([2, 1, 1], Enumerable.Range(0, 3).Select(stack => Core.Board[pile with { stack = stack }].group));
        Assert.True(Manager.UseItem(SHUFFLE, checkCost: false, addCost: 0));
        Game.WaitForBoard();
        Assert.All(Core.Board.Keys, pos => Assert.Equal(Manager.TilePosToLocalPos(pos), Manager.GetGameTile(pos)!.Position));
        Assert.False(Core.IsPossibleTouchTile(At(1)));
    }

    [Fact]
    public void A_tile_undone_after_the_hint_took_its_piles_foot_lands_back_on_top_where_it_can_be_tapped()
    {
        var stage = Stage("123112233");
        var pile = new TilePos(2, At(5).x, At(5).y, stackDirection: StackDirection.Up);
        // The pile holds groups 1, 2, 3 from foot to top. With tile 3 in the holder, the hint
        // needs two more 1s: tile 4 and the foot of the pile.
        foreach (var stack in new[] { 0, 1, 2 })
        {
            stage.map[pile with { stack = stack }] = stage.map[At(stack)];
            stage.RemoveTile(At(stack));
        }
        stage.maxFloor = 2;
        Play(stage);

        Take(3);
        Assert.True(Manager.UseItem(HINT, checkCost: false, addCost: 0));
        Game.Wait(1);
        Assert.Equal((0, false), (Core.GetStockedTileCount(), Core.IsMapExistTile(pile)));
        // Stack 0 is empty now, but stack 1 is still there, so the undone 3 must land at 2. At the
        // foot it would lie beneath the remaining tile and be out of reach.
        Game.TapTile(pile with { stack = 2 }).WaitForLanding().TapItem(UNDO).Wait(0.6f);

        var (top, under) = (Manager.GetGameTile(pile with { stack = 2 }), Manager.GetGameTile(pile with { stack = 1 }));
        Assert.Equal((3, Manager.TilePosToLocalPos(pile with { stack = 2 })), (top?.tileData.group, top?.Position));
        Assert.Equal((Color.White, GameTile.DeActiveColor), (top!.Face.Tint, under!.Face.Tint));
        Game.TapTile(pile with { stack = 2 }).WaitForLanding();
        Assert.Equal([3], Core.GetStockedTiles().Select(tile => tile.group));
    }

    [Fact]
    public void Tiles_that_are_set_aside_stay_within_reach_however_many_they_are()
    {
        Play(Stage(Mixed));
        // Three neighbours in the text have different groups, so no triple forms and all twelve
        // tiles end up in the row.
        foreach (var three in Enumerable.Range(0, 12).Chunk(3))
            Take(three).TapItem(STOCKOVER);
        Game.Wait(0.5f);
        Assert.Equal(12, Game.All<GameStockOverTile>().Count(tile => Game.CanTap(tile) && Math.Abs(tile.WorldBounds.Center.X) < 500));

        // The board is empty by now, so the stage can be cleared only with tiles from the row.
        Game.PlayStage();
        Assert.True(Core.IsClear());
    }

    [Fact]
    public void The_hint_completes_the_holders_first_group_if_there_is_room()
    {
        Play(Stage("123456123456123456"));
        // The holder reads 2, 1, so the hint fetches two 2s and leaves the 1.
        Take(1, 0);
        Assert.True(Manager.UseItem(HINT, checkCost: true, addCost: 0));
        Game.Wait(1);
        Assert.Equal(1, Core.GetStockedTiles().Single().group);

        // The new 1 joins the old one, and the holder reads 1, 1, 3, 4, 5, 6. One place is free,
        // which is just what the third 1 needs.
        Take(2, 3, 4, 5, 6);
        Assert.True(Manager.UseItem(HINT, checkCost: true, addCost: 0));
        Game.Wait(1);
        Assert.Equal([3, 4, 5, 6], Core.GetStockedTiles().Select(tile => tile.group));
    }

    [Fact]
    public void Each_coin_revive_costs_more_and_a_lost_stage_takes_no_other_item()
    {
        Play(Stage("123456712345671234567"), save => UsedUp(save, coins: 300));
        // Seven different groups fill the holder without a triple, so the stage is lost and the
        // undo is refused.
        Take(Enumerable.Range(0, 7)).CloseAllPopups();
        Assert.False(Manager.UseItem(UNDO, checkCost: true, addCost: 0));

        Assert.True(Manager.ReviveGame(isReviveCost: true));
        // The first revive costs 100 and takes three tiles out of the holder. The next costs 130,
        // which leaves 200 - 130 = 70, too little for another.
        Assert.Equal((200, 4, 130), (Coins, Core.GetStockedTileCount(), Manager.GetReviveCoinCost));

        Take(7, 8, 9).CloseAllPopups();
        Assert.True(Manager.ReviveGame(isReviveCost: true));
        Assert.Equal((70, true), (Coins, Manager.IsNotHaveReviveCost()));
    }

    [Fact]
    public void A_player_who_idles_over_five_tiles_is_shown_the_shuffle()
    {
        Play(Stage(Mixed));
        var icon = UIInGame.Instance.GetItemBtn(SHUFFLE)!.FindAll<Picture>()[0];

        // After five seconds the icon is still at rest; it must start moving within the sixth.
        Take(0, 1, 2, 3, 4).Wait(5);
        Assert.False(icon.IsTweening());
        Game.Wait(1);
        Assert.True(icon.IsTweening());
    }

    /// <summary>
    /// The free use is spent and no stock-over item is owned, so a revive has to be paid in coins.
    /// </summary>
    static void UsedUp(UserData save, int coins) =>
        (save.logData.itemUseCount[STOCKOVER], save.commonData.itemCount_stockOver, save.commonData.coin) = (1, 0, coins);
}
