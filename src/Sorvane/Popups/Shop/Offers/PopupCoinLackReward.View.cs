/*
 * Builds the popup for a player short of coins: two boxes side by side, one for a rewarded advert
 * and one for the shop, with a recommended product below the dialog. The advert's amount is left
 * blank here and written in OnCreate.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Shop.Buttons;

namespace Sorvane.Popups.Shop.Offers;

public sealed partial class PopupCoinLackReward
{
    ActionButton adButton = null!;
    TimerText timer = null!;
    Label adRewardCount = null!;
    RecommandProduct recommandProduct = null!;

    protected override Node Build()
    {
        adRewardCount = new Label(TextStyle.Amount);
        adButton = new ActionButton("Item_Free", Palette.Sky, "ui/video") { Size = (320, 116) };
        timer = TimerText.Pill(290, 70);
        // The attached UIShopButton handles the click and does nothing if the shop is already the
        // current popup.
        var shopBtn = new ActionButton("Lobby_Tab_Shop", Palette.Confirm) { Size = (320, 116), Components = [new UIShopButton()] };
        var scenery = new Scenery("scenery/shower", 350) { Scenery.Figure("shop/empty_purse", 300) };
        var dialog = scenery.Framed("Popup_Coin_Lack_Title", DialogLook.Reward,
        [
            new Paragraph("Popup_Coin_Lack_Desc"),
            new Row(Gap.Normal)
            {
                Way(new Row(Gap.Tight) { new Picture("shop/coins_1") { Size = 180 }, adRewardCount }, adButton, timer),
                Way(new Picture("icons/tab_shop") { Size = 170 }, shopBtn),
            },
        ]);
        return new Column(Gap.Wide) { dialog, (recommandProduct = new RecommandProduct()) }.At(0, -100);
    }

    /// <summary>
    /// Everything in the foot lands on the same spot, so the advert button and its timer must never
    /// show together; Refresh sees to that.
    /// </summary>
    static Box Way(Node picture, params Node[] foot) => new(BoxStyle.Well)
    {
        Size = (378, 330),
        Children = [picture.At(0, 62), .. foot.Select(node => node.At(0, -86))],
    };
}
