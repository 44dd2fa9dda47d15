/*
 * Lays out the shop dialog: a progress bar, a middle area and a button for changing props. The
 * middle area holds either a picture with a message or a row of two prop cards, stacked in the
 * same space. ShowDesc switches the message on and off, while the cards are switched separately.
 */
using Sorvane.Lobby.Props;

namespace Sorvane.Popups.Collection;

public sealed partial class PopupCollectShop
{
    Label title = null!, descTxt = null!;
    Spotlight descArt = null!;
    CollectProgress collectProgress = null!;
    UICollectSlot[] onSlotList = null!;
    ActionButton changeProbBtn = null!;

    protected override Node Build()
    {
        // Two cards are the limit of one offer, and both report a purchase to InstallCollect.
        onSlotList = [new() { buyEvent = InstallCollect }, new() { buyEvent = InstallCollect }];
        var dialog = new Dialog(title: null)
        {
            new Node { Height = 96, Children = [collectProgress = new CollectProgress { Size = (700, 68), Position = (-16, -6) }] },
            new Node
            {
                Size = (Dialog.ContentWidth, UICollectSlot.CardSize.Y),
                Children =
                [
                    (descArt = new Spotlight(null, 300) { Y = 100 }),
                    (descTxt = new Paragraph { Height = 190, Y = -170 }),
                    new Row(Gap.Normal) { Children = onSlotList },
                ],
            },
            (changeProbBtn = new ActionButton("Popup_Collect_Change_Title", Palette.Sky, "icons/brush") { Size = (600, 130) }),
        };
        title = dialog.Title;
        return dialog;
    }

    void ShowDesc(string? key, Sprite? picture = null)
    {
        // A null key hides picture and text together, which leaves the space to the cards.
        descArt.Active = descTxt.Active = key != null;
        descArt.Picture.Sprite = picture;
        if (key != null)
            LocalizingStringManager.SetLangValue(descTxt, key);
    }
}
