using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPassTutorial
{
    Node[] descObjList = [];
    Button descCloseBtn = null!;

    protected override Node Build()
    {
        descObjList =
        [
            Card(1, pass == Pass.Winter ? "game/cover" : "icons/level", Theme.Key, Theme.Text("Tutorial_1")),
            Card(2, Theme.Key, "icons/present_1", "Tile_Pass_Tutorial_2"),
            Card(3, Theme.Ticket, "icons/chest_open", "Tile_Pass_Tutorial_3"),
            descCloseBtn = new ActionButton("Popup_Confirm", Palette.Confirm),
        ];
        return new Column(Gap.Wide) { Y = -70, Children = [new Ribbon(Theme.Title, Theme.Look), .. descObjList] };

        GuideCard Card(int number, Sprite cause, Sprite effect, string key) => new(number, Theme.Look, Theme.Scenery, cause, effect, key);
    }
}
