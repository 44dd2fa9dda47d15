/*
 * Checks which analytics events the game reports, with which parameters, and which it drops while
 * offline. The tests drive the game, then read the journal file in the host's data folder, which
 * holds one JSON object per line with an event name and its parameters. Events finds the entries
 * by name, and Values and First turn them into text to compare. Whether the network is reachable
 * at the moment of an event decides whether most of these are written, so the order of booting and
 * going online matters.
 */
using System.Text.Json.Nodes;
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Desktop.StandIns;
using Sorvane.Platform.Storage;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestGame game = new();

    string JournalPath => Path.Combine(game.Host.DataFolder, EventJournal.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_passes_each_funnel_step_once_and_has_one_first_session()
    {
        game.GoOnline();
        game.Boot().Restart();
        // Two starts and this extra send must still leave a single entry for each step.
        AppEventManager.Instance.SendAppEventInitialLanchFunnel(InitialLaunchFunnelSteps.Level_01);

        Assert.Equal(["01. App Launched", "02. Level_01"], Values("INITIAL_LAUNCH_FUNNEL", "STEP"));
        Assert.Equal(["YES", "NO"], Values("APPLICATION_START", "IS_FIRST_SESSION"));
        Assert.Equal(["1", "1"], Values("APPLICATION_START", "LEVEL_ID"));
        Assert.Equal(2, Events("app_activated").Count);
    }

    [Fact]
    public void What_happens_offline_is_never_sent_later()
    {
        // The first start happens offline and uses up both the funnel step and the first session,
        // so the restart online reports neither.
        game.Boot().GoOnline();
        game.Restart();

        Assert.Empty(Events("INITIAL_LAUNCH_FUNNEL"));
        Assert.Equal(["NO"], Values("APPLICATION_START", "IS_FIRST_SESSION"));
    }

    [Fact]
    public void Gains_spendings_props_and_missions_are_reported_with_their_reasons()
    {
        BootOnline(Saves.AtStage(6));
        var missionId = PlayerDataManager.GetMissionData().GetMissionData(MissionType.Level)!.missionId;

        // The order of these calls matters: the totals reported with the collect, 30 coins and 7
        // gold, are those left after the gain and the spending before it.
        game.Player.AchiveCurrency(CurrencyType.Gold, 7, EarnedBy.BuyCollect);
        game.Player.UseCurrency(CurrencyType.Coin, 20, ConsumedBy.Item_Undo);
        game.Player.AddItem(GameItemType.HINT, EarnedBy.SerialClear, 2);
        PlayerDataManager.GetCollectData().AddCollect(1);
        PlayerDataManager.GetMissionData().MissionComplete(MissionType.Level);

        Assert.Equal("LEVEL_ID=7 Gold_EARNED_COUNT=7 Gold_EARNED_BY=BuyCollect Gold_EARNED_SUM=7 value=1", First("Gold_EARNED"));
        Assert.Equal("LEVEL_ID=7 Coin_CONSUMED_COUNT=20 Coin_CONSUMED_BY=Item_Undo Coin_CONSUMED_SUM=20 value=1", First("Coin_CONSUMED"));
        Assert.Equal("LEVEL_ID=7 ITEM_EARNED_COUNT=2 ITEM_EARNED_TYPE=HINT ITEM_EARNED_BY=SerialClear value=1", First("ITEM_EARNED"));
        Assert.StartsWith("LEVEL_ID=7 TOTAL_COLLECT_COUNT=1 TOTAL_COIN_COUNT=30 TOTAL_GOLD_COUNT=7 ", First("COLLECT_UNLOCK"));
        Assert.Equal($"LEVEL_ID=7 TOTAL_LEVEL_MISSION_COUNT=1 MISSION_ID={missionId} value=1", First("LEVEL_MISSION_COMPLETED"));
    }

    [Fact]
    public void A_clear_tells_which_streak_reward_it_is_about_to_earn()
    {
        BootOnline(Saves.AtStage(2));
        var streak = PlayerDataManager.GetSerialClear();

        // Each pair is the number of clears in a row and the reward mark already received. A count
        // of 2 gives First while nothing is received, but Not once the mark stands at 3; a count
        // of 5 then gives Second.
        foreach (var state in new[] { (1, 0), (2, 0), (2, 3), (5, 3) })
        {
            (streak.serialClearCount, streak.serialClearReceive) = state;
            AppEventManager.Instance.SendAppEventGameClear(gold: 0);
        }

        Assert.Equal(["Not", "First", "Not", "Second"], Values("GAME_CLEAR", "SERIAL_REWARD"));
    }

    [Fact]
    public void A_watched_advert_reports_its_placement_online_and_its_revenue_always()
    {
        BootOnline(Saves.AtStage(2));
        foreach (var isOnline in new[] { true, false })
        {
            // The second advert is watched offline: its completion is dropped, while its revenue
            // is still written.
            game.Host.Device.IsNetworkReachable = isOnline;
            AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.Result_Coin, null);
            game.Wait(HouseAdvert.RewardedSeconds + 0.5f);
        }

        Assert.Equal(["Result Coin"], Values("AD_REWARD_COMPLETED", "AD_PLACEMENT"));
        Assert.Equal(["USD", "USD"], Values("ad_impression", "currency"));
    }

    [Fact]
    public void Push_is_switched_on_for_a_new_player_and_stays_off_once_declined()
    {
        game.Boot();
        Assert.True(FirebaseManager.IsPushOn);

        FirebaseManager.SetPush(false);
        game.Restart();

        Assert.False(FirebaseManager.IsPushOn);
        // The restart does not delete the token a second time.
        Assert.Single(Events("push_token_deleted"));
    }

    [Fact]
    public void The_journal_keeps_the_latest_events_within_its_bound()
    {
        var journal = new EventJournal(game.Host);
        for (var i = 0; i < 400; i++)
            journal.LogEvent("filler", [new("index", $"{i}"), new("text", new string('x', 10_000))]);

        // Only the current journal file is read here, so the newest event must be in it even after
        // older ones were rolled away.
        Assert.Equal("399", Values("filler", "index")[^1]);
        // Adds up every file in the folder, so that rolled files count too, and allows slightly
        // more than twice MaxBytes.
        Assert.InRange(Directory.GetFiles(game.Host.DataFolder).Sum(file => new FileInfo(file).Length), 1, RollingFile.MaxBytes * 2.1);
    }

    /// <summary>
    /// The network comes on after the boot, so what the start reports only when online stays out of
    /// the journal.
    /// </summary>
    void BootOnline(string save) => game.Boot(save).Host.Device.IsNetworkReachable = true;

    List<JsonObject> Events(string name) =>
    [
        .. File.ReadLines(JournalPath)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => $"{line["event"]}" == name)
            .Select(line => line["parameters"]!.AsObject()),
    ];

    /// <summary>
    /// A parameter the event lacks becomes empty text and does not fail here.
    /// </summary>
    string[] Values(string name, string parameter) => [.. Events(name).Select(parameters => $"{parameters[parameter]}")];

    /// <summary>
    /// Joins the parameters in the order they were written, so the expected texts fix their order
    /// as well as their values.
    /// </summary>
    string First(string name) => string.Join(' ', Events(name)[0].Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
