/*
 * Builds the question's dialog with blank texts, and keeps the labels and buttons so that SetAsk
 * can fill them and OnCreate can bind them.
 */
namespace Sorvane.Foundation.PopupStack;

public sealed partial class PopupAsk
{
    /// <summary>
    /// Null until Build runs, which Popup.OnCreate triggers, so nothing may touch them earlier.
    /// </summary>
    Label titleText = null!, textDesc = null!, yesText = null!, noText = null!;
    ActionButton buttonYes = null!, buttonNo = null!;

    protected override Node Build()
    {
        var dialog = Scenery.Garden("mascot/brisel_think").Framed(title: null, DialogLook.Garden, closable: false, rows:
        [
            textDesc = new Paragraph(),
            new Row(Gap.Normal)
            {
                (buttonNo = new ActionButton(null, Palette.Coral) { Width = 370 }),
                (buttonYes = new ActionButton(null, Palette.Confirm) { Width = 370 }),
            },
        ]);
        (titleText, yesText, noText) = (dialog.Title, buttonYes.Label, buttonNo.Label);
        return dialog;
    }
}
