/*
 * Stages pictures of the league's lobby button and popups. Most shots boot into a running league,
 * add a score where the standings need one, and show a popup by its id; the score has to be in
 * before the popup opens or the league is left.
 */
using Sorvane.Data;
using Sorvane.Popups.League;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class LeagueShots
{
    [Shot]
    static void Lobby_League(TestGame game) => game.BootInLeague(2).Wait(1);

    // Opened offline, the lobby leaves the league's button out until something refreshes it.
    [Shot]
    static void Lobby_League_Offline(TestGame game)
    {
        // The network is cut only after a first boot has put the player in the league, and the
        // restart then opens the lobby offline with that league in its data.
        game.BootInLeague(2).Host.Device.IsNetworkReachable = false;
        game.Restart().SkipGreetings().Wait(1);
    }

    [Shot]
    static void PopupGoldTournament(TestGame game) => game.BootInLeague(24).ScoreInLeague(310).Show(E_Popup.PopupGoldTournament);

    [Shot]
    static void PopupGoldTournament_Leading(TestGame game) => game.BootInLeague(2).ScoreInLeague(310).Show(E_Popup.PopupGoldTournament)
        .Tap<Button>(button => button.Parent is TournamentSlot).Wait(0.6f);

    /// <summary>
    /// Uses a plain save instead of BootInLeague, so the popup opens with no league joined.
    /// </summary>
    [Shot]
    static void PopupGoldTournament_Waiting(TestGame game) =>
        game.Boot(Saves.AtStage(70)).SkipGreetings().Show(E_Popup.PopupGoldTournament);

    [Shot]
    static void PopupGoldTournamentStart(TestGame game) => game.BootInLeague(0).Show(E_Popup.PopupGoldTournamentStart);

    [Shot]
    static void PopupGoldTournamentTutorial(TestGame game) => game.BootInLeague(0).Show(E_Popup.PopupGoldTournamentTutorial);

    [Shot]
    static void PopupGoldTournamentReward(TestGame game) =>
        game.BootInLeague(8).ScoreInLeague(130).ReturnAfterLeague().Show(E_Popup.PopupGoldTournamentReward);

    [Shot]
    static void PopupGoldTorunamentPack(TestGame game)
    {
        game.BootInLeague(0);
        // The pack is opened in the player's data first, so that the popup finds it on offer.
        PlayerDataManager.GetLeague().OpenTournamentPack();
        game.Show(E_Popup.PopupGoldTorunamentPack);
    }
}
