using Sorvane.Services.Adverts;

namespace Sorvane.Foundation.Fitting;

/// <summary>Keeps its node clear of the banner advert, by shrinking it or by moving it up.</summary>
public sealed class BannerScreenPanel(BannerScreenPanel.ApplyType applyType = BannerScreenPanel.ApplyType.Size) : Component
{
    public enum ApplyType
    {
        Size,
        Pos,
    }

    protected override void OnStart()
    {
        var banner = AdNetworkManager.Instance.CalculateBannerHeight();
        Node.RaiseEdges(bottom: banner, top: applyType == ApplyType.Pos ? banner : 0);
    }
}
