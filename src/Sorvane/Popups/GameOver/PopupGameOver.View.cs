/*
 * Lays out the popup shown when the holder is full, with two ways to revive, a give-up button, a
 * streak panel and a piggy. It is built without a close button. OnPopupOpen decides which of the
 * optional rows are visible, and OnCreate wires the buttons.
 */
using Sorvane.Popups.Result;

namespace Sorvane.Popups.GameOver;

public sealed partial class PopupGameOver
{
    Button giveUpBtn = null!, adReviveBtn = null!, coinReviveBtn = null!;
    Node piggyObj = null!, streakPanel = null!;

    protected override Node Build() => new Scenery("scenery/tile_heap", 430)
    {
        Scenery.Figure("mascot/brisel_think", 360, x: -180),
    }.Framed("Popup_GameOver_Title", DialogLook.Hearts, closable: false, rows:
    [
        new Paragraph("Popup_GameOver_Desc"),
        streakPanel = new GiveUpSerialClear { Active = false },
        coinReviveBtn = new ReviveButton(),
        adReviveBtn = new ActionButton("Popup_GameOver_Ad", Palette.Sky, "ui/video") { Size = (700, 140) },
        new Row(Gap.Wide)
        {
            (giveUpBtn = new ActionButton("Popup_GiveUp_Button", Palette.Coral) { Size = (440, 120) }),
            (piggyObj = new UIPiggy()),
        },
    ]);
}
