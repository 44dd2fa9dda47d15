using Sorvane.Platform.Services;
using Sorvane.Services.Phone;

namespace Sorvane.Desktop.StandIns;

/// <summary>A desktop has no version record and asks for no permissions, and its reachability is fixed when the game starts.</summary>
sealed class DesktopSystem(Device device) : IPhoneSystem, IReachabilityMonitor
{
    public event Action<NetStatus> StatusChanged { add { } remove { } }

    public NetStatus Status => device.IsNetworkReachable ? NetStatus.Verified : NetStatus.Offline;
    public string LastError => "";

    public string? ReadField(string record, string name) => null;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }
}
