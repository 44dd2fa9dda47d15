/*
 * Stages pictures of how a stage ends: cleared, paused, lost or given up. InStage boots and enters
 * the stage after the last cleared one. From there a shot either ends the stage through the game's
 * own steps or calls OpenResult with chosen rewards, which shows a result without playing for it.
 * Streak and OutOfItems prepare what the result and game over popups read, so they come before the
 * stage is lost.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Popups.Result;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class ResultShots
{
    [Shot]
    static void PopupGameClear_First(TestGame game) => game.Boot(Saves.AtStage(1)).EnterStage().ClearStage().WaitForResult();

    /// <summary>
    /// Waits a fixed 1.7 seconds and not for the result to finish, so the popup is caught while it
    /// is still opening.
    /// </summary>
    [Shot]
    static void PopupGameClear_Opening(TestGame game)
    {
        InStage(game, 14).OpenResult(gold: 4);
        game.Wait(1.7f);
    }

    [Shot]
    static void PopupGameClear_Expert(TestGame game)
    {
        InStage(game, 30).OpenResult(coin: 36, hiddenCoin: 12, gold: 6);
        game.WaitForResult();
        game.Wait(2);
    }

    [Shot]
    static void PopupGameClear_Everything(TestGame game) => Everything(game).Wait(3);

    /// <summary>
    /// The second tap needs its filter because other gauges are on the popup; only the one directly
    /// inside the pass key row is meant.
    /// </summary>
    [Shot]
    static void PopupGameClear_Unfolded(TestGame game) =>
        Everything(game).Tap<UIClearRankPoint>().Tap<Gauge>(gauge => gauge.Parent is UIBriselPassKey).Wait(3);

    [Shot]
    static void PopupGamePause(TestGame game) => InStage(game, 10).Back().Wait(1);

    [Shot]
    static void PopupGameOver_Free(TestGame game) => InStage(game, 3).LoseStage().Wait(1.5f);

    [Shot]
    static void PopupGameOver_Advert(TestGame game) => Streak(InStage(game, 71, OutOfItems), 4).LoseStage().Wait(1.5f);

    [Shot]
    static void PopupGiveUp_Streak(TestGame game) => Streak(InStage(game, 35, OutOfItems), 2).LoseStage().Wait(1).Back().Wait(1);

    [Shot]
    static void PopupGiveUp_Currency(TestGame game)
    {
        InStage(game, 13, save => save.logData.itemUseCount[GameItemType.STOCKOVER] = 1).LoseStage();
        // The gold is added after the loss and before Back, so that giving up has something to
        // lose. The two presses of Back then lead from the game over popup to the currency
        // warning.
        Game.GameManager.Instance.core.AchiveGold(3);
        game.Wait(1).Back().Wait(1).Back().Wait(1);
    }

    [Shot]
    static void PopupInGameExit(TestGame game) => InStage(game, 10).Back().TapText("Popup_Home").Wait(1.5f);

    [Shot]
    static void PopupRestart(TestGame game) => InStage(game, 10).LoseStage().GiveUp();

    /// <summary>
    /// Takes the last cleared stage, not the one to play: 10 enters stage 11.
    /// </summary>
    static TestGame InStage(TestGame game, int lastCleared, Action<UserData>? change = null) =>
        game.Boot(Saves.AtStage(lastCleared, change)).EnterStage();

    /// <summary>
    /// One use on record and none in stock, so a lost stage no longer offers the free rescue and
    /// falls back on the advert.
    /// </summary>
    static void OutOfItems(UserData save) =>
        (save.logData.itemUseCount[GameItemType.STOCKOVER], save.commonData.itemCount_stockOver) = (1, 0);

    /// <summary>
    /// Records the wins straight in the player's data, without playing any stage.
    /// </summary>
    static TestGame Streak(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
            PlayerDataManager.GetSerialClear().ClearStage();
        return game;
    }

    // The second result from here on offers the advert bonus.
    static TestGame Everything(TestGame game)
    {
        game.GoOnline();
        // The first result is opened with no rewards, just to be the one before. Events are
        // started and the streak is recorded ahead of it, so both results count them.
        Streak(InStage(game, 80).StartEveryEvent(), 2).OpenResult();
        game.WaitForResult();
        game.Player.AddRankPoint(60);
        game.OpenResult(coin: 26, hiddenCoin: 14, gold: 7, pickKeys: 2, winterKeys: 1);
        game.WaitForResult();
        return game;
    }
}
