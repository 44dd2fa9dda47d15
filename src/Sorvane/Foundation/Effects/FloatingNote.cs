namespace Sorvane.Foundation.Effects;

/// <summary>A bubble whose tail points at the node's position. It keeps inside the screen, and the next touch hides it.</summary>
public abstract class FloatingNote : Node
{
    const float TailLength = 38, Corner = 36;

    static readonly BoxStyle paper = new(Palette.Ivory, Corner) { Outline = Palette.Wood, OutlineWidth = 5, Shadow = 10 };

    readonly Box balloonRect;
    readonly Picture tail;
    readonly Node content;
    long shownFrame;

    protected FloatingNote(Node content)
    {
        Active = false;
        Add(balloonRect = new Box(paper) { (this.content = content) });
        Add(tail = new Picture("ui/note_tail"));
    }

    /// <param name="shift">How far to the right of its tail the bubble stands, where there is room.</param>
    protected void PopIn(float seconds, Ease ease, float shift = 0)
    {
        this.KillTweens();
        (Active, shownFrame) = (true, Time.FrameCount);
        content.ArrangeNow();
        balloonRect.Size = content.Size + (Gap.Wide * 2, Gap.Normal * 2);

        var (point, room) = (WorldPosition, (App.Screen.Size - balloonRect.Size) / 2 - Gap.Tight);
        var reach = Math.Max(0, balloonRect.Width / 2 - Corner - tail.Width / 2);
        var rise = TailLength + balloonRect.Height / 2;
        var side = point.Y + rise <= room.Y ? 1 : -1;
        balloonRect.Position = (Math.Clamp(point.X + shift, -room.X, room.X) - point.X, rise * side);
        tail.Position = (Math.Clamp(0, balloonRect.X - reach, balloonRect.X + reach), (TailLength - 9) * side);
        tail.Rotation = side > 0 ? 0 : 180;
        this.ScaleTo(1, seconds, ease).From(0);
    }

    // The touch that called the note up does not count.
    protected override void OnUpdate() =>
        Active = Time.FrameCount == shownFrame || !(App.Input.WasTouched || App.Input.WasBackPressed);
}
