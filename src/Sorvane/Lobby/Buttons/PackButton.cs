/*
 * Ties a button to one shop window, which decides whether it shows and how long it counts down. A
 * subclass can narrow IsOpen further, as ButtonGoldTournamentPack does.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to a pack for as long as its offer window is open.</summary>
public abstract class PackButton(Sprite icon, Color color, ShopProductType window, E_Popup popup) : FeatureButton(icon, color)
{
    protected override bool IsOpen => PlayerDataManager.GetShopData().IsOpenPackageTime(window);

    protected override void OnCreate() => Add(new DataListener(Refresh, PlayerDataManager.EventType.BuyIAP));

    protected override void ShowState() => timer.SetTimer(PlayerDataManager.GetShopData().GetPackageOpenTime(window), Hide);

    protected override void OnClick()
    {
        // Asked again because the window may have closed since the last refresh.
        if (IsOpen)
            PopupManager.Instance.Open(popup);
    }
}
