using Sorvane.Data;
using Sorvane.Popups.League;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class LeagueShots
{
    [Shot]
    static void PopupGoldTournament(TestGame game) => Show(game.BootInLeague(24).ScoreInLeague(310), E_Popup.PopupGoldTournament);

    [Shot]
    static void PopupGoldTournament_Leading(TestGame game) => Show(game.BootInLeague(2).ScoreInLeague(310), E_Popup.PopupGoldTournament)
        .Tap<Button>(button => button.Parent is TournamentSlot).Wait(0.6f);

    [Shot]
    static void PopupGoldTournament_Waiting(TestGame game) =>
        Show(game.Boot(Saves.AtStage(70)).SkipGreetings(), E_Popup.PopupGoldTournament);

    [Shot]
    static void PopupGoldTournamentStart(TestGame game) => Show(game.BootInLeague(0), E_Popup.PopupGoldTournamentStart);

    [Shot]
    static void PopupGoldTournamentTutorial(TestGame game) => Show(game.BootInLeague(0), E_Popup.PopupGoldTournamentTutorial);

    [Shot]
    static void PopupGoldTournamentReward(TestGame game) =>
        Show(game.BootInLeague(8).ScoreInLeague(130).ReturnAfterLeague(), E_Popup.PopupGoldTournamentReward);

    [Shot]
    static void PopupGoldTorunamentPack(TestGame game)
    {
        game.BootInLeague(0);
        PlayerDataManager.GetLeague().OpenTournamentPack();
        Show(game, E_Popup.PopupGoldTorunamentPack);
    }

    static TestGame Show(TestGame game, E_Popup type)
    {
        game.Open<Popup>(type);
        return game.Wait(2);
    }
}
