using System.Globalization;
using Sorvane.Data.Profile;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tools.Driving;

/// <summary>Somebody else on a <see cref="LiveServer"/>: an account and a session, with no game behind them.</summary>
public sealed class RemotePlayer
{
    readonly LiveServer server;

    internal RemotePlayer(LiveServer server, ProfileData profile)
    {
        this.server = server;
        CId = server.Send<Res_Guest>(new Req_Guest()).cId;
        server.Send<Res_Join>(new Req_Join { cId = CId, data = profile.ToJson() });
        Login();
    }

    public string CId { get; }
    public SessionTable Session { get; private set; } = new();
    public long Uid => long.Parse(Session.uId, CultureInfo.InvariantCulture);

    public void Login()
    {
        var reply = server.Send<Res_Login>(new Req_Login { cId = CId });
        Session = reply.IsSuccess ? reply.session : throw new InvalidOperationException($"The login ended in {reply.result}.");
    }

    public T Send<T>(ReqSession request) where T : Res
    {
        (request.session, request.cId) = (Session, CId);
        return server.Send<T>(request);
    }

    public Task<T> SendAsync<T>(ReqSession request) where T : Res
    {
        (request.session, request.cId) = (Session, CId);
        return server.SendAsync<T>(request);
    }

    /// <summary>Joins a league, unless already in one, and reports this much gold in all.</summary>
    public RemotePlayer PlayLeague(int gold)
    {
        Send<Res_LeagueJoin>(new Req_LeagueJoin());
        Send<Res_LeagueScore>(new Req_LeagueScore { score = gold });
        return this;
    }
}
