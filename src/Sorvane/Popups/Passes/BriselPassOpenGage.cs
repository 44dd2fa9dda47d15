namespace Sorvane.Popups.Passes;

/// <summary>The key that waits on the track at the step that opens next.</summary>
public sealed class BriselPassOpenGage : Node
{
    public BriselPassOpenGage(PassTheme theme)
    {
        Anchor = Anchor.Top;
        Add(new Picture("effects/glow") { Size = 230, Color = Palette.Ivory });
        Add(new Box(BoxStyle.Tag(Palette.Cream) with { Outline = Palette.Gold.Darker(0.3f), OutlineWidth = 7, Shadow = 6 }) { Size = 112 });
        Add(new Picture(theme.Key) { Size = 88, Y = -3 });
    }

    /// <summary>Without an action it is there at once.</summary>
    public void SetPosition(Node targetRect, Action? endEvent)
    {
        (Active, SiblingIndex) = (true, int.MaxValue);
        if (endEvent == null)
            Position = targetRect.Position;
        else
            this.MoveYTo(targetRect.Y, 1).Delay(0.5f).Then(endEvent);
    }

    /// <summary>Only shows the marker; neither argument has an effect.</summary>
    public void PlayOpenGage(bool isOpen, Action? endEvent) => Active = true;
}
