/*
 * Holds the sizes, text styles and box styles that the editor's controls share, so that a change
 * here reaches the controls that use them, and makes the arrow picture for a direction.
 */
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Controls;

/// <summary>The game's theme at the size of a tool that is worked with a mouse.</summary>
static class ToolStyle
{
    public const float ControlHeight = 48, RowGap = 8;

    public static readonly TextStyle Text = new(26, Palette.Cocoa);
    public static readonly TextStyle Hint = new(22, Palette.Muted.Darker(0.15f));
    public static readonly BoxStyle Card = BoxStyle.CardOf(Palette.Cream, Palette.Honey) with { Radius = 26, Shadow = 6 };
    public static readonly BoxStyle Chosen = new(Palette.Confirm.Lighter(0.6f), 14) { Outline = Palette.Pine, OutlineWidth = 3 };
    public static readonly BoxStyle Field = new(Color.White, 14) { Outline = Palette.Wood, OutlineWidth = 3 };

    /// <summary>
    /// One picture is turned by degrees: 90 for Up, 180 for Left, 270 for Down. Right and None keep
    /// 0.
    /// </summary>
    public static Picture Arrow(StackDirection direction) => new("ui/next")
    {
        Size = 28,
        Rotation = direction switch
        {
            StackDirection.Up => 90,
            StackDirection.Left => 180,
            StackDirection.Down => 270,
            _ => 0,
        },
    };
}
