/*
 * Stages pictures of the skins page and of the popups that unlock, preview and pick skins. InLobby
 * boots a save with coins to spend. Popups with an id are opened in the usual way; those without
 * go through Shell, which lays them over the game and returns them, so that the caller can fill
 * their rows. Rows must be filled after SetScroll, because that is what creates them.
 */
using Sorvane.Data.Tables;
using Sorvane.Data.Texts;
using Sorvane.Foundation.Resources;
using Sorvane.Game.Tiles;
using Sorvane.Lobby;
using Sorvane.Popups.Skins;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class SkinShots
{
    [Shot]
    static void Lobby_Skins(TestGame game) => InLobby(game).GoToPage(LobbyTapType.Option).Wait(1.5f);

    /// <summary>
    /// Buying comes before use, and the save's 900 coins have to cover the price.
    /// </summary>
    [Shot]
    static void Lobby_Skins_Bought(TestGame game) => InLobby(game).BuySkin(2).UseSkin(2).Wait(1);

    [Shot]
    static void PopupUnlockTile(TestGame game) =>
        InLobby(game).Open<PopupUnlockTileSkin>(E_Popup.PopupUnlockTile, popup => popup.SetUnlockTile(2, null));

    [Shot]
    static void PopupTileSkinSampleView(TestGame game) =>
        InLobby(game).Open<PopupTileSkinSampleView>(E_Popup.PopupTileSkinSampleView, popup => popup.SetImage(3));

    // The pickers and the unlock notice of tile art have no ids and no opener, so they are laid over the lobby by hand.
    [Shot]
    static void Shell_PopupSelectTileArt(TestGame game)
    {
        var picker = Shell(InLobby(game), new PopupSelectTileArt());
        // The three empty entries only set the number of rows; names and prices are written by
        // hand below.
        picker.scroll.SetScroll([new ScrollData(), new ScrollData(), new ScrollData()], new Template<TileArtScrollItem>(() => new()));
        for (var i = 0; i < 3; i++)
        {
            var item = (TileArtScrollItem)picker.scroll.GetScrollItemByIndex(i)!;
            // Rows start at skin 2: indexes 0, 1 and 2 show skins 2, 3 and 4.
            Label(item.textName, item.textPrice, skin: i + 2);
        }
        game.Wait(0.2f);
    }

    [Shot]
    static void Shell_PopupSelectBackground(TestGame game)
    {
        var picker = Shell(InLobby(game), new PopupSelectBackground());
        // Skins 1 to 3 in order, so row i belongs to skin i + 1. The thumbnail and the label below
        // rely on that.
        BackgroundData[] backgrounds = [.. Enumerable.Range(1, 3).Select(skin => new BackgroundData(TileSkinSet.Load(skin)))];
        picker.scroll.SetScroll(backgrounds, new Template<BackgroundScrollItem>(() => new()));
        for (var i = 0; i < backgrounds.Length; i++)
        {
            var item = (BackgroundScrollItem)picker.scroll.GetScrollItemByIndex(i)!;
            item.imageBackground.Sprite = ResourceManager.Instance.GetTileThumanil(i + 1);
            Label(item.textName, item.textPrice, skin: i + 1);
        }
        game.Wait(0.2f);
    }

    [Shot]
    static void Shell_PopupUnlockTileArt(TestGame game) => Shell(InLobby(game), new PopupUnlockTileArt());

    /// <summary>Writes a skin's name and price on a shell's row, as the scene that owns the shell would.</summary>
    static void Label(Label name, Label price, int skin)
    {
        LocalizingStringManager.SetLangValue(name, $"Tile_Name_{skin}");
        // A skin missing from the table counts as costing 0, and 0 is written as the word for
        // free. A price of 900 is written as plain digits.
        var coins = SpecDataManager.Instance.GetSpecTileSkin(skin)?.coinPrice ?? 0;
        LocalizingStringManager.SetTextString(price, coins > 0 ? $"{coins}" : LocalizingStringManager.GetLangValue("Popup_Shop_Coin_Free"));
    }

    /// <summary>Lays a popup that has no id over the game, on a dimmer.</summary>
    internal static T Shell<T>(TestGame game, T popup) where T : Popup
    {
        // The dimmer goes in before the popup, so that it darkens the game and not the popup
        // itself.
        FoundationShots.Overlay(new Box(Color.Black.WithAlpha(0.78431f)) { Anchor = Anchor.Fill }, popup);
        game.Wait(0.5f);
        return popup;
    }

    static TestGame InLobby(TestGame game) => game.Boot(Saves.AtStage(40, save => save.commonData.coin = 900)).SkipGreetings();
}
