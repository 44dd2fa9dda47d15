/*
 * Builds the tray from which a prop's colour is chosen: a shelf, a row of swatches in one toggle
 * group, and the confirm button.
 */
namespace Sorvane.Popups.Collection;

public sealed partial class PopupCollectColorSelect
{
    /// <summary>
    /// The swatches are built once and their index is the colour's index, so colours beyond this
    /// count get no swatch.
    /// </summary>
    const int MostColors = 3;

    Node controls = null!, tray = null!;
    ColorSwatch[] toggles = null!;
    ActionButton installBtn = null!;

    protected override Node Build()
    {
        var toggleGroup = new ToggleGroup();
        toggles = [.. Enumerable.Range(0, MostColors).Select(_ => new ColorSwatch { Group = toggleGroup })];
        return controls = new Node
        {
            Anchor = Anchor.BottomEdge,
            Children =
            [
                (tray = new Picture("lobby/shelf") { Dock = Anchor.Bottom }),
                new Row(Gap.Tight) { Y = 304, Children = toggles },
                (installBtn = new ActionButton("Popup_Confirm", Palette.Confirm, "ui/check") { Size = (480, 132), Y = 86 }),
            ],
        };
    }
}
