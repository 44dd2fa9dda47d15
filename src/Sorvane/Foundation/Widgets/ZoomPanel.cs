/*
 * Turns two-finger gestures into a goal scale and a goal position, and eases the content towards
 * them. In a frame, OnUpdate first lets PlaceContent take a step, then feeds the touches to Zoom
 * and Move, which change the goals but not the content. The pattern keeps its place; its tiling is
 * worked out from the content's scale and position.
 */
namespace Sorvane.Foundation.Widgets;

/// <summary>A view whose content two fingers zoom and pan, over an optional pattern that follows it.</summary>
public class ZoomPanel : Node
{
    const float SettleSeconds = 2, EaseRate = 10;

    readonly Node content;
    readonly Picture? paternBackground;
    Vec2 goalScale, goalPos, contentOriginScale = 1;
    double lastControlTime;
    float previousTouchDistance = -1;
    Vec2? previousTouchCenterPos;

    public ZoomPanel(Node content, Picture? paternBackground = null)
    {
        ClipsChildren = true;
        if (paternBackground != null)
            this.paternBackground = Attach(paternBackground);
        this.content = Attach(content);
    }

    public float minScale { get; init; } = 0.1f;
    public float maxScale { get; init; } = 10;

    /// <summary>The size of one tile of the pattern at the content's starting scale.</summary>
    public Vec2 paternOriginSize { get; init; } = 100;

    protected override void OnStart()
    {
        lastControlTime = Time.Now;
        contentOriginScale = goalScale = content.Scale;
        goalPos = content.Position;
    }

    protected override void OnUpdate()
    {
        // Easing goes on for two seconds after the last two-finger frame, and after OnStart, which
        // sets the same clock.
        if (Time.Now - lastControlTime <= SettleSeconds)
            PlaceContent();

        if (App.Input.Touches is [var first, var second] && first.Delta != 0 && second.Delta != 0)
        {
            Zoom((first.Position - second.Position).Length);
            Move((first.Position + second.Position) / 2);
            lastControlTime = Time.Now;
        }
        else
        {
            (previousTouchDistance, previousTouchCenterPos) = (-1, null);
        }
    }

    void Zoom(float distance)
    {
        if (previousTouchDistance > 0 && distance > 0)
        {
            var (ratio, (x, y)) = (distance / previousTouchDistance, content.Scale);
            // Each direction has its own limit, so content beyond maxScale can still shrink.
            // Fingers going from 200 to 220 apart multiply the goal by 1.1.
            if (ratio < 1 ? Math.Min(x, y) >= minScale : Math.Max(x, y) <= maxScale)
                goalScale *= ratio;
        }
        previousTouchDistance = distance;
    }

    void Move(Vec2 center)
    {
        goalPos += center - (previousTouchCenterPos ?? center);
        previousTouchCenterPos = center;
    }

    void PlaceContent()
    {
        var (x, y) = (Bounds.Size * Scale - content.Bounds.Size * content.Scale) / 2;
        // With a panel 1000 wide and content 1600 wide, x is -300, and the content may shift 300
        // either way. Math.Abs gives content smaller than the panel a range too.
        Vec2 slack = (Math.Abs(x), Math.Abs(y));
        var t = Math.Clamp(Time.DeltaTime * EaseRate, 0, 1);
        goalPos = Vec2.Clamp(goalPos, -slack, slack);
        content.Scale = Vec2.Lerp(content.Scale, goalScale, t);
        content.Position = Vec2.Lerp(Vec2.Clamp(content.Position, -slack, slack), goalPos, t);
        if (paternBackground == null)
            return;

        var (tile, size) = (content.Scale / contentOriginScale * paternOriginSize, paternBackground.Bounds.Size);
        // Puts a tile corner at the panel's middle while the content is at 0: half of 1000 with
        // tiles of 300 leaves 200, and (500 - 200) / 300 is a whole number.
        Vec2 overhang = (size.X / 2 % tile.X, size.Y / 2 % tile.Y);
        paternBackground.Tiling = new Rect(-(overhang + content.Position) / tile, size / tile);
    }
}
