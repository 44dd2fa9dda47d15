using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Platform.Hosting;
using Sorvane.Tools.Driving;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data;

/// <summary>The base of the tests of the save's rules: a device with the sample tables, and no screens but a recording.</summary>
public abstract class PlayerDataTest : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly RecordingScreens screens = new();

    /// <summary>The data-change events since the last start.</summary>
    protected readonly List<EventType> events = [];

    /// <summary>What a test wants otherwise in the sample tables, before start-up reads them.</summary>
    protected Action<SpecData>? changeTables;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected static int Coins => PlayerDataManager.GetCoinAmount();

    public virtual void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartAt(int lastCleared, Action<UserData>? change = null) => StartWith(Saves.AtStage(lastCleared, change));

    protected void StartWith(string save)
    {
        host.Kill();
        host.Store.Set(SaveStore.Key, save);
        Start();
    }

    /// <summary>Quits the game, lets the time pass and starts it again.</summary>
    protected void RestartAfter(TimeSpan absence)
    {
        host.Application.Quit();
        host.Kill();
        host.Clock.Advance(absence);
        Start();
    }

    protected void RestartOn(DateTime time) => RestartAfter(time - host.Clock.UtcNow);

    protected void Restart() => RestartAfter(TimeSpan.Zero);

    protected void Wait(int seconds) => host.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>The steps of start-up that concern the save, in their order.</summary>
    protected void Start()
    {
        host.Start();
        IGameScreens.Current = screens;
        Player.LoadData();
        SampleTables.Install(SpecDataManager.specData);
        changeTables?.Invoke(SpecDataManager.specData);
        OptionDataManager.InitOption();
        MapDataManager.InitMapDataList();
        GameDataManager.InitData();
        Player.SetFirstOwnData();
        PlayerDataManager.GetLogData().totalSessionCount++;
        SpecDataManager.SaveSpecData();
        Player.ShowLoadNotice(() => { });

        events.Clear();
        foreach (var type in Enum.GetValues<EventType>())
            Player.AddEvent(type, () => events.Add(type));
    }
}
