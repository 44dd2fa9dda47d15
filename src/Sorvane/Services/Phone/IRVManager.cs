namespace Sorvane.Services.Phone;

/// <summary>Follows the reachability monitor and logs what it reports.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public NetStatus CurrentNetStatus => Monitor.Status;

    static IReachabilityMonitor Monitor => App.Service<IReachabilityMonitor>();

    public void AddOnNetworkStateChangeFunction(Action<NetStatus> handler) => Monitor.StatusChanged += handler;

    public void RemoveOnNetworkStateChangeFunction(Action<NetStatus> handler) => Monitor.StatusChanged -= handler;

    /// <summary>There is nothing to do: the monitor checks by itself.</summary>
    public void CheckCurrentNetStatus() { }

    protected override void OnStart() => AddOnNetworkStateChangeFunction(status =>
        Log.Info(status == NetStatus.Error ? $"Network status: {status}: {Monitor.LastError}" : $"Network status: {status}"));
}
