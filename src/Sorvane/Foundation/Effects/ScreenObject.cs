/*
 * Moves one icon along an arc and ends with a burst of sparkles. Move and MoveRandom both reset
 * the node through Appear, then start corFly with their own arc, wait and opening scale. corFly
 * moves the whole node frame by frame, and at the goal hides only the picture, so that the burst
 * stays visible.
 */
namespace Sorvane.Foundation.Effects;

/// <summary>One flying icon. It returns to its pool a moment after it has arrived.</summary>
public sealed class ScreenObject : Node
{
    const Ease curve = Ease.InOutSine, tweenEase = Ease.InOutExpo;
    const float tweenSize = 1.5f, tweenSizeDuration = 0.25f;

    readonly Picture graphic;
    readonly ParticleEffect endEff;

    public ScreenObject(Sprite? sprite)
    {
        Add(graphic = new Picture(sprite) { Size = 96 });
        Add(endEff = new ParticleEffect(ParticleStyle.Sparkles with { Burst = 4, Life = (0.3f, 0.45f) }));
    }

    /// <summary>Beats its wings on the way.</summary>
    public bool Flutters { get; init; }

    public void SetSprite(Sprite? sprite) => graphic.Sprite = sprite;

    /// <summary>Swoops down in a deep arc before it rises to its goal.</summary>
    public void Move(float duration, Vec2 from, Vec2 to, Action? endEvent)
    {
        Appear(from);
        this.ScaleTo(1, tweenSizeDuration, tweenEase).From(tweenSize);
        StartCoroutine(corFly(duration, to, -App.Random.Range(1875f, 2500f), CoroutineUtil.WaitForSeconds(0), endEvent));
    }

    /// <summary>Pops up, lingers, and flies in a shallow arc.</summary>
    public void MoveRandom(float duration, Vec2 from, Vec2 to, Action? endEvent, float size, float delay)
    {
        Appear(from);
        this.ScaleTo(size, 0.5f, Ease.OutBounce).From(0);
        // With no delay the wait is null and corFly goes straight to its first step.
        var linger = delay > 0 ? CoroutineUtil.WaitForSeconds(delay) : null;
        StartCoroutine(corFly(duration, to, App.Random.Range(100f, 150f), linger, endEvent));
    }

    void Appear(Vec2 from)
    {
        // A reused icon may carry old tweens, and its picture was hidden by the last flight.
        this.KillTweens();
        (Active, graphic.Active, Position, Rotation) = (true, true, from, 0);
    }

    IEnumerator corFly(float duration, Vec2 to, float arcHeight, WaitForSeconds? wait, Action? endEvent)
    {
        // Appear must have set Position before this reads it.
        var from = Position;
        var control = (from + to) / 2 + (0, arcHeight);
        if (wait != null)
            yield return wait;
        for (var progress = 0f; progress < 1;)
        {
            // A duration of zero or less jumps to the goal without dividing by it; Math.Min
            // prevents overshooting.
            progress = duration > 0 ? Math.Min(1, progress + Time.DeltaTime / duration) : 1;
            var blend = curve.At(progress);
            // The path rises by only a quarter of arcHeight at most. From (0, 0) to (400, 0) with
            // arcHeight 100, control is (200, 100), and blend 0.5 gives (100, 50), then (250, 25).
            Position = Vec2.Lerp(Vec2.Lerp(from, control, blend), to, blend);
            // progress * duration is the time flown, so the wings beat about five times a second
            // whatever the flight's length.
            if (Flutters)
                graphic.Scale = (1 + 0.35f * MathF.Cos(progress * duration * 32), 1.35f);
            yield return null;
        }

        endEff.Play();
        graphic.Active = false;
        // Half a second outlasts the sparkles' longest Life of 0.45. The end action does not wait
        // for it.
        Delay(0.5f, () => Active = false);
        endEvent?.Invoke();
    }
}
