/*
 * Plays through what happens when a stage is lost or paused: paying for a revive, adverts and
 * offers, the warnings before giving up, and the retry. InStage writes a save, boots the whole
 * game on it and enters the stage after the last one cleared. From there a test drives the game by
 * taps and the back key, and compares popups, coins, hearts and the state of the core. The calls
 * on the game chain, and their waits matter, since popups and scenes need time to come and go.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Desktop.StandIns;
using Sorvane.Game;
using Sorvane.Game.Rules;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Options;
using Sorvane.Popups.Tutorials;
using Sorvane.Tools.Driving;
using static Sorvane.Data.PlayerDataManager;

namespace Sorvane.Tests.Popups.GameOver;

public sealed class GameOverTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so a game is not
    /// shared between them.
    /// </summary>
    readonly TestGame game = new();

    static GameCore Core => GameManager.Instance.core;

    /// <summary>
    /// The item that can pay for a revive in place of coins.
    /// </summary>
    int Items => game.Player.GetItemCount(GameItemType.STOCKOVER);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Revives_cost_nothing_then_an_item_then_rising_coins_and_a_double_tap_pays_once()
    {
        // An item that has never been used makes the first revive free. The second takes the one
        // item, and the next two cost 100 and 130 coins: 500, 400, 270.
        InStage(36, coins: 500, items: 1, hasUsedItem: false);
        foreach (var (shown, items, coins) in new[] { ("Free", 1, 500), ("1", 0, 500), ("100", 0, 400), ("130", 0, 270) })
        {
            var button = game.LoseStage().WaitFor<PopupGameOver>().FindAll<ReviveButton>()[0];
            Assert.Equal(shown, button.FindAll<Label>()[^1].Text);

            // Kept from before the first tap, so that the second one lands on the same spot
            // whatever has become of the button.
            var point = button.WorldBounds.Center;
            game.Host.Tap(point);
            game.Host.Tap(point);
            game.Wait(1);
            Assert.Equal((items, coins, false), (Items, GetCoinAmount(), Core.isGameEnd));
        }
    }

    [Fact]
    public void The_top_of_the_stage_gives_the_currency_bar_room_over_the_game_over_and_comes_back_after_a_revive()
    {
        InStage(36, coins: 500);
        // With stage 36 cleared, stage 37 is being played. The banner is the parent of the label,
        // and it is the banner that fades.
        var banner = game.Find<Label>(label => label.Text == LocalizingStringManager.GetLangValueParam("Stage_Number", 37)).Parent!;
        Assert.Equal(1, banner.Alpha);

        var button = game.LoseStage().WaitFor<PopupGameOver>().FindAll<ReviveButton>()[0];
        game.Wait(0.5f);
        Assert.Equal((true, 0f), (CoinMainUI.Instance.IsShown, banner.Alpha));

        game.Host.Tap(button.WorldBounds.Center);
        game.Wait(1);
        Assert.Equal((false, false, 1f), (Core.isGameEnd, CoinMainUI.Instance.IsShown, banner.Alpha));
    }

    [Fact]
    public void An_advert_revives_a_player_who_cannot_pay_if_it_is_watched_to_its_end()
    {
        // Going back after one second leaves the advert early, which brings back the game over
        // without a revive.
        InStage(36).LoseStage().TapText("Popup_GameOver_Ad").Wait(1).Back().Wait(1);
        Assert.IsType<PopupGameOver>(game.TopPopup);

        game.TapText("Popup_GameOver_Ad").Wait(HouseAdvert.RewardedSeconds + 1.5f);
        Assert.Equal((null, false, 0), (game.TopPopup, Core.isGameEnd, GetCoinAmount()));

        // The advert has been used for this stage, so the next loss no longer offers it.
        game.LoseStage().WaitFor<PopupGameOver>();
        Assert.False(game.ShowsKey("Popup_GameOver_Ad"));
    }

    [Fact]
    public void Over_many_losses_the_advert_the_cheer_up_pack_and_the_product_each_keep_their_pace()
    {
        InStage(21);
        // Retries spend hearts, and six in a row need more than the player starts with.
        GetStaminaData().AddStamina(5);
        var (loss, seen) = (0, new List<string>());
        // The handler captures the variable loss itself, not its value, so what it notes down
        // carries the number of the loss being played at that moment.
        PopupManager.Instance.Opened += popup =>
        {
            if (popup is PopupGameOver && game.ShowsKey("Popup_GameOver_Ad"))
                seen.Add($"{loss} advert");
            if (popup.type == E_Popup.PopupShopCheerUpPack)
                seen.Add($"{loss} cheer-up");
            // The pattern matches only when the popup holds exactly one product.
            if (popup is PopupGiveUp && popup.FindAll<RecommandProduct>() is [var product])
                seen.Add($"{loss} {(product.nowProductPanel!.GetProductType == StoreProductType.PACKAGE_MINI ? "mini" : "offer")}");
        };

        for (loss = 1; loss <= 6; loss++)
            game.LoseStage().GiveUpAndRetry();

        Assert.Equal(["1 advert", "1 mini", "3 offer", "5 cheer-up", "5 mini", "6 advert"], seen);
    }

    [Fact]
    public void The_dimmer_does_nothing_and_the_back_key_leads_through_every_warning_to_the_lobby()
    {
        // A streak of 2 and 3 gold give the player something to lose, so that the streak and
        // currency warnings appear as well as the one about the heart.
        InStage(36, streak: 2).LoseStage();
        Core.AchiveGold(3);

        string[] texts = ["GameOver_Desc", "GiveUp_Streak_Desc", "GiveUp_Heart_Desc", "GiveUp_Currency_Desc", "Restart_Desc"];
        foreach (var text in texts)
        {
            // This point is near the left edge of the screen, beside the popup. The text is
            // checked after the tap, so a dimmer that closed the popup would fail here.
            game.Wait(1).Host.Tap((-525, 0));
            Assert.True(game.Wait(1).ShowsKey($"Popup_{text}"), text);
            game.Back();
        }

        game.WaitForScene(E_SCENE.Lobby);
        // Giving up costs the streak and one heart.
        Assert.Equal((0, 4), (GetSerialClear().serialClearCount, GetStaminaData().stamina));
    }

    [Fact]
    public void Hammering_the_back_key_never_leaves_a_lost_stage_bare()
    {
        InStage(13).LoseStage();
        // No waits between the presses, so they also hit popups that are still opening or closing.
        // The limit ends the loop if the game gets stuck.
        for (var presses = 0; presses < 200 && game.Scene == E_SCENE.Game; presses++)
            game.Back();

        game.WaitForScene(E_SCENE.Lobby);
    }

    [Fact]
    public void Without_the_coins_the_warning_stays_and_the_recommended_product_pays_for_the_revive()
    {
        InStage(13).LoseStage().TapText("Popup_GiveUp_Button").WaitFor<PopupGiveUp>();
        game.Tap<ReviveButton>().Wait(1);
        Assert.Equal(E_Popup.PopupCoinLackReward, game.TopPopup!.type);

        game.Back().WaitFor<PopupGiveUp>();
        // Buys whichever product the warning recommends. It must then be gone from the warning,
        // and what it brought must be enough for the revive.
        game.Buy(game.Find<RecommandProduct>().nowProductPanel!.GetProductType).WaitFor<PopupGiveUp>();
        Assert.Empty(game.All<RecommandProduct>());

        game.Revive().ClearStage().WaitForResult();
        Assert.Equal(14, game.Player.LastClearStage());
    }

    /// <summary>
    /// After a loss, 3 gold bring a warning and 2 do not, and a streak of 2 alone brings none. From
    /// the pause a streak of 2 does bring one, and a streak of 1 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, E_Popup.PopupRestart)]
    [InlineData(false, 0, 3, E_Popup.PopupGiveUp)]
    [InlineData(false, 2, 2, E_Popup.PopupRestart)]
    [InlineData(true, 2, 2, E_Popup.PopupInGameExit)]
    [InlineData(true, 1, 2, E_Popup.PopupRestart)]
    public void With_unlimited_hearts_only_other_stakes_bring_a_warning(bool paused, int streak, int gold, E_Popup next)
    {
        InStage(36, streak: streak);
        GetStaminaData().OnFreeTime(600);
        (paused ? game.Back() : game.LoseStage()).Wait(1);
        // AchiveGold adds to the gold of the stage, so only the difference is passed to arrive at
        // the wanted total.
        Core.AchiveGold(gold - Core.GetAchiveGold());

        game.TapText(paused ? "Popup_Home" : "Popup_GiveUp_Button").Wait(1);

        Assert.Equal(next, game.TopPopup!.type);
        Assert.False(game.ShowsKey("Popup_GiveUp_Heart_Desc"));
    }

    [Fact]
    public void A_retry_without_a_heart_waits_for_one_and_then_spends_one()
    {
        InStage(13).LoseStage().GiveUp();
        GetStaminaData().stamina = 0;

        game.TapText("Popup_Restart_Button").Wait(1);
        Assert.Equal(E_Popup.PopupHeartPresent, game.TopPopup!.type);
        // Popups underneath may have action buttons too, so only one inside the top popup will do.
        game.Tap<ActionButton>(button => button.IsInside(game.TopPopup!)).WaitFor<PopupRestart>();
        // Read after the present, so the last check holds however many hearts it gives.
        var hearts = GetStaminaData().stamina;

        game.GiveUpAndRetry().WaitForBoard();
        Assert.Equal((14, false, hearts - 1), (Core.gid, Core.isGameEnd, GetStaminaData().stamina));
    }

    [Fact]
    public void The_pause_holds_the_stage_through_its_clips_and_second_thoughts_return_to_it()
    {
        var pause = InStage(13).TakeStrayTile().Back().WaitFor<PopupGamePause>();
        game.Tap<RoundButton>(button => button.Parent is ToggleBGM);
        Assert.False(game.Player.IsBGMOn());

        var clips = pause.FindAll<ButtonTutorialOpen>();
        Assert.Equal(5, clips.Count);
        // Each clip opens over the pause and must return to it with the core still paused.
        foreach (var clip in clips)
        {
            game.Tap(clip.Node).WaitFor<PopupTutorial>();
            game.Back().WaitFor<PopupGamePause>();
            Assert.True(Core.IsPause());
        }

        game.TapText("Popup_Home").WaitFor<PopupInGameExit>();
        // Backs out of the exit warning, and then of giving up as well. The stage must still be
        // playable to its end and count as cleared.
        game.Back().Wait(0.5f).Back().GiveUp();
        game.Back().Wait(0.5f).ClearStage().WaitForResult();
        Assert.Equal(14, game.Player.LastClearStage());
    }

    /// <summary>
    /// Everything but the streak goes into the save before the game boots. Unless a test asks
    /// otherwise, the item counts as used, so that the first revive is not free.
    /// </summary>
    TestGame InStage(int lastCleared, int coins = 0, int items = 0, bool hasUsedItem = true, int streak = 0)
    {
        game.Boot(Saves.AtStage(lastCleared, save =>
        {
            (save.commonData.coin, save.commonData.itemCount_stockOver) = (coins, items);
            save.logData.itemUseCount[GameItemType.STOCKOVER] = hasUsedItem ? 1 : 0;
        }));
        // The streak is raised on the running game, before the stage is entered.
        for (var i = 0; i < streak; i++)
            GetSerialClear().ClearStage();
        return game.EnterStage();
    }
}
