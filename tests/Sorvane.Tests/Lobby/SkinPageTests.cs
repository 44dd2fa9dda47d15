/*
 * Checks the skin page from announcement to purchase and use, with its lead to the shop and to the
 * sample popup. Each test calls Start with a stage, which decides what is unlocked, and an amount
 * of coins, and disposes of the game itself through a using declaration. Results are read from the
 * player data and from the sounds and popups of the game.
 */
using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Lobby;
using Sorvane.Lobby.Skins;
using Sorvane.Popups.Skins;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class SkinPageTests
{
    /// <summary>
    /// Fetched anew at each use, so it also gives the current data after a restart.
    /// </summary>
    static UserSkinData Skins => PlayerDataManager.GetSkin();

    [Fact]
    public void A_skin_is_announced_once_then_bought_and_put_to_use()
    {
        using var game = Start(stage: 35, coins: 600);

        game.BuySkin(2).UseSkin(2).Restart().SkipGreetings().GoToPage(LobbyTapType.Option).Wait(1);

        // Skin 2 costs 500, which leaves 100 of the 600 coins.
        Assert.Equal((2, 100), (Skins.selectedTileArt, PlayerDataManager.GetCoinAmount()));
        // The page was visited again after the restart, so a repeated announcement would put this
        // sound in the list twice.
        Assert.Single(game.Sounds, "kd_qvl_pass_unlock");
        Assert.Single(game.Sounds, "kd_qvl_select_tile_2");
        Assert.True(game.Shows("Unlocks after level 120"));
    }

    [Fact]
    public void Buying_a_skin_unlocks_the_one_that_depends_on_it()
    {
        using var game = Start(stage: 120, coins: 8500);

        game.BuySkin(3).BuySkin(4);

        // Skin 1 is owned from the start. Skin 4 needs 3 but not 2, and the two prices together
        // use up the 8500 coins exactly.
        Assert.Equal([1, 3, 4], Skins.buyTileArtList);
        Assert.Equal(0, PlayerDataManager.GetCoinAmount());
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop()
    {
        // One coin less than the price.
        using var game = Start(stage: 35, coins: 499);

        game.BuySkin(2);

        Assert.Equal(E_Popup.PopupShop, game.TopPopup?.type);
        Assert.Equal((false, 499), (Skins.IsHaveTileSkin(2), PlayerDataManager.GetCoinAmount()));
    }

    [Fact]
    public void A_skin_whose_unlock_was_left_half_way_is_on_sale_at_the_next_visit()
    {
        using var game = Start(stage: 35, coins: 500);
        // Waits just until the unlock is in the data, while the page is still announcing it;
        // switching the page off next breaks the announcement off.
        game.Tap(UILobby.Instance.GetTab(LobbyTapType.Option)!).WaitUntil(() => Skins.unlockTileArtList.Contains(2), "the announcement");
        game.Find<UILobbyTileSkin>().Active = false;

        game.GoToPage(LobbyTapType.Home).BuySkin(2);

        Assert.True(Skins.IsHaveTileSkin(2));
    }

    [Fact]
    public void The_lobby_names_a_new_skin_and_leads_to_its_page_and_its_sample()
    {
        using var game = Start(stage: 35, coins: 0);
        // Set after the greetings of the boot, so that the reload below is the visit that acts on
        // it.
        UILobby.homeType = HomeType.UnlockTileSkin;

        game.ReloadLobby().WaitFor<PopupUnlockTileSkin>();
        Assert.True(game.ShowsKey("Tile_Name_2"));

        game.TapText("Popup_Confirm").Wait(1.5f).Tap(game.SkinRow(3).FindAll<RoundButton>()[0]);
        var pictures = game.WaitFor<PopupTileSkinSampleView>().FindAll<Picture>();
        Assert.Contains(pictures, picture => picture.Sprite == Sprite.Load("skins/3/sample"));
    }

    static TestGame Start(int stage, int coins) =>
        TestGame.Start(Saves.AtStage(stage, save => save.commonData.coin = coins)).SkipGreetings();
}
