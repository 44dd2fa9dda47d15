/*
 * Lays out the gold tile explanation as a framed scene with text, a row of pictures and a confirm
 * button. The row leads from gold state 5 through 3 and 1 to the tile face, with an arrow between
 * neighbours.
 */
using Sorvane.Game.Tiles;

namespace Sorvane.Popups.Tutorials;

public sealed partial class PopupGoldTutorial
{
    /// <summary>
    /// Kept in a field because OnCreate hooks its click to OnPopupClose.
    /// </summary>
    readonly ActionButton confirmBtn = new("Popup_Confirm", Palette.Confirm);

    protected override Node Build() => new Scenery("scenery/garden")
    {
        Scenery.Figure("game/gold_state_5", 320),
        new Picture("game/butterfly") { Size = 150, Position = (200, 60), Rotation = -20 },
    }.Framed("Popup_Gold_Tutorial_Title", DialogLook.Reward,
    [
        new Paragraph("Popup_Gold_Tutorial_Desc"),
        new Box(BoxStyle.Well)
        {
            new Row(Gap.Tight)
            {
                new Picture("game/gold_state_5"),
                Arrow(),
                new Picture("game/gold_state_3"),
                Arrow(),
                new Picture("game/gold_state_1"),
                Arrow(),
                new TileFace("skins/1/block", "game/gold_art"),
            },
        }.Sized(Dialog.ContentWidth, 210),
        new Paragraph("Popup_Gold_Tutorial_Fade", TextStyle.Caption with { Size = 38 }),
        confirmBtn,
    ]);

    /// <summary>
    /// Makes a new picture per call, as each gap in the row needs its own node.
    /// </summary>
    static Picture Arrow() => new("ui/next") { Size = 44, Color = Palette.Honey };
}
