namespace Sorvane.Popups.Result;

/// <summary>
/// The moves that the result's widgets share. All are tweens, never routines: they go on while another popup hides the result,
/// and end when it returns to its pool.
/// </summary>
static class Motions
{
    extension(Node node)
    {
        public Tween After(float seconds, Action? action) => node.TweenValue(0, 1, seconds, static _ => { }).Then(action);

        public Tween PopIn(float seconds = 0.5f, Ease ease = Ease.OutExpo) => node.TweenScale(1, seconds, ease);

        /// <summary>Shows it and grows it from nothing to this size.</summary>
        public Tween TweenScale(float size, float duration, Ease ease = Ease.OutExpo)
        {
            node.Active = true;
            node.KillTweens();
            return node.ScaleTo(size, duration, ease).From(0);
        }

        public Tween Count(int from, int to, float seconds, Action<int> show)
        {
            show(from);
            return node.TweenValue(0, 1, seconds, progress => show((int)double.Lerp(from, to, progress)), Ease.Linear);
        }

        /// <summary>Stops it and puts it back in its place, at full size.</summary>
        public void Rest(Vec2 place)
        {
            node.KillTweens();
            (node.Position, node.Scale, node.SortingLayer) = (place, 1, null);
        }

        /// <summary>Lifts a present over everything else and sends it, growing, to the middle of the screen.</summary>
        public Tween FlyToCenter()
        {
            node.SortingLayer = Layers.Effects;
            node.ScaleTo(3, 1, Ease.InExpo);
            return node.MoveToWorld(Vec2.Zero, 1, Ease.InExpo);
        }
    }
}
