/*
 * Runs the start-up sequence behind the title. OnStart loads the save, and a second later
 * StartApplication either waits for the tables in a coroutine or, without a network, goes straight
 * to InitManager. InitManager prepares the managers and ends in the load notice, whose callback
 * compares versions. EnterGame then leads to the first level, the lobby or the map tool; a forced
 * update never calls it, and a soft one calls it only on a No.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Shop;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;
using Sorvane.Services.Cloud;
using Sorvane.Services.Network;
using Sorvane.Services.Phone;

namespace Sorvane.Boot;

/// <summary>
/// None enters the game at once, Soft asks first and lets the player go on, and Force offers only
/// the way to the store.
/// </summary>
public enum BuildUpdateType
{
    None,
    Force,
    Soft,
}

/// <summary>The title screen, behind which the game starts up: save, tables, managers, update check, first scene.</summary>
public sealed partial class SceneFirstLoad : SceneClass
{
    /// <summary>
    /// Bounds the wait for the tables, in seconds summed from frame times. When it runs out, the
    /// start goes on with the tables as they then are.
    /// </summary>
    const float TableWaitSeconds = 10;

    readonly bool opensEditor;
    bool hasEntered;

    public SceneFirstLoad(bool opensEditor)
    {
        this.opensEditor = opensEditor;
        Add(new FirstLoadGame());
        Add(new FacebookInit());
        Add(Build());
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    protected override void OnStart()
    {
        // After a long absence the title comes back, and the currency bar has outlived the scene that showed it.
        if (CoinMainUI.IsExist)
            CoinMainUI.Instance.HideLayer();

        // The save is loaded here, a second ahead of StartApplication, because InitManager already
        // works on the player's data.
        PlatformManager.Init();
        Player.LoadData();
        SoundManager.Instance.PlayBGM(E_BGM.bgm_1);
        NetworkManager.Instance.RequestServerTime();
        Delay(1, StartApplication);
    }

    void StartApplication()
    {
        // Without a network the table check is skipped, so InitManager works with the tables
        // already in memory.
        if (App.Device.IsNetworkReachable)
            StartCoroutine(CheckSpecDataVersion());
        else
            InitManager();
    }

    IEnumerator CheckSpecDataVersion()
    {
        yield return null;
        textProgress.Text = "Data Check...";
        SpecDataManager.GetAllSpec(SpecDataManager.specData);
        yield return null;

        // Ends on completion or after the limit, whichever is first: at 0.02 seconds a frame, that
        // is about 500 passes. InitManager follows in both cases, so a stalled download delays the
        // start but does not stop it.
        for (var elapsed = 0f; !SpecDataManager.specUpdateComplete && elapsed < TableWaitSeconds; elapsed += Time.DeltaTime)
        {
            if (SpecDataManager.remainSpecCount > 0)
                textProgress.Text = "Download Data...";
            yield return null;
        }
        InitManager();
    }

    void InitManager()
    {
        OptionDataManager.InitOption();
        MapDataManager.InitMapDataList();
        GameDataManager.InitData();
        LocalizingStringManager.Instance.InitLocalizing();
        AdNetworkManager.Instance.ResetInterstialCount();
        Player.SetFirstOwnData();
        PlayerDataManager.GetLogData().totalSessionCount++;
        SpecDataManager.SaveSpecData();
        FirebaseManager.Init();
        IAPManager.Instance.Init();
        // The login's answer goes to CheckLeagueInfo by callback, and the start does not wait for
        // it here.
        if (Player.IsRankStage() && !opensEditor)
            NetworkManager.Instance.Login(CheckLeagueInfo);
        // The version check comes last, as a callback, because it reads the version rows of the
        // tables that were waited for above.
        Player.ShowLoadNotice(CheckUpdate);
    }

    static void CheckLeagueInfo() => PlayerDataManager.GetLeague().CheckJoin();

    /// <summary>
    /// Force is tested first, so an app older than both versions gets the forced notice and not the
    /// question that can be declined.
    /// </summary>
    void CheckUpdate() => CheckBuildUpdate(
        IsOlderThan(SpecDataVersion.ForceUpdate) ? BuildUpdateType.Force
        : IsOlderThan(SpecDataVersion.SoftUpdate) ? BuildUpdateType.Soft
        : BuildUpdateType.None);

    /// <summary>
    /// The required version stands in the row's table_gid, and the last row of that name wins. A
    /// missing row or an empty value gives false, so no update is asked for.
    /// </summary>
    static bool IsOlderThan(string versionRow) =>
        SpecDataManager.specData.specDataVersion.LastOrDefault(row => row.table_name == versionRow)?.table_gid is { Length: > 0 } version
        && VersionNumberParser.ParseVersionNumber(App.Device.AppVersion) < VersionNumberParser.ParseVersionNumber(version);

    void CheckBuildUpdate(BuildUpdateType type)
    {
        switch (type)
        {
            case BuildUpdateType.Force:
                PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetNotice("Force_Update_Desc", GoToStore);
                break;
            case BuildUpdateType.Soft:
                PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)?.SetAskSetting(
                    "Popup_Notice_Title", "Soft_Update_Desc", closePopupWhenYes: false, closePopupWhenNo: false, GoToStore, EnterGame);
                break;
            default:
                EnterGame();
                break;
        }
    }

    static void GoToStore() => AppReviewManager.GoToReview_URL(null);

    void EnterGame()
    {
        // The update question stays up after a No, and can be answered again.
        if (hasEntered)
            return;
        hasEntered = true;
        MakeCoinUI();

        ResourceManager.Instance.AlreadyLoadChapterResource();
        // The editor flag outranks a first play: with it set, even a new player takes the other
        // branch, which ends in the map tool.
        if (Player.IsFirstPlay() && !opensEditor)
        {
            // A new player comes to the lobby from a stage, so that visit is not the greeting of a start.
            UILobby.lobbyCount++;
            AppEventManager.Instance.SendAppEventInitialLanchFunnel(InitialLaunchFunnelSteps.Level_01);
            AdNetworkManager.Instance.InitAds();
            Delay(1, MoveFirstLevel);
        }
        else
        {
            StartCoroutine(corEnterLobby());
        }
    }

    /// <summary>
    /// Only the access to the singleton matters, so its value is dropped. OnStart asks IsExist
    /// first instead, and touches the bar only when there is one.
    /// </summary>
    static void MakeCoinUI() => _ = CoinMainUI.Instance;

    static void MoveFirstLevel() => Player.StartGame(1);

    IEnumerator corEnterLobby()
    {
        yield return CoroutineUtil.WaitForSeconds(0.2f);
        AdNetworkManager.Instance.InitAds();
        yield return CoroutineUtil.WaitForSeconds(0.25f);
        SceneControlManager.Instance.LoadSceneAsync(opensEditor ? E_SCENE.MapTool : E_SCENE.Lobby, LoadingType.Dissolve);
    }
}
