/*
 * Stages pictures of the board, its items and its tutorials. Enter boots a save and goes into the
 * wanted stage, and the shots then take tiles, tap items or let Play make moves until a condition
 * holds. The responsive and gold tutorials are raised by the stage itself, so those shots only
 * enter the right stage and play up to the step, while the PopupTutorial clips are opened by hand
 * through Clip.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Game;
using Sorvane.Game.Tiles;
using Sorvane.Popups.Tutorials;
using Sorvane.Tools.Driving;
using static Sorvane.Popups.Tutorials.PopupTutorial;

namespace Sorvane.Tools.Gallery.Shots;

static class GameShots
{
    [Shot]
    static void Game_Skin1(TestGame game) => LargeBoard(game, skin: 1, stage: 60);

    [Shot]
    static void Game_Skin2(TestGame game) => LargeBoard(game, skin: 2, stage: 300);

    [Shot]
    static void Game_Skin3(TestGame game) => LargeBoard(game, skin: 3, stage: 700);

    [Shot]
    static void Game_Skin4(TestGame game) => LargeBoard(game, skin: 4, stage: 1000);

    [Shot]
    static void Game_LockedItems(TestGame game) => Enter(game, 4).TakeStrayTile().TakeStrayTile().TapItem(GameItemType.UNDO).Wait(0.2f);

    /// <summary>
    /// Moves are played until six tiles have gone, and the short wait then stops while the last
    /// removal is still fresh.
    /// </summary>
    [Shot]
    static void Game_Triple(TestGame game) =>
        Play(Enter(game, 14), until: () => GameManager.Instance.core.removeTileCount >= 6).Wait(0.12f);

    [Shot]
    static void Game_ItemBubble(TestGame game) => Enter(game, 20).TapItem(GameItemType.STOCKOVER).Wait(0.7f);

    [Shot]
    static void Game_HiddenTiles(TestGame game) => Enter(game, 16).Wait(2);

    [Shot]
    static void Game_StockOverRow(TestGame game)
    {
        // The save is changed before the boot: undo has been used once and none are left, and two
        // events are put in progress.
        Enter(game, 1000, save =>
        {
            (save.logData.itemUseCount[GameItemType.UNDO], save.commonData.itemCount_undo) = (1, 0);
            (save.pickData.playCount, save.pickData.endTime, save.winterPass.keyFindRate) = (1, new(new DateTime(2100, 1, 1)), 100);
            save.winterPass.endPassTime = new(new DateTime(2100, 1, 1));
        });
        game.TakeStrayTile().TakeStrayTile().TakeStrayTile().TakeStrayTile().TapItem(GameItemType.STOCKOVER);
        // Calls the manager directly instead of tapping the screen. Indexing the first entry needs
        // at least one removable tile to be left on the board.
        GameManager.Instance.ClickHidden(GameManager.Instance.core.GetRemoveAblePosList()[0]);
        game.Wait(2);
    }

    [Shot]
    static void PopupResponsiveTutorial_FirstTile(TestGame game) => Enter(game, 1).Wait(1);

    [Shot]
    static void PopupResponsiveTutorial_Holder(TestGame game) =>
        Enter(game, 1).FollowTutorialStep().FollowTutorialStep().FollowTutorialStep().Wait(0.2f);

    [Shot]
    static void PopupResponsiveTutorial_Undo(TestGame game) => Enter(game, 3).TakeStrayTile().Wait(1);

    [Shot]
    static void PopupResponsiveTutorial_Shuffle(TestGame game) => Enter(game, 6).Wait(1);

    [Shot]
    static void PopupResponsiveTutorial_StockOver(TestGame game) => Enter(game, 9).TakeStrayTile().TakeStrayTile().TakeStrayTile().Wait(1);

    [Shot]
    static void PopupGoldTutorial(TestGame game) => Enter(game, 12);

    [Shot]
    static void PopupTutorial_GamePlay(TestGame game) => Clip(game, TutorialType.GamePlay, seconds: 2.6f);

    [Shot]
    static void PopupTutorial_Undo(TestGame game) => Clip(game, TutorialType.Item_Undo, seconds: 1.6f);

    [Shot]
    static void PopupTutorial_Hint(TestGame game) => Clip(game, TutorialType.Item_Hint, seconds: 0.9f);

    [Shot]
    static void PopupTutorial_Shuffle(TestGame game) => Clip(game, TutorialType.Item_Shuffle, seconds: 1.3f);

    [Shot]
    static void PopupTutorial_StockOver(TestGame game) => Clip(game, TutorialType.Item_StockOver, seconds: 1.9f);

    /// <summary>
    /// The save is made one stage short because AtStage takes the last cleared stage and EnterStage
    /// goes into the next: for stage 20 the save is at 19.
    /// </summary>
    static TestGame Enter(TestGame game, int stage, Action<UserData>? change = null) =>
        game.Boot(Saves.AtStage(stage - 1, change)).EnterStage();

    static void LargeBoard(TestGame game, int skin, int stage)
    {
        // The chosen skin is also listed among the bought ones, so the save stays consistent.
        Enter(game, stage, save => (save.skinData.selectedTileArt, save.skinData.buyTileArtList) = (skin, [1, 2, 3, 4]));
        Play(game, until: () => game.All<GameStockedTile>().Count >= 2).Wait(1.5f);
    }

    /// <summary>
    /// The condition is checked before each move, so one that already holds plays nothing. The loop
    /// has no limit of its own, so pass a condition that play is sure to reach.
    /// </summary>
    static TestGame Play(TestGame game, Func<bool> until)
    {
        while (!until())
            game.PlayMove();
        return game;
    }

    static void Clip(TestGame game, TutorialType type, float seconds)
    {
        // The enum value serves as an index, which holds only while the values run from 0 without
        // gaps. A type with value 2 drops the first two and leaves itself as the clip shown first.
        var fromHereOn = Enum.GetValues<TutorialType>()[(int)type..];
        Enter(game, 2).Open<PopupTutorial>(E_Popup.PopupTutorial, popup => popup.SetTutorial(fromHereOn));
        game.Wait(seconds);
    }
}
