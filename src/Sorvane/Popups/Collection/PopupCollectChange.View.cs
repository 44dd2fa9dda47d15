/*
 * Lays out the colour-change list and the message that stands in for it when there is nothing to
 * list. ShowList switches between the two and fits the well to the number of rows.
 */
using Sorvane.Lobby.Props;

namespace Sorvane.Popups.Collection;

public sealed partial class PopupCollectChange
{
    const float ListPadding = 20, MostRowsInSight = 3.6f;

    Node listWell = null!, noProbMsgObj = null!;
    ListView scroll = null!;

    protected override Node Build()
    {
        scroll = new ListView { Anchor = Anchor.Fill, Spacing = ListPadding, Padding = ListPadding, ClipRadius = 36 };
        scroll.AddTemplate("CollectChangeSlot", () => new CollcectChangeSlot { changeCollectEvent = ClickChange });
        return new Dialog("Popup_Collect_Change_Title", DialogLook.Information)
        {
            (listWell = new Box(BoxStyle.Well) { scroll }),
            (noProbMsgObj = new Column(Gap.Wide)
            {
                Scenery.Garden("icons/brush", 320).Sized(Dialog.ContentWidth, 420),
                new Paragraph("Popup_Collect_Change_Empty"),
            }),
        };
    }

    void ShowList(int count)
    {
        (listWell.Active, noProbMsgObj.Active) = (count > 0, count == 0);
        // Two props give a height of two rows, while five are held to 3.6, so the last visible row
        // is cut and the others are reached by scrolling.
        var rows = Math.Min(count, MostRowsInSight);
        listWell.Size = (Dialog.ContentWidth, rows * (CollcectChangeSlot.RowHeight + ListPadding) + ListPadding);
    }
}
