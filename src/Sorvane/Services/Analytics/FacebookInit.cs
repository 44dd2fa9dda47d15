/*
 * When its component starts, it skips attribution if the device is offline or the service already
 * runs; otherwise it starts it and reports an activation once IsStarted confirms success.
 */
namespace Sorvane.Services.Analytics;

/// <summary>Starts the install attribution from the boot scene.</summary>
public sealed class FacebookInit : Component
{
    protected override void OnStart()
    {
        var service = App.Service<IAttributionService>();
        if (!App.Device.IsNetworkReachable || service.IsStarted)
            return;

        service.Start(() =>
        {
            if (service.IsStarted)
                service.ReportActivation();
            else
                Log.Error("The attribution service did not start.");
        });
    }
}
