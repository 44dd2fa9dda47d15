namespace Sorvane.Foundation.PopupStack;

public sealed partial class PopupNotice
{
    Label titleDesc = null!, textDesc = null!;
    ActionButton confirmBtn = null!;

    protected override Node Build()
    {
        var dialog = Scenery.Garden("mascot/brisel_notice").Framed(title: null, DialogLook.Information, closable: false, rows:
        [
            textDesc = new Paragraph(),
            confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm),
        ]);
        titleDesc = dialog.Title;
        return dialog;
    }
}
