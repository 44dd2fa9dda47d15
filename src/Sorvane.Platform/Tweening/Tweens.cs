/*
 * Starts and stops tweens on nodes, graphics and other behaviours. Each starting method hands a
 * Tween a way to read a property, one to write it and a blend from start to end, mostly through
 * Move, Number or Pair. The Tween's constructor enters it in the current application's TweenList,
 * whose steps then drive it from the next frame on. The start value is read when the delay ends,
 * unless From has set it, while the end value is fixed at the call. Stopping and asking go through
 * the same list, by target.
 */
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Tweening;

/// <summary>Starts tweens: <c>icon.ScaleTo(1, 0.5f, Ease.OutExpo).From(0).Then(ShowReward)</c>.</summary>
public static class Tweens
{
    const Ease Usual = Ease.OutQuad;

    public static Tween<Vec2> MoveTo(this Node node, Vec2 to, float seconds, Ease ease = Usual) =>
        node.Move((from, t) => Vec2.Lerp(from, to, t), seconds, ease);

    /// <summary>
    /// Writes X alone, so it can run beside a MoveYTo with another ease or length, whereas MoveTo
    /// writes the whole position at each step.
    /// </summary>
    public static Tween<float> MoveXTo(this Node node, float to, float seconds, Ease ease = Usual) =>
        node.Number(() => node.X, value => node.X = value, to, seconds, ease);

    public static Tween<float> MoveYTo(this Node node, float to, float seconds, Ease ease = Usual) =>
        node.Number(() => node.Y, value => node.Y = value, to, seconds, ease);

    /// <summary>
    /// Blends in world space: both the start and the end are world positions, and WorldPosition is
    /// written anew at each step.
    /// </summary>
    public static Tween<Vec2> MoveToWorld(this Node node, Vec2 to, float seconds, Ease ease = Usual) =>
        node.Pair(() => node.WorldPosition, value => node.WorldPosition = value, to, seconds, ease);

    public static Tween<Vec2> ScaleTo(this Node node, Vec2 to, float seconds, Ease ease = Usual) =>
        node.Pair(() => node.Scale, value => node.Scale = value, to, seconds, ease);

    public static Tween<Vec2> ResizeTo(this Node node, Vec2 to, float seconds, Ease ease = Usual) =>
        node.Pair(() => node.Size, value => node.Size = value, to, seconds, ease);

    /// <summary>
    /// Blends the plain numbers and does not look for a shorter turn: from 350 to 10 it goes down
    /// through 180.
    /// </summary>
    public static Tween<float> RotateTo(this Node node, float to, float seconds, Ease ease = Usual) =>
        node.Number(() => node.Rotation, value => node.Rotation = value, to, seconds, ease);

    public static Tween<float> FadeTo(this Node node, float to, float seconds, Ease ease = Usual) =>
        node.Number(() => node.Alpha, value => node.Alpha = value, to, seconds, ease);

    public static Tween<Color> ColorTo(this Graphic graphic, Color to, float seconds, Ease ease = Usual) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, (from, t) => Color.Lerp(from, to, t), seconds, ease);

    /// <summary>Tweens any number for as long as the owner lives.</summary>
    public static Tween TweenValue(this Behaviour owner, float from, float to, float seconds, Action<float> write, Ease ease = Usual) =>
        owner.Number(() => from, write, to, seconds, ease);

    /// <summary>Moves in arcs of the given height.</summary>
    public static Tween<Vec2> JumpTo(this Node node, Vec2 to, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
        node.Move((from, t) => Vec2.Lerp(from, to, t) + (0, height * 4 * (t * jumps % 1) * (1 - t * jumps % 1)), seconds, ease);

    /// <summary>Moves along a smooth curve from the first point through all the others.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vec2> path, float seconds, Ease ease = Usual) =>
        node.Move((_, t) => CatmullRom(path, t), seconds, ease);

    /// <summary>Jolts the node <paramref name="vibrato"/> times a second, ever less, and leaves it where it was.</summary>
    public static Tween Shake(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        // Half a second at 10 a second gives 6 points. The first and last stay zero, so the node
        // starts and ends in its place; the minimum of 2 leaves at least one jolt between them.
        var jolts = new Vec2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = App.Random.Range(0f, 360f);
        for (var i = 1; i < jolts.Length - 1; i++)
        {
            // Turns about halfway round each time, so that jolts swing from side to side; a
            // randomness of 0 keeps them on one line.
            angle += 180 + App.Random.Range(-randomness, randomness);
            // The strength falls in even steps: with 6 points, the four jolts have 1, 5/6, 2/3 and
            // 1/2 of it.
            jolts[i] = Vec2.FromAngle(angle) * strength * (1 - (i - 1f) / jolts.Length);
        }
        return node.Move((from, t) => from + CatmullRom(jolts, t), seconds, Ease.Linear);
    }

    /// <summary>Stops the tweens of this node where they are or, with <paramref name="complete"/>, at their ends.</summary>
    public static void KillTweens(this Behaviour target, bool complete = false) =>
        Application.Current.Tweens.End(target, complete, withBranch: false);

    /// <summary>Stops the tweens of the node and of all below it.</summary>
    public static void KillAllTweens(this Node node) => Application.Current.Tweens.End(node, complete: false, withBranch: true);

    /// <summary>
    /// True during a tween's delay too, as it is listed from its construction. Tweens of nodes
    /// below the target do not count.
    /// </summary>
    public static bool IsTweening(this Behaviour target) => Application.Current.Tweens.Any(target);

    /// <summary>
    /// For paths that are not a plain blend: positionAt gets the start position and the eased
    /// progress, and returns the whole position to set.
    /// </summary>
    static Tween<Vec2> Move(this Node node, Func<Vec2, float, Vec2> positionAt, float seconds, Ease ease) =>
        new(node, () => node.Position, value => node.Position = value, positionAt, seconds, ease);

    static Tween<float> Number(this Behaviour owner, Func<float> read, Action<float> write, float to, float seconds, Ease ease) =>
        new(owner, read, write, (from, t) => float.Lerp(from, to, t), seconds, ease);

    static Tween<Vec2> Pair(this Node node, Func<Vec2> read, Action<Vec2> write, Vec2 to, float seconds, Ease ease) =>
        new(node, read, write, (from, t) => Vec2.Lerp(from, to, t), seconds, ease);

    /// <summary>
    /// A smooth curve through every point of the path, which needs at least one. Each section takes
    /// an equal share of the progress whatever its length, so points further apart are passed
    /// faster.
    /// </summary>
    static Vec2 CatmullRom(IReadOnlyList<Vec2> path, float progress)
    {
        // Eases such as OutBack run past 1, and the curve has nothing there, so the position holds
        // at the end point meanwhile.
        var along = Math.Clamp(progress, 0, 1) * (path.Count - 1);
        var (section, t) = ((int)along, along % 1);
        // With 4 points, a progress of 0.5 is 1.5 along: section 1, halfway from the second point,
        // b, to the third, c. The points a and d on either side only bend the curve.
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        // Gives b at t = 0 and c at t = 1. The slope at b is half of c - a, which the section
        // before also ends with, so they join without a corner.
        return b + ((c - a) + ((a * 2 - b * 5 + c * 4 - d) + (b * 3 - a - c * 3 + d) * t) * t) * t / 2;

        // Repeats the end points beyond the path, so that the first and last sections have
        // neighbours too, and a progress of 1 gives the last point.
        Vec2 Point(int offset) => path[Math.Clamp(section + offset, 0, path.Count - 1)];
    }
}
