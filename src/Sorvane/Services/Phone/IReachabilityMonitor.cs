namespace Sorvane.Services.Phone;

public enum NetStatus
{
    Offline,
    Error,
    Verified,
}

/// <summary>Watches whether the internet can really be reached. The host supplies it.</summary>
public interface IReachabilityMonitor
{
    event Action<NetStatus> StatusChanged;

    NetStatus Status { get; }
    string LastError { get; }
}
