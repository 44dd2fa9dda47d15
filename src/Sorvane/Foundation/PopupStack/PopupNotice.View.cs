/*
 * Builds the widgets of the notice and keeps those that the class's setters and click handlers
 * need later, such as the labels, the link row and the two buttons.
 */
namespace Sorvane.Foundation.PopupStack;

public sealed partial class PopupNotice
{
    /// <summary>
    /// Sizes the copy button and, with three gaps, is taken off the link label's width, so a change
    /// here resizes both.
    /// </summary>
    const float CopySize = 96;

    Label titleDesc = null!, textDesc = null!, linkTxt = null!;
    Node linkRow = null!;
    RoundButton copyBtn = null!;
    ActionButton confirmBtn = null!;

    protected override Node Build()
    {
        var dialog = Scenery.Garden("mascot/brisel_notice").Framed(title: null, DialogLook.Information, closable: false, rows:
        [
            textDesc = new Paragraph(),
            linkRow = new Box(BoxStyle.Well)
            {
                new Row(Gap.Normal)
                {
                    (linkTxt = new Label(TextStyle.Body with { Color = Palette.Cocoa }) { ReadsTags = false, Align = TextAlign.Left })
                        .Sized(Dialog.ContentWidth - CopySize - Gap.Normal * 3, 130),
                    (copyBtn = new RoundButton("ui/copy", Palette.Sky, CopySize) { new ClickSound() }),
                },
            }.Sized(Dialog.ContentWidth, 170),
            confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm),
        ]);
        // The dialog is framed with a null title, and its label is kept so that each notice can
        // set its own.
        titleDesc = dialog.Title;
        return dialog;
    }
}
