using Sorvane.Data;

namespace Sorvane.Services.Network;

/// <summary>
/// The game's client of its server: the account and its session, the server clock, rankings and mail.
/// This file holds what they share: whether a call may be made, and what happens when one fails.
/// </summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    static readonly TimeSpan PauseAfterError = TimeSpan.FromMinutes(5);

    DateTime errorRefreshTime;

    public static bool IsNotInternet => !App.Device.IsNetworkReachable;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Whether there is a network; when there is none, the player is told so.</summary>
    public static bool IsConnetNetwork()
    {
        if (IsNotInternet)
            IGameScreens.Current?.ShowNotice("Popup_Network_Desc", null);
        return !IsNotInternet;
    }

    /// <summary>Whether calls are paused because the server could not be reached a short while ago.</summary>
    public bool IsNetworkError() => errorRefreshTime > App.UtcNow;

    // Mending the session or the account does not repeat the call, so a server that keeps refusing cannot start a loop.
    void NetworkFail(ErrorCode code, Action retry)
    {
        if (code == ErrorCode.ACCOUNT_NOT_FOUND)
            StartLogin(SendGuest);
        else if (code == ErrorCode.SESSION_EXPIRE)
            StartLogin(SendLogin);
        else
            GiveUp(code, retry);
    }

    void GiveUp(ErrorCode code, Action retry)
    {
        if (code == ErrorCode.NETWORK_ERROR)
            errorRefreshTime = App.UtcNow + PauseAfterError;
        else if (code != ErrorCode.NOT_INTERNET)
            IGameScreens.Current?.Ask("Popup_Notice_Connect_Fail_Title", "Popup_Notice_Connect_Fail_Desc", retry);
    }
}
