/*
 * Plays the tutorials inside real stages, using the Game, Core and stage helpers inherited from
 * GameSceneTest. A test either boots a save or plays a small stage whose gid brings up the
 * tutorial in question. It then follows the steps or tries to get in their way, and checks the
 * tile counts and the popup on top.
 */
using Sorvane.Data;
using Sorvane.Game.Tiles;
using Sorvane.Popups.Tutorials;
using Sorvane.Tests.Game;
using Sorvane.Tools.Driving;
using static Sorvane.Data.Save.InitialLaunchFunnelSteps;
using static Sorvane.Popups.Tutorials.PopupTutorial;

namespace Sorvane.Tests.Popups.Tutorials;

public class TutorialTests : GameSceneTest
{
    [Fact]
    public void A_new_player_is_led_to_a_first_triple_and_cannot_slip_out_on_the_way()
    {
        Game.Boot();
        // No tile may be tappable right after the boot, or the player could start before the
        // tutorial has taken hold.
        Assert.DoesNotContain(Game.All<GameTile>(), Game.CanTap);

        var popup = Game.WaitFor<PopupResponsiveTutorial>();
        // Tries both ways out, Back and a tap away from the target. The same popup must remain,
        // with no tile stocked.
        Game.Wait(1).Back().Host.Tap((0, 300));
        Assert.Equal((popup, 0), (Game.TopPopup, Core.GetStockedTileCount()));

        Game.FollowTutorials();
        Assert.Equal(3, Core.removeTileCount);
        // Only the last three entries are compared, since earlier launch steps may precede them in
        // the log.
        Assert.Equal([Tutorial_01_1, Tutorial_01_2, Tutorial_01_3], PlayerDataManager.GetLogData().pastStep.TakeLast(3));
        Assert.True(Game.PlayStage().Player.LastClearStage() == 1);
    }

    [Fact]
    public void A_first_stage_without_the_taught_tiles_does_not_trap_the_player()
    {
        // The gid asks for the first stage's tutorial, but the tiles are not the ones it teaches.
        // FollowTutorials has to come to an end and leave the tiles playable.
        Play(Stage("111", gid: 1)).FollowTutorials();
        Take(0, 1, 2);
        Assert.True(Core.IsClear());
    }

    [Fact]
    public void The_undo_step_waits_for_the_tile_to_land_then_takes_it_back_for_nothing_and_only_once()
    {
        Play(Stage(Mixed, gid: 3)).TapTile(At(0));
        var hole = Game.WaitFor<PopupResponsiveTutorial>().Target;
        // This tap comes while the tile is still on its way, so it must be ignored: the tile lands
        // and stays stocked.
        Game.Tap(hole).Wait(0.6f);
        Assert.Equal(1, Core.GetStockedTileCount());

        // Now the tile has landed. The first tap takes it back, and the second must neither undo
        // again nor count as a used item.
        Game.Tap(hole).Tap(hole).Wait(1);
        Assert.Equal((0, 0), (Core.GetStockedTileCount(), Game.Player.GetItemUseCount(GameItemType.UNDO)));
        Assert.Null(Take(1).TopPopup);
    }

    [Fact]
    public void The_stock_over_step_waits_for_three_tiles_that_are_no_triple()
    {
        Play(Stage(Mixed, gid: 9));
        // These five takes must not bring up the step. The sixth, tile 5, does.
        Assert.Null(Take(0, 4, 8, 1, 2).TopPopup);

        Take(5).FollowTutorials();
        Assert.Equal(3, Core.StockOverTiles.Count);
    }

    [Fact]
    public void The_shuffle_step_waits_for_a_pause_to_end()
    {
        Game.Boot(Saves.AtStage(5)).CloseAllPopups().Player.StartGame(6);
        // Back pauses the stage before the shuffle step has appeared. Two seconds later the pause
        // must still be on top.
        Game.WaitForScene(E_SCENE.Game).Back().Wait(2);
        Assert.Equal(E_Popup.PopupGamePause, Game.TopPopup?.type);

        Game.Back().FollowTutorialStep();
        Assert.Contains("kd_qvl_useditem_shuffle", Game.Sounds);
    }

    [Fact]
    public void The_shuffle_step_does_not_come_between_the_popups_of_a_player_who_is_leaving()
    {
        Game.Boot(Saves.AtStage(5)).CloseAllPopups().Player.StartGame(6);
        Game.WaitForScene(E_SCENE.Game).Back().Wait(2).GiveUp();

        // A shuffle step that slipped in while the player was giving up would make this two.
        Assert.Equal(1, PopupManager.Instance.GetOpendPopupCount());
    }

    [Fact]
    public void The_clips_loop_follow_each_other_and_leave_a_paused_stage_paused()
    {
        Play(Stage(Mixed));
        // Back opens the pause popup first, so the clips lie on top of it. The list is every
        // TutorialType except the lowest value, closed with Null.
        Take(0).Back().Open<PopupTutorial>(
            E_Popup.PopupTutorial, popup => popup.SetTutorial([.. Enum.GetValues<TutorialType>().Skip(1), TutorialType.Null]));
        foreach (var key in new[] { "Tutorial_First_Game_1", "Tutorial_Item_Undo", "Tutorial_Item_Hint", "Tutorial_Item_Shuffle" })
        {
            Assert.True(Game.Wait(12).ShowsKey(key));
            Game.TapText("Tutorial_Next");
        }

        // After the four clips comes a last page, which is confirmed instead of moved on from.
        Game.Wait(12).TapText("Popup_Confirm");
        Assert.Equal((E_Popup.PopupGamePause, true), (Game.TopPopup?.type, Core.IsPause()));
    }
}
