using Sorvane.Services.Network.Messages;

namespace Sorvane.Data.Profile;

/// <summary>One row of a ranking or a league, as the screens show it.</summary>
public sealed class RankData(RankingTable row)
{
    public readonly long uid = row.uId;
    public readonly int value = row.score;
    public readonly ProfileData profileData = ProfileData.FromJson(row.data) ?? new();
    public int rank = row.ranking;

    public string nick => profileData.nick;
    public int thumanailId => profileData.profileId;
    public int frameId => profileData.frameId;
    public int serialWin => profileData.serialGoldLeagueCnt;
}
