using Sorvane.Data;

namespace Sorvane.Popups.Shop.Products;

/// <summary>The end of an offer's countdown: has every shop widget look again, and switches its own node off.</summary>
public sealed class UISpecialPackTimer : Component
{
    public void EndTimer()
    {
        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.BuyIAP);
        Node.Active = false;
    }
}
