namespace Sorvane.Foundation.PopupStack;

public sealed partial class PopupNotice
{
    Label titleDesc = null!, textDesc = null!;
    ActionButton confirmBtn = null!;

    protected override Node Build()
    {
        var dialog = new Dialog(title: null, DialogLook.Information, closable: false)
        {
            new Spotlight("mascot/brisel_notice"),
            (textDesc = new Paragraph()),
            (confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm)),
        };
        titleDesc = dialog.Title;
        return dialog;
    }
}
