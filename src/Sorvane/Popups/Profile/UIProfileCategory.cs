/*
 * Draws a category heading as a tag on a thin line of the given width; the picker writes the
 * category's name into profileConditionText whenever it fills the item.
 */
namespace Sorvane.Popups.Profile;

/// <summary>A heading in the profile picker's list.</summary>
public sealed class UIProfileCategory : Node
{
    public UIProfileCategory(float width)
    {
        Size = (width, 72);
        Add(new Box(Palette.Honey, radius: 3) { Size = (width, 5) });
        Add(new Box(BoxStyle.Tag(Palette.Honey))
        {
            Size = (380, 58),
            Children = [profileConditionText = new Label(TextStyle.On(Palette.Honey, 36)) { Size = (340, 52), Wraps = false }],
        });
    }

    public Label profileConditionText { get; }
}
