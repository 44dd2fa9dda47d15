/*
 * Builds the three guide cards and the confirm button, and keeps the same nodes in a list that the
 * logic half scales up one by one.
 */
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPassTutorial
{
    Node[] descObjList = [];
    Button descCloseBtn = null!;

    protected override Node Build()
    {
        GuideCard[] cards =
        [
            new(Theme.Look, pass == Pass.Winter ? "game/cover" : "icons/level", Theme.Key, Theme.Text("Tutorial_1")),
            new(Theme.Look, Theme.Key, "icons/present_1", "Tile_Pass_Tutorial_2"),
            new(Theme.Look, Theme.Ticket, "icons/chest_open", "Tile_Pass_Tutorial_3"),
        ];
        // List order is order of appearance: the button, at index 3, starts after 0.5 * 4 = 2
        // seconds.
        descObjList = [.. cards, descCloseBtn = new ActionButton("Popup_Confirm", Palette.Confirm)];
        return Theme.Landscape(440, Scenery.Figure(Theme.Mascot))
            .Framed(Theme.Title, Theme.Look, [new Column(Gap.Tight) { Children = cards }, descCloseBtn]);
    }
}
