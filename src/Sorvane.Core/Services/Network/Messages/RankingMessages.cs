using System.Text.Json.Serialization;

namespace Sorvane.Services.Network.Messages;

/// <summary>One row of a ranking, with the player's profile as JSON in <c>data</c>.</summary>
public sealed class RankingTable
{
    public long uId;
    public string data = "";
    public int ranking;
    public int score;
}

/// <summary>An answer that lists players, best first.</summary>
public abstract class ResRankings : Res, IJsonOnDeserialized
{
    [JsonPropertyOrder(-1)]
    public RankingTable[]? rankings;

    public virtual void OnDeserialized() => Wire.RequireRows(rankings);
}

/// <summary>Asks for the best players.</summary>
public abstract class ReqTopRanks : ReqSession
{
    public int rankingCount = GameDefine.GlobalRankCount;
}

/// <summary>Asks for the player's own row, with <c>rankingInterval</c> rows above it and as many below.</summary>
public abstract class ReqNearbyRanks : ReqSession
{
    public int rankingInterval;
}

/// <summary>Reports the player's total rank points.</summary>
public sealed class Req_SetScore : ReqSession
{
    public int score;
    public int gold;

    public override string SubURL => "game/score/set";
}

public sealed class Req_GetGlobalRank : ReqTopRanks
{
    public override string SubURL => "game/ranking/get/global";
}

public sealed class Res_GetGlobalRank : ResRankings;

public sealed class Req_GetLocalRank : ReqTopRanks
{
    public override string SubURL => "game/ranking/get/local";
}

public sealed class Res_GetLocalRank : ResRankings;

public sealed class Req_GetMyGlobalRank : ReqNearbyRanks
{
    public override string SubURL => "game/myranking/get/global";
}

public sealed class Res_GetMyGlobalRank : ResRankings;

public sealed class Req_GetMyLocalRank : ReqNearbyRanks
{
    public override string SubURL => "game/myranking/get/local";
}

public sealed class Res_GetMyLocalRank : ResRankings;
