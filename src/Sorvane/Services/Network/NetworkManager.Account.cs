using System.Globalization;
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

// A login is a chain of calls: guest and join for a save without an account, then the login itself.
public sealed partial class NetworkManager
{
    // Well within the time for which the server honours a session.
    static readonly TimeSpan SessionRenewal = TimeSpan.FromDays(1);

    SessionTable? session;
    (string CId, DateTime Time) lastLogin = ("", default);
    AccountTable accountTable = new();
    Action? endLoginEvent;

    /// <summary>The player's user id on the server; 0 before the first login.</summary>
    public long myUID { get; private set; }

    public int GlobalServerNo => accountTable.globalGroupNo;

    bool isLoggingIn;

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    public bool IsLogin() => session != null;

    public SessionTable? GetSession() => session;

    public bool IsMyUID(long uid) => IsLogin() && uid == myUID;

    /// <summary>Whether the session held is one that the server will take: opened for this save, and not long ago.</summary>
    bool HoldsSession() => IsLogin() && lastLogin.CId == Profile.cId && App.UtcNow - lastLogin.Time <= SessionRenewal;

    /// <summary>Logs in, making an account first if need be. Of logins that overlap, only the last one's action runs.</summary>
    public void Login(Action? endLogin = null)
    {
        if (IsNotInternet)
            return;

        endLoginEvent = endLogin;
        StartLogin(string.IsNullOrEmpty(Profile.cId) ? SendGuest : SendLogin);
    }

    /// <summary>
    /// Whether a session is held that the server will take. When none is, it starts a login that ends in the action. A session
    /// opened for another save, or long ago, counts as none: the call would only be refused.
    /// </summary>
    public bool IsLogIn(Action? loginEndEvent)
    {
        if (HoldsSession())
            return true;
        Login(loginEndEvent);
        return false;
    }

    /// <summary>Sends the profile in the save; the callback runs once the server has accepted it.</summary>
    public void ChangeProfileData(Action<Res>? callback, bool isLoading = false)
    {
        if (IsNetworkError() || !IsLogIn(() => ChangeProfileData(callback, isLoading)))
            return;

        var request = new Req_ChangeAccountData { data = Profile.profileData.ToJson() };
        Web.Send(request, callback, code => NetworkFail(code, () => ChangeProfileData(callback)), isLoading);
    }

    internal void Sign(ReqSession request) => (request.session, request.cId) = (session ?? new(), Profile.cId);

    // One chain at a time: two side by side would each make an account.
    void StartLogin(Action firstCall)
    {
        if (isLoggingIn)
            return;
        isLoggingIn = true;
        firstCall();
    }

    void SendGuest() => Web.Send<Res_Guest>(new Req_Guest(), reply => SendJoin(reply.cId), code => FailLogin(code, SendGuest));

    void SendJoin(string tempCID)
    {
        if (tempCID == "")
        {
            FailLogin(ErrorCode.NETWORK_ERROR, SendGuest);
            return;
        }

        Web.Send<Res_Join>(new Req_Join { cId = tempCID, data = Profile.profileData.ToJson() }, _ =>
        {
            Profile.cId = tempCID;
            Player.SaveData();
            SendLogin(isNewAccount: true);
        }, code => FailLogin(code, SendGuest));
    }

    void SendLogin() => SendLogin(isNewAccount: false);

    void SendLogin(bool isNewAccount) => Web.Send<Res_Login>(new Req_Login { cId = Profile.cId }, OpenSession, code =>
    {
        if (code == ErrorCode.ACCOUNT_NOT_FOUND && !isNewAccount)
            SendGuest();
        else
            FailLogin(code, SendLogin);
    });

    void OpenSession(Res_Login reply)
    {
        if (!long.TryParse(reply.session.uId, CultureInfo.InvariantCulture, out var uid))
        {
            FailLogin(ErrorCode.NETWORK_ERROR, SendLogin);
            return;
        }

        (session, accountTable, myUID, isLoggingIn) = (reply.session, reply.account, uid, false);
        lastLogin = (Profile.cId, App.UtcNow);
        var endLogin = endLoginEvent;
        endLoginEvent = null;
        endLogin?.Invoke();
    }

    void FailLogin(ErrorCode code, Action retryFrom)
    {
        isLoggingIn = false;
        GiveUp(code, () => StartLogin(retryFrom));
    }
}
