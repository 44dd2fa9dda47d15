namespace Sorvane.Services.Network.Messages;

/// <summary>Enters a league, unless the player is still in one or has yet to collect its reward.</summary>
public sealed class Req_LeagueJoin : ReqSession
{
    public override string SubURL => "game/league/join";
}

public sealed class Res_LeagueJoin : Res
{
    public const int Join = 0, PlayLeague = 1, RemainReward = 2;

    public int status;
}

/// <summary>Asks for the members of the player's league.</summary>
public sealed class Req_LeagueRanking : ReqSession
{
    public override string SubURL => "game/league/ranking";
}

public sealed class Res_LeagueRanking : ResRankings
{
    /// <summary>When the league ends, in milliseconds since 1970-01-01 UTC; 0 for a player who is in none.</summary>
    public long remainTime;

    public override void OnDeserialized()
    {
        base.OnDeserialized();
        Wire.RequireDate(remainTime);
    }
}

/// <summary>Reports all the gold that the player has gathered in the running league.</summary>
public sealed class Req_LeagueScore : ReqSession
{
    public int score;

    public override string SubURL => "game/league/score/set";
}

public sealed class Res_LeagueScore : Res;

/// <summary>Claims the reward of a league that has ended. It succeeds once.</summary>
public sealed class Req_LeagueReward : ReqSession
{
    public override string SubURL => "game/league/reward";
}

public sealed class Res_LeagueReward : ResRankings;
