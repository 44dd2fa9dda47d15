/*
 * Sends the player's rank points and fetches ranking rows through Web.Send. The top and nearby
 * fetches each pass a global and a local request to one generic helper. A failed score or nearby
 * call goes on to NetworkFail, while a failed top call only runs failEvent, without the error
 * code.
 */
using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

public sealed partial class NetworkManager
{
    /// <summary>
    /// 2999 points give 3, and 3000 give 5.
    /// </summary>
    static int RankingInterval => Player.GetRankPoint() < 3000 ? 3 : 5;

    public void RecordRankPoint()
    {
        if (IsNotInternet || IsNetworkError() || !IsLogIn(RecordRankPoint))
            return;

        // The score is read as the request is built, so a retry sends the points held by then.
        Web.Send<Res>(new Req_SetScore { score = Player.GetRankPoint() }, failure: code => NetworkFail(code, RecordRankPoint));
    }

    public void GetGlobalRank(Action<Res_GetGlobalRank> callback, Action? failEvent) =>
        GetTopRanks(new Req_GetGlobalRank(), callback, failEvent);

    public void GetLocalRank(Action<Res_GetLocalRank> callback, Action? failEvent) =>
        GetTopRanks(new Req_GetLocalRank(), callback, failEvent);

    /// <param name="failEvent">Runs when the rows did not come; the player is then asked whether to try again.</param>
    public void GetMyGlobalRank(Action<Res_GetMyGlobalRank> callback, Action? failEvent = null) =>
        GetNearbyRanks(new Req_GetMyGlobalRank(), callback, failEvent);

    /// <inheritdoc cref="GetMyGlobalRank"/>
    public void GetMyLocalRank(Action<Res_GetMyLocalRank> callback, Action? failEvent = null) =>
        GetNearbyRanks(new Req_GetMyLocalRank(), callback, failEvent);

    /// <summary>
    /// When offline, or when IsLogin returns false, this ends without running either callback.
    /// </summary>
    void GetTopRanks<T>(ReqTopRanks request, Action<T> callback, Action? failEvent) where T : ResRankings
    {
        if (IsNotInternet)
            return;

        if (IsNetworkError())
            failEvent?.Invoke();
        else if (IsLogin())
            Web.Send(request, callback, _ => failEvent?.Invoke());
    }

    void GetNearbyRanks<T>(ReqNearbyRanks request, Action<T> callback, Action? failEvent) where T : ResRankings
    {
        request.rankingInterval = RankingInterval;
        Web.Send(request, callback, code =>
        {
            failEvent?.Invoke();
            // The retry passes no failEvent because it has already run, so a second failure does
            // not repeat it.
            NetworkFail(code, () => GetNearbyRanks(request, callback, failEvent: null));
        });
    }
}
