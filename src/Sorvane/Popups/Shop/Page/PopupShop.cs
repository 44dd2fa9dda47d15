/*
 * Puts a ShopShelves into a page frame without a tab bar and adds a close button over it. The
 * shelves are made once with the popup, so each opening has to scroll them back to the top.
 */
using Sorvane.Lobby;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.Shop.Page;

/// <summary>The shop page, over whatever the player was doing.</summary>
public sealed class PopupShop : Popup
{
    readonly ShopShelves shelves = new();

    protected internal override void OnPopupOpen() => shelves.ScrollTo(0);

    protected override Node Build()
    {
        var page = new PageFrame(LobbyTapType.Shop, "Lobby_Tab_Shop", hasTabBar: false) { shelves };
        var closeBtn = new CloseButton().At(Anchor.TopRight, -90, -236);
        return new Node { Anchor = Anchor.Fill, CatchesPointer = true, Children = [page, closeBtn] };
    }

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
}
