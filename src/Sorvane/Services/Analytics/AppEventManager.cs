/*
 * Turns an event name and its parameters into one call to the analytics service. The senders of
 * this class all end in SendAppEvent, which first checks that the event can go out, then has Read
 * fetch each shared fact from the live player data, and puts the event's own parameters after
 * them. The launch funnel adds a rule of its own: the steps already passed are kept in the
 * player's log data, and a step found there is not sent again.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Records;

namespace Sorvane.Services.Analytics;

/// <summary>Builds and sends every analytics event. Events are fire-and-forget: without a network they are dropped.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    static UserLogData Totals => PlayerDataManager.GetLogData();

    /// <summary>Reports a step the first time it is reached. Offline, it counts as passed all the same.</summary>
    public void SendAppEventInitialLanchFunnel(InitialLaunchFunnelSteps step)
    {
        if (Totals.pastStep.Contains(step))
            return;

        Totals.pastStep.Add(step);
        SendAppEvent("INITIAL_LAUNCH_FUNNEL", [], new AppEventParam("STEP", LabelOf(step)));
    }

    static void SendAppEvent(string name, ParamType[] common, params AppEventParam[] own)
    {
        // Leaves before any fact is read, so a ParamType without a case in ReadNumber goes
        // unnoticed while offline.
        if (!App.Device.IsNetworkReachable || IAnalyticsService.Current is not { } service)
            return;

        Log.Info($"Call App Event :{name}");
        // Nothing is read on this line, as Select is lazy; the spread in the call below runs Read
        // for each shared fact.
        var parameters = common.Select(Read).Concat(own).Select(param => KeyValuePair.Create(param.key, (object)param.value));
        // Each event ends with a "value" of 1.0, so an event's own parameters should not use that
        // key.
        service.LogEvent(name, [.. parameters, new("value", 1.0)]);
    }

    /// <summary>
    /// The member's name is the key sent, so renaming a ParamType renames the parameter. The two
    /// yes-or-no facts are answered here, and the rest are numbers.
    /// </summary>
    static AppEventParam Read(ParamType type) => type switch
    {
        ParamType.IS_HEART_UNLIMITED => new($"{type}", PlayerDataManager.GetStaminaData().IsFreeTime()),
        ParamType.IS_FIRST_SESSION => new($"{type}", Totals.isFirstSession),
        _ => new($"{type}", ReadNumber(type)),
    };

    /// <summary>
    /// Some names differ from what is read: MAP_NUMBER is the version of the map data, TILE_NUMBER
    /// the selected tile art, and LEVEL_ID the last cleared stage plus one, so 7 gives 8. A new
    /// numeric ParamType needs a case here, or sending it throws.
    /// </summary>
    static int ReadNumber(ParamType type) => type switch
    {
        ParamType.OPTION_NUMBER => SpecDataManager.Instance.GetSpecDataVersion("option"),
        ParamType.MAP_NUMBER => SpecDataManager.Instance.GetSpecDataVersion("map"),
        ParamType.LEVEL_ID => Player.LastClearStage().Plus(1),
        ParamType.CHAPER_ID => PlayerDataManager.GetCollectData().GetLastChapter(),
        ParamType.TOTAL_SESSION_COUNT => Totals.totalSessionCount,
        ParamType.TOTAL_PLAY_COUNT => Totals.totalPlayCount,
        ParamType.TOTAL_PLAY_FAIL_COUNT => Totals.totalFailCount,
        ParamType.TOTAL_PLAY_CLEAR_COUNT => Totals.totalClearCount,
        ParamType.TOTAL_COLLECT_COUNT => Totals.totalCollectCount,
        ParamType.TOTAL_COIN_COUNT => PlayerDataManager.GetCoinAmount(),
        ParamType.TOTAL_GOLD_COUNT => PlayerDataManager.GetGoldAmount(),
        ParamType.TOTAL_ITEM_UNDO_COUNT => Player.GetItemCount(GameItemType.UNDO),
        ParamType.TOTAL_ITEM_SHUFFLE_COUNT => Player.GetItemCount(GameItemType.SHUFFLE),
        ParamType.TOTAL_ITEM_STOCK_COUNT => Player.GetItemCount(GameItemType.STOCKOVER),
        ParamType.TOTAL_HEART_COUNT => PlayerDataManager.GetStaminaData().GetStamina,
        ParamType.TOTAL_LEVEL_MISSION_COUNT => Totals.GetMissionCount(MissionType.Level),
        ParamType.TOTAL_GOLD_MISSION_COUNT => Totals.GetMissionCount(MissionType.Gold),
        ParamType.TOTAL_MISSION_COUNT => Totals.totalMissionClearCount,
        ParamType.SESSION_PLAY_COUNT => SessionDataManager.gamePlayCount,
        ParamType.PAY_COUNT => Totals.payCount,
        ParamType.TOTAL_REWARD_AD_COUNT => Totals.RewardAdCompleteCount,
        ParamType.TILE_NUMBER => PlayerDataManager.GetSkin().selectedTileArt,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Written out and not taken from the member names, so that renaming a step leaves its label
    /// alone. A step without a label throws even offline, because the label is made before
    /// SendAppEvent checks the network.
    /// </summary>
    static string LabelOf(InitialLaunchFunnelSteps step) => step switch
    {
        InitialLaunchFunnelSteps.AppLaunched => "01. App Launched",
        InitialLaunchFunnelSteps.Level_01 => "02. Level_01",
        InitialLaunchFunnelSteps.Tutorial_01_1 => "03. Tutorial_01_1_Basic",
        InitialLaunchFunnelSteps.Tutorial_01_2 => "04. Tutorial_01_2_Basic",
        InitialLaunchFunnelSteps.Tutorial_01_3 => "05. Tutorial_01_3_Basic",
        InitialLaunchFunnelSteps.Tutorial_Undo => "06. Tutorial_02_Undo",
        InitialLaunchFunnelSteps.Level04_Home => "07. Level_04_Home",
        InitialLaunchFunnelSteps.Tutorial_03_Shuffle => "08. Tutorial_03_Shuffle",
        InitialLaunchFunnelSteps.Tutorial_04_Stock => "09. Tutorial_04_Stock",
        InitialLaunchFunnelSteps.Tutorial_05_Gold => "10. Tutorial_05_Gold",
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };
}
