using Sorvane.Data;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Result;
using Sorvane.Popups.Rewards;

namespace Sorvane.Tools.Driving;

/// <summary>Goes on from the end of a stage: through its result, or through the game-over chain.</summary>
public static class ResultDriving
{
    extension(TestGame game)
    {
        /// <summary>Sits through what follows a clear, declining to rate and taking rewards, until the result's buttons show.</summary>
        public PopupGameClear WaitForResult()
        {
            while (true)
            {
                game.WaitUntil(() => game.TopPopup is PopupGameClear { AcceptsInput: true } or PopupRewardGet or PopupAsk, "the result");
                if (game.TopPopup is PopupGameClear)
                    return game.Wait(0.3f).WaitFor<PopupGameClear>();
                game.TapText(game.TopPopup is PopupAsk ? "Popup_Ask_Button_No" : "Popup_Confirm").Wait(0.1f);
            }
        }

        /// <summary>Takes the result's main button: to the next stage if it offers one, else to the lobby.</summary>
        public TestGame LeaveResult()
        {
            var play = game.WaitForResult().FindAll<ButtonPlayGame>().Find(button => button.Interactable);
            return play != null ? game.Tap(play).WaitForNextScene() : game.GoHomeFromResult();
        }

        public TestGame GoHomeFromResult()
        {
            var result = game.WaitForResult();
            return game.TapHome(result).WaitForNextScene();
        }

        /// <summary>Plays a lost stage on for its price: nothing, an item or coins.</summary>
        public TestGame Revive() => game.Tap<ReviveButton>().WaitUntil(() => game.TopPopup == null, "the revive").Wait(0.6f);

        /// <summary>From the game-over or the pause popup, presses on through every offer and warning to the restart popup.</summary>
        public PopupRestart GiveUp()
        {
            for (var presses = 0; presses < 10; presses++)
            {
                var popup = game.WaitFor<Popup>();
                if (popup is PopupRestart restart)
                    return restart;
                if (popup is PopupGamePause)
                    game.TapHome(popup);
                else if (popup is PopupInGameExit)
                    game.TapText("Popup_Exit_Button");
                else if (popup is PopupGameOver or PopupGiveUp)
                    game.TapText("Popup_GiveUp_Button");
                else
                    game.Back();
            }
            throw new InvalidOperationException($"Giving up does not get past {game.TopPopup?.type}.");
        }

        /// <summary>Gives the stage up and starts it again. The player must have a heart for that.</summary>
        public TestGame GiveUpAndRetry()
        {
            game.GiveUp();
            return game.TapText("Popup_Restart_Button").WaitForNextScene();
        }

        public TestGame GiveUpAndGoHome() => game.TapHome(game.GiveUp()).WaitForNextScene();

        /// <summary>Opens the result of the last cleared stage with these earnings, without the stage having been played.</summary>
        public PopupGameClear OpenResult(int coin = 10, int hiddenCoin = 0, int gold = 0, int pickKeys = 0, int winterKeys = 0)
        {
            game.CloseAllPopups();
            var result = PopupManager.Open<PopupGameClear>(E_Popup.PopupGameClear)!;
            result.SetReward(game.Player.LastClearStage(), coin, hiddenCoin, gold, pickKeys, winterKeys);
            return result;
        }

        /// <summary>Starts both passes, the pick game and a league, whatever the date and without a server.</summary>
        public TestGame StartEveryEvent()
        {
            PlayerDataManager.GetBrislPass().StartBriselPass();
            PlayerDataManager.GetWinterPass().StartBriselPass();
            PlayerDataManager.GetPick().StartPickGame();
            PlayerDataManager.GetLeague().endGoldTournamentTime = $"{new DateTimeOffset(App.UtcNow.AddDays(2)).ToUnixTimeMilliseconds()}";
            return game;
        }

        TestGame TapHome(Popup popup) => game.Tap<Picture>(picture => picture.IsInside(popup) && picture.Sprite == (Sprite)"ui/home");

        // An interstitial may come first; it ends by itself.
        TestGame WaitForNextScene() =>
            game.WaitUntil(() => SceneControlManager.Instance.IsSwitching, "a change of scene").WaitForScene(game.Scene);
    }
}
