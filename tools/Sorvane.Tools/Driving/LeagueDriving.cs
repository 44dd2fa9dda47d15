using Sorvane.Data;

namespace Sorvane.Tools.Driving;

/// <summary>Getting into a league on the real server, and through to its end.</summary>
public static class LeagueDriving
{
    /// <summary>Starts the game in a league that has just begun, with rivals who hold 20, 40, 60 gold and so on.</summary>
    public static TestGame BootInLeague(this TestGame game, int rivals)
    {
        game.GoOnline().AddRivals(rivals, inLeague: true);
        game.Boot(Saves.AtStage(70)).WaitUntil(() => PlayerDataManager.GetLeague().IsJoin, "a place in a league");
        PlayerDataManager.GetLeague().LoadLeagueMember();
        return game.WaitUntil(PlayerDataManager.GetLeague().IsRemainLeagueTime, "the league to start").SkipGreetings();
    }

    /// <summary>Reports the gold of one clear, without playing it.</summary>
    public static TestGame ScoreInLeague(this TestGame game, int gold)
    {
        var league = PlayerDataManager.GetLeague();
        league.isShowStart = false;
        league.AddScore(gold);
        return game.WaitUntil(() => !league.IsNeedRefresh, "the new standings");
    }

    /// <summary>Leaves the game until the league is over, and starts it again.</summary>
    public static TestGame ReturnAfterLeague(this TestGame game)
    {
        game.Host.Clock.UtcNow = PlayerDataManager.GetLeague().GetLeagueEndUTC.AddMinutes(1);
        return game.Restart().WaitForLogin().SkipGreetings();
    }
}
