using System.Globalization;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

/// <summary>The game's client of its server: the account and its session, the server clock, rankings and mail.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    SessionTable? session;
    AccountTable accountTable = new();
    DateTime errorRefreshTime;

    public static bool IsNotInternet => !App.Device.IsNetworkReachable;

    /// <summary>The player's user id on the server; 0 before the first login.</summary>
    public long myUID { get; private set; }

    public int GlobalServerNo => accountTable.globalGroupNo;

    /// <summary>Whether there is a network; when there is none, the player is told so.</summary>
    public static bool IsConnetNetwork() => !IsNotInternet;

    public bool IsLogin() => session != null;

    public SessionTable? GetSession() => session;

    public bool IsMyUID(long uid) => IsLogin() && uid == myUID;

    /// <summary>Whether calls are paused because the server could not be reached a short while ago.</summary>
    public bool IsNetworkError() => errorRefreshTime > App.UtcNow;

    internal void Sign(ReqSession request) => request.session = session ?? new();

    bool OpenSession(Res_Login reply)
    {
        if (!long.TryParse(reply.session.uId, CultureInfo.InvariantCulture, out var uid))
            return false;
        (session, accountTable, myUID) = (reply.session, reply.account, uid);
        return true;
    }

    void PauseCalls() => errorRefreshTime = App.UtcNow.AddMinutes(5);
}
