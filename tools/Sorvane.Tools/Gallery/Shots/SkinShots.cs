using Sorvane.Lobby;
using Sorvane.Popups.Skins;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class SkinShots
{
    [Shot]
    static void Lobby_Skins(TestGame game) => InLobby(game).GoToPage(LobbyTapType.Option).Wait(1.5f);

    [Shot]
    static void Lobby_Skins_Bought(TestGame game) => InLobby(game).BuySkin(2).UseSkin(2).Wait(1);

    [Shot]
    static void PopupUnlockTile(TestGame game) =>
        InLobby(game).Open<PopupUnlockTileSkin>(E_Popup.PopupUnlockTile, popup => popup.SetUnlockTile(2, null));

    [Shot]
    static void PopupTileSkinSampleView(TestGame game) =>
        InLobby(game).Open<PopupTileSkinSampleView>(E_Popup.PopupTileSkinSampleView, popup => popup.SetImage(3));

    static TestGame InLobby(TestGame game) => game.Boot(Saves.AtStage(40, save => save.commonData.coin = 900)).SkipGreetings();
}
