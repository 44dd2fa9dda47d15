using Sorvane.Services.Adverts;

namespace Sorvane.Foundation.Fitting;

/// <summary>Grows its node upward by the height of the banner advert.</summary>
public sealed class BannerBlocker : Component
{
    protected override void OnStart() => Node.RaiseEdges(top: AdNetworkManager.Instance.CalculateBannerHeight());
}
