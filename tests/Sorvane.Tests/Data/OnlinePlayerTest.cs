using System.Text;
using Sorvane.Data;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using Sorvane.Tests.Services.Content;

namespace Sorvane.Tests.Data;

/// <summary>A player with an account on a game server whose answers the test sets.</summary>
public abstract class OnlinePlayerTest : PlayerDataTest
{
    protected const long Me = 7;

    readonly FakeContentHost server = new();

    protected OnlinePlayerTest()
    {
        host.Network = server;
        host.Device.IsNetworkReachable = true;
        server.Files[URLJson.Path] = [.. """{"url":"./"}"""u8];
        Answer(new Req_Login(), new Res_Login { session = new() { uId = $"{Me}" } });
    }

    protected void Answer(Req request, Res reply) => server.Files[request.SubURL] = Encoding.UTF8.GetBytes(Wire.Write(reply));

    protected int TimesAsked(Req request) => server.Asked.Count(path => path == request.SubURL);

    protected void LogIn()
    {
        PlayerDataManager.GetProfileData().cId = "account";
        NetworkManager.Instance.Login();
        Assert.True(host.RunUntil(NetworkManager.Instance.IsLogin));
    }

    /// <summary>Runs frames until a chain of calls has ended, without moving the clock by a whole second.</summary>
    protected void AwaitAnswers() => host.Advance(0.3f);

    /// <summary>Ranking rows for these players and scores, ranked in this order from <paramref name="firstRank"/>.</summary>
    protected static RankingTable[] Rows(int firstRank, params (long Uid, int Score)[] players) =>
        [.. players.Select((player, i) => new RankingTable { uId = player.Uid, score = player.Score, ranking = firstRank + i })];
}
