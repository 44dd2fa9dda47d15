/*
 * Plays stages inside the running game and checks what surrounds them: hearts, rewards, popups,
 * saving and the way back to the lobby. The helpers inherited from GameSceneTest build a stage,
 * boot the game into it and take tiles by index; the tests then look at the top popup, or restart
 * the game to see what was saved. Stages that should not start normally go through Boot and
 * EnterStage instead of Play.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Game;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Game;

public class StageModeTests : GameSceneTest
{
    static int Hearts => PlayerDataManager.GetStaminaData().GetStamina;

    [Fact]
    public void A_clear_returns_the_heart_earns_rank_points_and_is_saved_at_once()
    {
        var stage = Stage("111");
        stage.goldIndex = 1;
        Play(stage);
        Assert.Equal(4, Hearts);

        // The host is killed right after the last tile, so the restarted game knows only what the
        // clear itself had already saved. The heart spent on entering, 5 to 4, must be back.
        Take(0, 1, 2).Host.Kill();
        Game.Restart();

        Assert.Equal((30, 5, 13), (Game.Player.LastClearStage(), Hearts, Game.Player.GetRankPoint()));
    }

    [Theory]
    [InlineData(4, false, E_Popup.PopupGameClear)]
    [InlineData(5, false, E_Popup.PopupPiggyBankGameClear)]
    [InlineData(15, false, E_Popup.PopupAsk)]
    [InlineData(15, true, E_Popup.PopupPiggyBankGameClear)]
    public void A_clear_leads_through_the_rating_and_the_piggy_bank_to_the_result(int gid, bool hasRated, E_Popup first)
    {
        Play(Stage("111", gid), save => save.commonData.isRated = hasRated);
        Take(0, 1, 2);
        Assert.Equal(first, Game.TopPopup?.type);

        // Stage 15 unrated runs both steps: Back leaves the rating, then the piggy bank is closed.
        // Stage 5 runs only the second, stage 4 neither.
        if (first == E_Popup.PopupAsk)
            Game.Back();
        if (gid >= 5)
            Game.TopPopup!.OnPopupClose();
        Assert.Equal(E_Popup.PopupGameClear, Game.TopPopup?.type);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    public void Closing_the_game_over_the_piggy_bank_or_the_rating_still_pays_the_clear(int gid)
    {
        Play(Stage("111", gid));
        // Taken before the clear, since the restart happens while a popup still stands before the
        // result.
        var expected = PlayerDataManager.GetCoinAmount() + Core.rewardCoin;

        Take(0, 1, 2).Restart();

        Assert.Equal((gid, expected), (Game.Player.LastClearStage(), PlayerDataManager.GetCoinAmount()));
    }

    /// <summary>
    /// Clearing 150 with one sale shown leaves the count at one, while 200 raises it to two. A
    /// player with noAds gets none.
    /// </summary>
    [Theory]
    [InlineData(49, 0, false, 0)]
    [InlineData(53, 0, false, 1)]
    [InlineData(53, 0, true, 0)]
    [InlineData(150, 1, false, 1)]
    [InlineData(200, 1, false, 2)]
    public void A_flash_sale_opens_from_stage_50_and_then_every_hundred_stages(int gid, int shownBefore, bool noAds, int shownAfter)
    {
        Play(Stage("111", gid), save => (save.shopData.flashSaleShowCount, save.commonData.noAds) = (shownBefore, noAds));
        Take(0, 1, 2);
        Assert.Equal(shownAfter, PlayerDataManager.GetShopData().flashSaleShowCount);
    }

    /// <summary>
    /// The first map fails as text. The second is well-formed but names group 9, and the third has
    /// no tiles, so these must be caught after parsing.
    /// </summary>
    [Theory]
    [InlineData("1:0:0:x")]
    [InlineData("1:0:0:9")]
    [InlineData("")]
    public void A_broken_stage_shows_a_notice_costs_no_heart_and_returns_to_the_lobby(string map)
    {
        Game.Boot(Saves.AtStage(29)).CloseAllPopups().EnterStage(new MapPacketData(Stage("111")) { map = map });
        Assert.True(Game.ShowsKey("Popup_Stage_Error_Desc"));

        Game.Back().WaitForScene(E_SCENE.Lobby);
        Assert.Equal(5, Hearts);
    }

    [Fact]
    public void A_linked_stage_plays_the_tiles_of_the_other_under_its_own_number()
    {
        Game.Boot(Saves.AtStage(29));
        var other = new MapData(MapDataManager.GetMapData(2)!);

        // The record's own map is emptied, so the tiles on the board can only come from stage 2.
        Game.EnterStage(new MapPacketData(other) { gid = 30, map = "", linkMap = 2 });

        Assert.Equal((30, other.map.Count), (Core.gid, Core.Board.Count));
    }

    [Fact]
    public void Going_to_the_background_pauses_a_stage_but_not_one_that_waits_for_its_revive()
    {
        Play(Stage(Mixed)).Host.Background(TimeSpan.FromSeconds(5));
        Assert.Equal(E_Popup.PopupGamePause, Game.TopPopup?.type);

        Game.Back().LoseStage();
        Assert.Equal((E_Popup.PopupGameOver, false), (Game.TopPopup?.type, GameManager.isGamePlay));

        // The game over is dismissed without a revive, so play is still stopped and the background
        // must not bring up the pause popup.
        Game.CloseAllPopups().Back().Host.Background(TimeSpan.FromSeconds(5));
        Assert.Null(Game.TopPopup);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(700)]
    public void A_shipped_stage_can_be_played_to_its_end_by_tapping(int gid)
    {
        Game.Boot(Saves.AtStage(gid - 1)).EnterStage().ClearStage();
        Assert.Equal(gid, Game.Player.LastClearStage());
    }
}
