using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Data.Profile;

/// <summary>The global and local rankings: the best players, then the player's neighbours, kept until the rank points change.</summary>
public sealed class RankManager : MonoSingleton<RankManager>
{
    readonly Ranking globalRanks = new();
    readonly Ranking localRanks = new();

    // The ranking asked for last. Another one that arrives late is kept, but not shown in its place.
    (Ranking Ranking, Action<List<RankData>?> Callback)? pendingLoad;

    static NetworkManager Network => NetworkManager.Instance;

    static int RankPoint => PlayerDataManager.Instance.GetRankPoint();

    /// <param name="loadEndEvent">Gets the rows, or null when the server lists nobody.</param>
    public void GetGlobalRank(Action<List<RankData>?> loadEndEvent, Action? failEvent = null) =>
        Load(globalRanks, Network.GetGlobalRank, Network.GetMyGlobalRank, loadEndEvent, failEvent);

    /// <inheritdoc cref="GetGlobalRank"/>
    public void GetLocalRank(Action<List<RankData>?> loadEndEvent, Action? failEvent = null) =>
        Load(localRanks, Network.GetLocalRank, Network.GetMyLocalRank, loadEndEvent, failEvent);

    public static bool IsRefresh(int refreshPoint, List<RankData>? rankDatas) => rankDatas is null or [] || refreshPoint != RankPoint;

    /// <summary>A sort key that puts the player before the others.</summary>
    public static int IsMyUID(long uid) => Network.IsMyUID(uid) ? -1 : 1;

    /// <summary>Appends the rows around the player to the top list, leaving out whoever is in it already.</summary>
    public static void AddRankDatas(RankingTable[]? rankingTables, List<RankData> rankList)
    {
        if (rankingTables is null or [])
            return;

        var rows = rankingTables.Select(row => new RankData(row)).ToList();
        if (!rows.Exists(row => Network.IsMyUID(row.uid)))
            rows.Add(MakeOwnRow(rows));
        var listed = rankList.ConvertAll(row => row.uid);
        rankList.AddRange(rows.ExceptBy(listed, row => row.uid).OrderBy(row => row.rank).ThenBy(row => IsMyUID(row.uid)));
    }

    static RankData MakeOwnRow(List<RankData> rows)
    {
        Log.Info("My Data Not Exist");

        // The player takes the rank of the best row that is not ahead, and is listed before it.
        var rank = rows.Where(row => row.value <= RankPoint).MaxBy(row => row.value)?.rank ?? rows[^1].rank + 1;
        var profile = PlayerDataManager.GetProfileData().profileData;
        return new RankData(new RankingTable { uId = Network.myUID, data = profile.ToJson(), ranking = rank, score = RankPoint });
    }

    void Load(
        Ranking ranking,
        Action<Action<ResRankings>, Action?> requestTop,
        Action<Action<ResRankings>, Action?> requestNearby,
        Action<List<RankData>?> loadEndEvent,
        Action? failEvent)
    {
        pendingLoad = (ranking, loadEndEvent);
        if (!IsRefresh(ranking.RefreshPoint, ranking.Rows))
            Answer(ranking, ranking.Rows);
        else if (!Network.IsLogin())
            failEvent?.Invoke();
        else
            requestTop(OnTop, failEvent);

        void OnTop(ResRankings top)
        {
            if (top.rankings is null or [])
                Answer(ranking, null);
            else
                Delay(0.1f, () => requestNearby(nearby => OnBoth(top.rankings, nearby.rankings), () => OnTopAlone(top.rankings)));
        }

        // Without the rows around the player the best players are still shown, but not kept: the next look asks again.
        void OnTopAlone(RankingTable[] top) => Answer(ranking, [.. top.Select(row => new RankData(row))]);

        void OnBoth(RankingTable[] top, RankingTable[]? nearby)
        {
            ranking.Rows = [.. top.Select(row => new RankData(row))];
            AddRankDatas(nearby, ranking.Rows);
            ranking.RefreshPoint = RankPoint;
            Answer(ranking, ranking.Rows);
        }
    }

    void Answer(Ranking ranking, List<RankData>? rows)
    {
        if (pendingLoad is not { } pending || pending.Ranking != ranking)
            return;
        pendingLoad = null;
        pending.Callback(rows);
    }

    sealed class Ranking
    {
        public List<RankData> Rows = [];

        /// <summary>The player's rank points when the rows were loaded.</summary>
        public int RefreshPoint = -1;
    }
}
