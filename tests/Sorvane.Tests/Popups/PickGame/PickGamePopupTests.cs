/*
 * Plays the October pick game in the simulated lobby: its three boards, running out of keys, a
 * clear that is interrupted, and the pack offered on closing. The field starts each test on
 * October 5 with the greetings skipped, so the event's button is ready to tap. OpenBoard passes
 * the start and tutorial popups, which come only on the first visit, and FindAllCandies then
 * clears the board that is open.
 */
using Sorvane.Data;
using Sorvane.Data.PickGame;
using Sorvane.Data.Tables;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.PickGame;
using Sorvane.Popups.Rewards;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups.PickGame;

public sealed class PickGamePopupTests : IDisposable
{
    readonly TestGame game = new TestGame().OnDay(2026, 10, 5).Boot(Saves.AtStage(25)).SkipGreetings();

    static UserPickGameData Pick => PlayerDataManager.GetPick();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_three_boards_are_played_through_and_the_event_returns_next_October_without_its_tutorial()
    {
        OpenBoard();
        foreach (var (cells, side) in new[] { (9, 264), (16, 220), (25, 176) })
        {
            game.WaitFor<PopupPickGame>();
            Assert.Equal(Enumerable.Repeat((float)side, cells), game.All<PickObject>().Select(cell => cell.Width));
            // Read before the board is cleared, because the clear moves PickStep on and this would
            // then give the next board's prize.
            var prize = SpecDataManager.Instance.GetSpecPick(Pick.PickStep)!.GetRewardDatas();
            var keysLeft = FindAllCandies();

            // The cells that were not picked open by themselves, and the check of the currency
            // below shows that they cost no keys.
            game.WaitUntil(() => game.All<PickObject>().TrueForAll(cell => !cell.Interactable), "the last pumpkins to open");
            Assert.Equal(prize, game.WaitFor<PopupRewardGet>().rewards);
            Assert.Equal(keysLeft, Pick.PickCurrency);
            Assert.Equal(cells == 25, game.ShowsKey("Event_Halloween_Complete_Title"));
            game.TapText("Popup_Confirm");
        }

        Assert.Null(game.Wait(1).TopPopup);
        Assert.Empty(game.All<ButtonPickGame>());

        game.OnDay(2027, 10, 1).Restart().SkipGreetings().Tap<ButtonPickGame>().TapText("Event_Start_Button").WaitFor<PopupPickGame>();
        // All nine cells can be tapped, so nothing is left over from the year before.
        Assert.Equal(9, game.All<PickObject>().Count(cell => cell.Interactable));
    }

    [Fact]
    public void Without_a_key_a_tap_leads_to_the_next_stage_and_to_no_offer()
    {
        // The first pick spends the only key, so the second finds none and opens no cell.
        OpenBoard().PickPumpkin().PickPumpkin();
        Assert.True(game.ShowsKey("Event_Halloween_No_Stick"));
        Assert.Single(Pick.achivePickInfo);
        Pick.popupCloseCount = 5;

        game.Tap(game.TopPopup!.FindAll<ActionButton>().Single()).WaitForScene(E_SCENE.Game);

        Assert.False(PlayerDataManager.GetShopData().IsOpenPackageTime(ShopProductType.halloween));
    }

    [Theory]
    [InlineData("the event ends")]
    [InlineData("the scene changes")]
    [InlineData("the game is quit")]
    public void A_clear_that_is_cut_short_frees_the_screen_and_pays_once(string how)
    {
        OpenBoard();
        var undos = Undos();
        FindAllCandies();
        // The screen is locked between the clear and its reward, which is the moment that each
        // case interrupts.
        Assert.True(Loading.Instance.IsLoading());

        if (how == "the event ends")
            game.Host.Clock.Advance(TimeSpan.FromDays(8));
        else
            (how == "the game is quit" ? game.Restart() : game.ReloadLobby()).SkipGreetings().Tap<ButtonPickGame>();

        // The reward is shown once in each case. The ten seconds after it leave time for a second
        // payment to show up.
        game.TapText("Popup_Confirm").Wait(10);
        Assert.False(Loading.Instance.IsLoading());
        Assert.Equal((2, undos + 1), (Pick.PickStep, Undos()));

        static int Undos() => PlayerDataManager.Instance.GetItemCount(GameItemType.UNDO);
    }

    [Fact]
    public void The_pack_is_offered_at_the_third_close_then_at_every_fourth_until_it_is_bought()
    {
        OpenBoard();
        List<int> offeredAt = [];
        for (var close = 1; close <= 16; close++)
        {
            if (game.Tap<CloseButton>().Wait(0.5f).TopPopup is PopupPickGamePackage)
            {
                offeredAt.Add(close);
                // The first two offers are declined and the third is bought. Without the purchase,
                // the close at 11 + 4 = 15 would bring another.
                _ = offeredAt.Count < 3 ? game.Back() : game.Buy(StoreProductType.HALLOWEEN_PACK_01);
            }

            game.Tap<ButtonPickGame>().WaitFor<PopupPickGame>();
        }

        Assert.Equal([3, 7, 11], offeredAt);
    }

    TestGame OpenBoard()
    {
        game.Tap<ButtonPickGame>().TapText("Event_Start_Button").WaitFor<PopupPickGameTutorial>();
        game.TapText("Popup_Confirm").WaitFor<PopupPickGame>();
        return game;
    }

    int FindAllCandies()
    {
        // No board has more than 25 cells, so the keys cannot run out before the clear. The
        // candies may all be found earlier, and the keys left over are returned.
        Pick.GainPickCurrency(25);
        while (!Pick.IsBoardPickClear())
            game.PickPumpkin();
        return Pick.PickCurrency;
    }
}
