/*
 * Builds a dialog that holds three alternative advice blocks above one confirm button, which
 * closes the popup. Build keeps the title and the blocks in fields that Show later switches
 * between, so it must run before SetCoin, SetGold or SetLevel.
 */
namespace Sorvane.Popups.Collection;

public sealed partial class PopupCollectLack
{
    Label titleTxt = null!, levelDescTxt = null!;
    Node coinLackObj = null!, goldLackObj = null!, levelLackObj = null!;

    protected override Node Build()
    {
        var confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm);
        confirmBtn.Clicked += OnPopupClose;
        // No title is given because Show sets it for each case.
        var dialog = new Dialog(title: null, DialogLook.Reward)
        {
            (coinLackObj = Advice("shop/coins_2", new Paragraph("Lobby_Home_Chapter_Lack_Coin_Desc"))),
            (goldLackObj = Advice("icons/gold", new Paragraph("Lobby_Home_Chapter_Lack_Gold_Desc"))),
            (levelLackObj = Advice("icons/level", levelDescTxt = new Paragraph())),
            confirmBtn,
        };
        titleTxt = dialog.Title;
        return dialog.Flush();
    }

    static Column Advice(Sprite picture, Label text) => new(Gap.Wide)
    {
        new Scenery("scenery/garden") { Scenery.Figure("mascot/brisel_think", x: -150), Scenery.Figure(picture, 260, x: 170) },
        text,
    };
}
