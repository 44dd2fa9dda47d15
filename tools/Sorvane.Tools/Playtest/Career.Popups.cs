/*
 * Decides how the career bot responds to whatever popup is on top, so that a run gets from one
 * stage to the next. `GetPastPopups` waits for the screen to settle, hands the popup to `Answer`,
 * and repeats until `Settle` finds none. `Answer` picks a response by the popup's type. Most
 * responses read a figure from the save, tap, then wait through `Confirm` until that figure moves,
 * which also adds to `Deeds`. The bot's mood and plans come from `isCareless`, `goal` and
 * `Cleared`, which the rest of the class keeps.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Game;
using Sorvane.Lobby.Props;
using Sorvane.Popups.Collection;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Hearts;
using Sorvane.Popups.League;
using Sorvane.Popups.Passes;
using Sorvane.Popups.PickGame;
using Sorvane.Popups.PiggyBank;
using Sorvane.Popups.Result;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Popups.Shop.Products;
using Sorvane.Popups.SmallGift;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

// What the player does about each popup. Each method answers whether it did anything; if not, the popup is dismissed.
sealed partial class Career
{
    /// <summary>
    /// `StagesBetweenProducts` is multiplied by the purchases made and must stay below `Cleared`:
    /// the first purchase needs 1 cleared stage, the second 101, the third 201.
    /// </summary>
    const int MostAnswers = 300, MostRevives = 4, ComfortableCoins = 1000, StagesBetweenProducts = 100;

    /// <summary>
    /// Each round settles afresh, because an answer may leave the same popup up or bring another.
    /// `Settle` also checks health and screen, so each popup is inspected before it is answered.
    /// </summary>
    void GetPastPopups()
    {
        for (var answers = 0; Settle() is { } popup; answers++)
        {
            // The 301st popup in one call fails the run, which turns a popup that keeps returning
            // into a fault instead of an endless loop.
            Require(answers < MostAnswers, $"There is no getting past {popup.type}.");
            Note($"answers {popup.type}");
            if (!Answer(popup))
                Game.Dismiss(popup);
        }
    }

    /// <summary>
    /// An arm that yields false gets the popup dismissed, so a careless player lets a game over
    /// stand. In the `PopupBriselPassEnd` arm `&amp;&amp;` binds before `||`: when offline, or when
    /// the claim button can't be tapped, the bot falls back to the confirm button.
    /// </summary>
    bool Answer(Popup popup) => popup switch
    {
        PopupPiggyBankGameClear => Game.Host.RunUntil(() => Game.TopPopup != popup),
        PopupGameClear result => GoOnFrom(result),
        PopupGameOver => !isCareless && Revive(),
        PopupRestart => Chance(70) && Game.TryTapText("Popup_Restart_Button"),
        PopupHeartPresent => Game.TryTapText("Popup_Heart_Present_Take"),
        PopupHeartShop => GetHearts(),
        PopupCoinLackReward => WatchAdvert(),
        PopupCollectShop => BuyProp(),
        PopupCollectColorSelect => InstallProp(popup),
        PopupChapterClear => Press("Popup_Chapter_Clear_Button", "chapters"),
        PopupBriselPassEnd => IsOnline && Press("Tile_Pass_Claim_All", "ended passes claimed") || Game.TryTapText("Popup_Confirm"),
        PopupBriselPass => ClaimPassReward(),
        PopupPickGame => PickPumpkin(),
        PopupZibbyGift => TakeSmallGift() || BuyNowAndThen(popup),
        PopupGoldTournamentStart => Press("Tournament_Start_Button", "leagues begun"),
        PopupGoldTournamentReward => Press("Tournament_End_Claim", "leagues ended"),
        _ => BuyNowAndThen(popup),
    };

    /// <summary>
    /// Counts as soon as the tap is made, without waiting for an effect as `Confirm` does.
    /// </summary>
    bool Press(string textKey, string deed)
    {
        var isPressed = Game.TryTapText(textKey);
        if (isPressed)
            Count(deed);
        return isPressed;
    }

    bool WatchAdvert()
    {
        // Read before the tap, since the advert is known to have finished by this count rising
        // above its old value.
        var watched = PlayerDataManager.GetLogData().RewardAdCompleteCount;
        if (!IsOnline || !Game.TryTapIcon("ui/video"))
            return false;
        Confirm("adverts", () => PlayerDataManager.GetLogData().RewardAdCompleteCount > watched);
        return true;
    }

    bool GoOnFrom(PopupGameClear result)
    {
        // A result that doesn't take input yet is waited for, not tapped. The next round of
        // `GetPastPopups` then meets it again, ready, or meets whatever has covered it.
        if (!result.AcceptsInput)
            return Game.Host.RunUntil(() => result.AcceptsInput || Game.TopPopup != result);
        if (Chance(30) && WatchAdvert())
            return true;
        // `PlayStage` has already added this clear to `Cleared`. With a goal of 12, the twelfth
        // clear therefore goes home, where `PlayUntilGoal` can end the sitting.
        if (Cleared < goal)
            Game.LeaveResult();
        else
            Game.GoHomeFromResult();
        return true;
    }

    bool Revive()
    {
        var manager = GameManager.Instance;
        var revives = manager.reviveCount;
        // Below 1000 coins the bot gives up half the time, otherwise one time in ten. Once four
        // revives are on the counter it declines without a roll.
        if (revives >= MostRevives || Chance(Coins < ComfortableCoins ? 50 : 10))
            return false;
        // Without the cost and without an advert, the bot may still press the button. No revive is
        // counted then, and the next round deals with whatever the press leads to.
        if (manager.IsNotHaveReviveCost() && !WatchAdvert())
            return Chance(30) && Game.TryTap<ReviveButton>();
        // Asked a second time because the advert may have changed the answer. If the cost is now
        // covered, the revive is bought here; if not, the wait below expects the count to rise
        // without a further tap.
        if (!manager.IsNotHaveReviveCost())
            Game.Revive();
        Confirm("revives", () => manager.reviveCount > revives);
        return true;
    }

    // With neither coins nor an advert to be had, the player comes back when the hearts have.
    bool GetHearts()
    {
        var price = OptionDataManager.GetHeartShopFullPrice;
        // With a heart left there is no need to refill, so the shop is dismissed.
        if (PlayerDataManager.GetStaminaData().IsHaveStamina())
            return false;
        if (WatchAdvert())
            return true;
        if (Coins < price)
        {
            // Lowering the goal to what is already cleared makes `PlayUntilGoal` return from the
            // lobby, and `StayAway` then moves the clock on before the next stage.
            goal = Cleared;
            return false;
        }
        // The price is matched as text, so the label must also lie inside the heart shop; the same
        // number elsewhere on the screen would not do.
        Game.Tap<Label>(label => label.Text == $"{price}" && label.FindAbove<PopupHeartShop>() != null);
        Confirm("heart refills", PlayerDataManager.GetStaminaData().IsMaxStamina);
        return true;
    }

    bool BuyProp()
    {
        var props = PlayerDataManager.GetCollectData();
        // Takes the first slot whose prop the save says can be bought; with none, the shop is
        // dismissed.
        var slot = Game.All<UICollectSlot>().Find(slot => props.IsBuyPossible(slot.specCollect.id));
        if (slot == null)
            return false;

        var owned = props.GetCollectCount();
        Game.PickProp(slot.specCollect.id).WaitUntil(() => Game.TopPopup is not PopupCollectShop, "the install to begin");

        // A prop of one colour is set down without the colour tray, which counts it otherwise.
        Game.WaitUntil(() => Game.TopPopup is PopupCollectColorSelect || props.GetCollectCount() > owned, "the prop or its colours");
        // Counts here just when the prop has already arrived. If the tray is open instead,
        // `InstallProp` counts it, so one prop isn't counted twice.
        if (props.GetCollectCount() > owned)
            Count("props");
        return true;
    }

    bool InstallProp(Popup tray)
    {
        var owned = PlayerDataManager.GetCollectData().GetCollectCount();
        Game.ChooseColor(Dice.Range(0, tray.FindAll<ColorSwatch>().Count));
        // Choosing a colour is what completes the purchase, so one coloured prop adds to both
        // "colours chosen" and "props".
        Confirm("colours chosen", () => PlayerDataManager.GetCollectData().GetCollectCount() > owned);
        Count("props");
        return true;
    }

    bool ClaimPassReward()
    {
        // Claims one reward per answer. Further rewards wait for the next round, when the popup is
        // found on top again.
        var row = Game.WaitForTrack().All<BriselPassSlotItem>().Select(cell => cell.specBriselPass!).FirstOrDefault(IsDue);
        // `WouldPay` also demands a network, so offline this comes out false and the pass is
        // dismissed.
        if (row == null || !IsOnline)
            return WouldPay() && Game.TryTapText("Tile_Pass_Activate");
        Game.TapPassReward(row.passNumber, row.passType);
        Confirm("pass rewards", () => !IsDue(row));
        return true;

        // Looks the pass up anew on each call, so the same test both finds a claimable row and, by
        // turning false, proves the claim. Rows that aren't free count as due only once the pass
        // is purchased.
        static bool IsDue(SpecBriselPass row) => PlayerDataManager.GetPass(row.pass) is var pass
            && pass.IsPossibleGetPassReward(row.passNumber, row.passType)
            && (pass.isPurchase || row.passType == SpecBriselPass.PassType.Free);
    }

    bool PickPumpkin()
    {
        var keys = PlayerDataManager.GetPick().PickCurrency;
        if (keys == 0 || !IsOnline)
            return false;
        Game.PickPumpkin();
        // A spent key is the proof of a pick, whatever the pick brought.
        Confirm("pumpkins", () => PlayerDataManager.GetPick().PickCurrency < keys);
        return true;
    }

    bool TakeSmallGift()
    {
        var step = PlayerDataManager.GetZibbyGift().receiveStep;
        // The next gift sits one past the last step received: at step 2 the slot with index 3 is
        // sought. Without such a slot `Answer` goes on to `BuyNowAndThen`.
        if (!IsOnline || Game.All<ZibbyGiftSlot>().Find(slot => slot.index == step + 1) is not { } next)
            return false;
        Game.Tap(next.receiveBtn);
        Confirm("small gifts", () => PlayerDataManager.GetZibbyGift().receiveStep > step);
        return true;
    }

    // Seldom, so that the balances still tell how a player fares who hardly pays.
    bool WouldPay() => IsOnline && Deeds.GetValueOrDefault("products") * StagesBetweenProducts < Cleared && Chance(8);

    bool BuyNowAndThen(Popup popup)
    {
        var panel = popup.FindAll<ProductPanel>().Find(panel => panel.buttonPurchase.Interactable && Game.CanTap(panel.buttonPurchase));
        // The pass purchase popup needs just a network. A bot that came by way of
        // `ClaimPassReward` has already passed the `WouldPay` roll, and a second one at 8 in 100
        // would nearly always turn it back.
        if (panel == null || !(popup is PopupBriselPassPurchase ? IsOnline : WouldPay()))
            return false;
        Game.TapPrice(panel.GetProductType).ConfirmPurchase();
        Count("products");
        return true;
    }
}
