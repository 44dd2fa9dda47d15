/*
 * Puts a label or a picture on the face of a chunky button and ties a click to it. The public
 * constructor and the static makers all end in the private constructor, which sets the size and
 * hooks the action, while each route sets its own name.
 */
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Controls;

/// <summary>A small button with a text or a symbol.</summary>
public class ToolButton : ChunkyButton
{
    /// <summary>
    /// The text gets 22 less than the button's width, so 48 leaves it 26.
    /// </summary>
    public ToolButton(string text, Color color, float width, Action click)
        : this(new Label(TextStyle.On(color, 25), text) { MaxWidth = width - 22 }, color, width, click) => Name = text;

    ToolButton(Node content, Color color, float width, Action click)
        : base(color, radius: 16, lip: 6)
    {
        Size = (width, ToolStyle.ControlHeight);
        Face.Add(content);
        Clicked += click;
    }

    public static ToolButton Arrow(StackDirection direction, Action click, float width = ToolStyle.ControlHeight) =>
        new(ToolStyle.Arrow(direction), Palette.Sky, width, click) { Name = $"{direction}" };

    public static ToolButton Plus(Action click) => Symbol("plus", click);

    public static ToolButton Minus(Action click) => Symbol("minus", click);

    static ToolButton Symbol(string name, Action click) =>
        new(new Picture($"ui/{name}") { Size = 26 }, Palette.Sky, ToolStyle.ControlHeight, click) { Name = name };
}
