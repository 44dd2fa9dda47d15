/*
 * Draws a toggle as a box with a label on it and restyles both in ShowState from IsOn: the lip
 * shrinks from 6 to 2 when on, so the button looks pressed.
 */
namespace Sorvane.Editor.Controls;

/// <summary>A button that stays down, and green, while it is on.</summary>
public sealed class ToolToggle : Toggle
{
    static readonly Color offColor = Color.Hex(0xd8b98c);
    /// <summary>
    /// offColor must stand above this line, since static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly BoxStyle on = BoxStyle.Chunky(Palette.Confirm, radius: 16, lip: 2), off = BoxStyle.Chunky(offColor, radius: 16, lip: 6);

    readonly Box body = new(off) { Anchor = Anchor.Fill };

    public ToolToggle(string text = "")
    {
        Height = ToolStyle.ControlHeight;
        Add(new ClickSound());
        Add(body);
        Add(Label = new Label(TextStyle.On(offColor, 25), text) { Margin = new Insets(6, 2, 6, 6) });
    }

    public Label Label { get; }

    protected override void ShowState() =>
        (body.Style, Label.Style) = (IsOn ? on : off, TextStyle.On(IsOn ? Palette.Confirm : offColor, 25));
}
