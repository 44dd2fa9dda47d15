using Sorvane.Foundation.Widgets;

namespace Sorvane.Lobby.Buttons;

/// <summary>The look of every button at the sides of the home page: an icon on a round plate, over a countdown or a caption.</summary>
public class SideButton : Button
{
    public static readonly Vec2 Footprint = (180, 170);

    public SideButton(Sprite icon, Color color)
    {
        Size = Footprint;
        Add(new ClickSound());
        Add(new Box(BoxStyle.Chunky(color, radius: 70, lip: 8) with { Gloss = 0 }) { Size = 140, Y = 12 });
        Add(new Box(new BoxStyle(color.Lighter(0.85f), 54) { FillBottom = color.Lighter(0.5f) }) { Size = 108, Y = 16 });
        Add(Icon = new Picture(icon) { Size = 124, Y = 22 });
        Add(timer = new TimerText(new TextStyle(32, Color.White)) { Size = (180, 46), Y = -58 });
        var tag = new BoxStyle(Palette.Cocoa, 23) { Outline = color.Lighter(0.6f), OutlineWidth = 3, Shadow = 5 };
        timer.Attach(new Box(tag) { Anchor = Anchor.Fill }).SiblingIndex = 0;
        timer.timerTxt.Margin = new Insets(Left: 10, Right: 10);
        Add(completeObj = new Picture("icons/check") { Size = 68, Position = (46, -30), Active = false });
        Add(redDot = new RedDot { Position = (56, 62) });
    }

    public Picture Icon { get; }

    /// <summary>The tag under the icon. <see cref="TimerText.SetText"/> makes a caption of it.</summary>
    public TimerText timer { get; }

    public Node completeObj { get; }
    public RedDot redDot { get; }
}
