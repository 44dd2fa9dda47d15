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
        var shopBtn = new ActionButton("Lobby_Tab_Shop", Palette.Confirm) { Size = (320, 116), Components = [new UIShopButton()] };
        var dialog = new Dialog("Popup_Coin_Lack_Title", DialogLook.Reward)
        {
            new Row(Gap.Normal) { new Picture("shop/empty_purse") { Size = 260 }, new Paragraph("Popup_Coin_Lack_Desc") { Width = 470 } },
            new Row(Gap.Normal)
            {
                Way(new Row(Gap.Tight) { new Picture("shop/coins_1") { Size = 180 }, adRewardCount }, adButton, timer),
                Way(new Picture("icons/tab_shop") { Size = 170 }, shopBtn),
            },
        };
        return new Column(Gap.Wide) { dialog, (recommandProduct = new RecommandProduct()) }.At(0, -70);
    }

    static Box Way(Node picture, params Node[] foot) => new(BoxStyle.Well)
    {
        Size = (378, 350),
        Children = [picture.At(0, 66), .. foot.Select(node => node.At(0, -94))],
    };
}
