/*
 * Lays out the last popup of the chain, with a home button and a restart button under a sad
 * figure. Build also keeps the dialog's title and close button, since OnPopupOpen writes the stage
 * number and OnCreate redirects closing to the way home.
 */
namespace Sorvane.Popups.GameOver;

public sealed partial class PopupRestart
{
    Label titleTxt = null!;
    CloseButton closeBtn = null!;
    Button homeBtn = null!, restartBtn = null!;

    protected override Node Build()
    {
        var scenery = new Scenery("scenery/shower", 480) { Scenery.Figure("mascot/brisel_sad", 400) };
        var dialog = scenery.Framed(title: null, DialogLook.Information,
        [
            new Paragraph("Popup_Restart_Desc"),
            new Row(Gap.Normal)
            {
                (homeBtn = new RoundButton("ui/home", Palette.Honey, size: 150)),
                (restartBtn = new ActionButton("Popup_Restart_Button", Palette.Confirm, "ui/retry") { Width = 560 }),
            },
        ]);
        (titleTxt, closeBtn) = (dialog.Title, dialog.CloseButton);
        return dialog;
    }
}
