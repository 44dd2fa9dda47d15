/*
 * Stages pictures of the ranking page and the profile popups. InLobby boots a save with rank
 * points and leaves the network as it is, while Online sets up the server and rivals first, boots
 * through InLobby and waits for the login. Shots that need an account or a ranking start from
 * Online, and the rest open their popup straight from the lobby.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Ranking;
using Sorvane.Popups.Profile;
using Sorvane.Services.Network;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class ProfileShots
{
    [Shot]
    static void Lobby_Ranking(TestGame game) => Online(game).GoToPage(LobbyTapType.Ranking).Wait(1.5f);

    /// <summary>
    /// The save is at stage 2, where the other ranking shots use 31, so the page is still locked.
    /// </summary>
    [Shot]
    static void Lobby_Ranking_Locked(TestGame game) => game.Boot(Saves.AtStage(2)).SkipGreetings().GoToPage(LobbyTapType.Ranking);

    [Shot]
    static void Lobby_Ranking_Offline(TestGame game) => InLobby(game).GoToPage(LobbyTapType.Ranking);

    /// <summary>
    /// The device reports a network but GoOnline is never called, so the page tries to connect and
    /// finds no server.
    /// </summary>
    [Shot]
    static void Lobby_Ranking_NoServer(TestGame game)
    {
        InLobby(game).Host.Device.IsNetworkReachable = true;
        game.GoToPage(LobbyTapType.Ranking).Wait(1);
    }

    [Shot]
    static void Lobby_Home_ProfileBadge(TestGame game) => InLobby(game).Wait(1);

    [Shot]
    static void PopupRankDesc(TestGame game) => InLobby(game).Open<Popup>(E_Popup.PopupRankDesc);

    [Shot]
    static void PopupRankPoint(TestGame game) => InLobby(game).Open<Popup>(E_Popup.PopupRankPoint);

    [Shot]
    static void PopupSelectProfilePhoto(TestGame game) =>
        Online(game).Tap<UIUserProfile>().Tap<UIProfileSlot>(slot => slot.iconId == 2).Wait(0.5f);

    [Shot]
    static void PopupChangeNickName(TestGame game) => Online(game).ChooseFirstPhoto(2).Wait(1);

    [Shot]
    static void PopupChangeNickName_Check(TestGame game) => Online(game).ChooseFirstPhoto(2).EnterNick("Marigold").Wait(0.5f);

    [Shot]
    static void PopupChangeProfile(TestGame game) => InLobby(game).Open<Popup>(E_Popup.PopupChangeProfile);

    [Shot]
    static void PopupChangeProfile_Frames(TestGame game)
    {
        InLobby(game);
        // Both changes to the profile are made before the popup opens, so that it is built from
        // them.
        PlayerDataManager.GetProfileData().IncreaseSerialWin();
        PlayerDataManager.GetProfileData().SetChangeTime();
        game.Open<Popup>(E_Popup.PopupChangeProfile);
        game.Pick(ProfileType.Frame, 4).Wait(0.6f);
    }

    [Shot]
    static void Shell_PopupProfile(TestGame game) => SkinShots.Shell(InLobby(game), new PopupProfile());

    static TestGame InLobby(TestGame game) => game.Boot(Saves.AtStage(31, save => save.commonData.rankPoint = 1420)).SkipGreetings();

    /// <summary>
    /// The order matters: the server and its rivals exist before the boot, and the player's points
    /// are recorded only after the login. The last wait gives that record time to go through.
    /// </summary>
    static TestGame Online(TestGame game)
    {
        game.GoOnline().AddRivals(12);
        InLobby(game).WaitForLogin();
        NetworkManager.Instance.RecordRankPoint();
        return game.Wait(0.2f);
    }
}
