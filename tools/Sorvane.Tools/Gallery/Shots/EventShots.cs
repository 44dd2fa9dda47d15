/*
 * Brings the pass and the pick game to a chosen state and opens their popups. Running and Patch
 * boot a save, close what opened by itself, start the event and then overwrite its progress; the
 * shot then shows the popup, which finds that progress in place. The text after a popup's id in a
 * method name tells pictures of the same popup apart.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Popups.PickGame;
using Sorvane.Tools.Driving;
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Tools.Gallery.Shots;

static class EventShots
{
    [Shot]
    static void PopupBriselPass(TestGame game) => Running(game, Pass.Brisel, step: 3, claimed: 2).Show(E_Popup.PopupBriselPass);

    [Shot]
    static void PopupBriselPass_Explained(TestGame game) =>
        Running(game, Pass.Brisel, step: 4, claimed: 4).Show(E_Popup.PopupBriselPass).TapPassReward(6, PassType.Pay).Wait(0.6f);

    /// <summary>
    /// All 15 steps are reached but only 13 are claimed, so the free rewards of steps 14 and 15 are
    /// still open.
    /// </summary>
    [Shot]
    static void PopupBriselPass_FreeMax(TestGame game) => Running(game, Pass.Brisel, step: 15, claimed: 13).Show(E_Popup.PopupBriselPass);

    /// <summary>
    /// With the pass bought, Running marks the paid rewards as received along with the free ones,
    /// so nothing is left to claim in the 15 steps.
    /// </summary>
    [Shot]
    static void PopupBriselPass_Finished(TestGame game) =>
        Running(game, Pass.Brisel, step: 15, claimed: 15, isBought: true).Show(E_Popup.PopupBriselPass);

    [Shot]
    static void PopupBriselPass_winter(TestGame game) =>
        Running(game, Pass.Winter, step: 4, claimed: 3, isBought: true).Show(E_Popup.PopupBriselPass_winter);

    [Shot]
    static void PopupBriselPassStart(TestGame game) => Running(game, Pass.Brisel).Show(E_Popup.PopupBriselPassStart);

    [Shot]
    static void PopupBriselPassStart_winter(TestGame game) => Running(game, Pass.Winter).Show(E_Popup.PopupBriselPassStart_winter);

    [Shot]
    static void PopupBriselPassEnd(TestGame game) => Running(game, Pass.Brisel, step: 3).Show(E_Popup.PopupBriselPassEnd);

    [Shot]
    static void PopupBriselPassEnd_winter(TestGame game) =>
        Running(game, Pass.Winter, step: 3, claimed: 3).Show(E_Popup.PopupBriselPassEnd_winter);

    [Shot]
    static void PopupBriselPassPurchase(TestGame game) => Running(game, Pass.Brisel).Show(E_Popup.PopupBriselPassPurchase);

    [Shot]
    static void PopupBriselPassPurchase_winter(TestGame game) => Running(game, Pass.Winter).Show(E_Popup.PopupBriselPassPurchase_winter);

    [Shot]
    static void PopupBriselPassTutorial(TestGame game) => Running(game, Pass.Brisel).Show(E_Popup.PopupBriselPassTutorial);

    [Shot]
    static void PopupBriselPassTutorial_winter(TestGame game) => Running(game, Pass.Winter).Show(E_Popup.PopupBriselPassTutorial_winter);

    [Shot]
    static void PopupPickGame(TestGame game) => Patch(game, board: 2, keys: 9).Show(E_Popup.PopupPickGame).Pick(6).Wait(3);

    /// <summary>
    /// One key for two picks, so the second tap comes when the key has been used.
    /// </summary>
    [Shot]
    static void PopupPickGame_NoKeys(TestGame game) => Patch(game, board: 1, keys: 1).Show(E_Popup.PopupPickGame).Pick(2);

    [Shot]
    static void PopupPickGame_LastBoard(TestGame game) => Patch(game, board: 3, keys: 24).Show(E_Popup.PopupPickGame).Pick(8).Wait(3);

    [Shot]
    static void PopupPickGameStart(TestGame game) => Patch(game).Show(E_Popup.PopupPickGameStart);

    [Shot]
    static void PopupPickGameTutorial(TestGame game) => Patch(game).Show(E_Popup.PopupPickGameTutorial);

    [Shot]
    static void PopupPickGamePackage(TestGame game)
    {
        Patch(game);
        // The package's time is set before the popup opens, so that it is there to be shown.
        PlayerDataManager.GetShopData().SetPackageOpenTime(ShopProductType.halloween, 86000);
        game.Show(E_Popup.PopupPickGamePackage);
    }

    static TestGame Running(TestGame game, Pass theme, int step = 0, int claimed = 0, bool isBought = false)
    {
        game.Boot(Saves.AtStage(2)).CloseAllPopups();
        var pass = PlayerDataManager.GetPass(theme);
        // The event is started before step and purchase are set, so whatever the start writes to
        // them cannot undo the values given here.
        pass.StartBriselPass();
        (pass.nowPassStep, pass.isPurchase) = (step, isBought);
        // Steps count from 1 to claimed inclusive, and 0 claims nothing. Free rewards are always
        // marked, paid ones only if the pass is bought.
        for (var i = 1; i <= claimed; i++)
        {
            pass.SetReceiveReward(i, PassType.Free);
            pass.rewardReceives[i].payReceive = isBought;
        }

        return game;
    }

    static TestGame Patch(TestGame game, int board = 1, int keys = 1)
    {
        game.Boot(Saves.AtStage(2)).CloseAllPopups();
        var pick = PlayerDataManager.GetPick();
        // As with the pass, the start comes first and the board and keys are written over it.
        pick.StartPickGame();
        (pick.pickStep, pick.pickCurrency) = (board, keys);
        return game;
    }

    static TestGame Pick(this TestGame game, int count)
    {
        // The list is taken once, before the first tap, so an index keeps meaning the same cell
        // even if picked cells become inactive.
        var cells = game.All<PickObject>();
        // Steps of 7 spread the picks over the board: with 25 cells they would be 4, 11, 18, 0, 7
        // and 14. No cell comes twice while there are at least as many cells as picks and their
        // number is no multiple of 7. An empty list makes the remainder throw.
        for (var i = 0; i < count; i++)
            game.Tap(cells[(4 + i * 7) % cells.Count]).Wait(0.6f);
        return game;
    }
}
