using Sorvane.Data.Save;
using Sorvane.Services.Analytics;
using Sorvane.Services.Network;

namespace Sorvane.Data;

/// <summary>Owns the save document: loads and writes it, starts sessions, and is the door to every section and total.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    static readonly TimeSpan SessionBreak = TimeSpan.FromMinutes(30);

    readonly SaveStore store = new();
    UserData? loadedData;
    DateTime? pauseTime;
    bool awaitsFirstOwnData;
    bool isWriteFailureShown;

    static ref int applicationOn => ref App.Static(0);

    public UserData userData => loadedData ?? throw new InvalidOperationException("The save has not been loaded.");

    /// <summary>No section can be read before this holds, so whatever may live that early asks first.</summary>
    public bool IsLoaded => loadedData != null;

    public void LoadData()
    {
        applicationOn++;
        if (IsLoaded)
            return;

        loadedData = store.Load();
        SetLoginData();
        awaitsFirstOwnData = IsFirstPlay();
        AppEventManager.Instance.SendAppEventApplicationStart();
        AppEventManager.Instance.SendAppEventInitialLanchFunnel(InitialLaunchFunnelSteps.AppLaunched);
    }

    /// <summary>Tells the player, once, that the stored save was damaged, and then goes on. It needs the texts to be loaded.</summary>
    public void ShowLoadNotice(Action next)
    {
        if (store.TakeLoadNotice() is { } descKey && IGameScreens.Current is { } screens)
            screens.ShowNotice(descKey, next);
        else
            next();
    }

    public void SaveData()
    {
        if (!IsLoaded || Instance != this)
            return;

        // One notice for a spell of failures: a full disk would otherwise interrupt every stage twice.
        var isWritten = store.Write(userData);
        if (!isWritten && !isWriteFailureShown)
            IGameScreens.Current?.ShowNotice("Popup_Save_Write_Fail_Desc", null);
        isWriteFailureShown = !isWritten;
    }

    /// <summary>Replaces the whole document by a cloud copy. A text that is no copy of a save changes nothing.</summary>
    public bool ChageGameData(string userDataString)
    {
        if (!SaveJson.TryReadCopy(userDataString, out var copy))
        {
            IGameScreens.Current?.ShowNotice("Popup_Load_Fail_Desc", null);
            return false;
        }

        loadedData = copy;
        awaitsFirstOwnData = false;
        SetLoginData();
        SaveData();
        PlayAllEvent();

        // The copy may be of another account, or the first on this device to have reached the rankings. This logs it in.
        if (IsRankStage())
            NetworkManager.Instance.RecordRankPoint();
        if (IGameScreens.Current is { } screens)
            screens.ShowNotice("Popup_Load_Success_Desc", screens.RestartLobby);
        return true;
    }

    public bool IsFirstPlay() => userData.loginData.GetPrevAccessTime().Year == 1 && applicationOn < 2;

    public void SetFirstOwnData()
    {
        awaitsFirstOwnData = false;
        if (IsFirstPlay())
            userData.FirstPlay();
    }

    /// <summary>Starts a session.</summary>
    public void SetLoginData()
    {
        var login = userData.loginData;
        userData.skinData.CheckDefalutTileSet();
        login.RecordAccess();
        if (IsFirstPlay())
            login.registerTime = new(App.LocalNow);
        login.CountSession(GetDaySincePrevAccess());
        userData.staminaData.CheckChargeTime();
        userData.staminaData.CheckRealHeartMax();
        userData.leagueData.Init();
        PlayEvent(EventType.Heart_Change);
    }

    public int GetDaySincePrevAccess() => GetDayGap(userData.loginData.GetPrevAccessTime(), userData.loginData.GetLastAccessTime());

    public static int GetDayGap(DateTime timeBefore, DateTime timeAfter) =>
        timeAfter.Year < timeBefore.Year ? 0 : (timeAfter.Date - timeBefore.Date).Days;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveOnLeaving();
            pauseTime = App.LocalNow;
        }
        else if (IsLoaded && App.LocalNow - pauseTime >= SessionBreak)
        {
            SetLoginData();
        }
    }

    protected override void OnApplicationQuit() => SaveOnLeaving();

    // Stored without its first-run values, a new document would never get them: the next start is no first run.
    void SaveOnLeaving()
    {
        if (!awaitsFirstOwnData)
            SaveData();
    }
}
