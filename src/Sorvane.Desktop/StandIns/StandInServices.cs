using Sorvane.Platform.Hosting;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;
using Sorvane.Services.Cloud;
using Sorvane.Services.Phone;
using Sorvane.Services.Store;

namespace Sorvane.Desktop.StandIns;

/// <summary>What a desktop has in place of a phone's outside services. None of them sends anything off the machine.</summary>
public static class StandInServices
{
    public static void Register(Host host)
    {
        var journal = new EventJournal(host);
        var system = new DesktopSystem(host.Device);
        host.Services.Set<IAnalyticsService>(journal);
        host.Services.Set<IPushService>(new LocalPush(host, journal));
        host.Services.Set<IAttributionService>(new LocalAttribution(journal));
        host.Services.Set<IMediationService>(new HouseAdverts());
        host.Services.Set<IGamesService>(new CloudFolder(host));
        host.Services.Set<IStoreService>(new PlayMoneyStore());
        host.Services.Set<IPhoneSystem>(system);
        host.Services.Set<IReachabilityMonitor>(system);
    }
}
