/*
 * Simulates short-lived sprites thrown from random points in the node's rectangle. Play emits the
 * burst at once and starts a countdown, during which OnUpdate emits more; OnUpdate also moves and
 * ages the particles and drops the expired ones, and Draw paints the rest. They share one list,
 * and the effect counts as playing while the countdown runs or the list holds anything.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Sorvane.Platform.Graphics;

/// <summary>Throws small pictures from anywhere in its rectangle. They fade out, and an idle effect costs nothing.</summary>
public class ParticleEffect(ParticleStyle style) : Graphic
{
    readonly List<Particle> particles = [];
    float emitSecondsLeft, owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays whenever it becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Deactivates itself when the last particle is gone, which returns a pooled effect to its pool.</summary>
    public bool HidesWhenDone { get; init; }

    public bool IsPlaying => emitSecondsLeft > 0 || particles.Count > 0;

    public void Play()
    {
        Active = true;
        // Without a rate there is no countdown, since the default endless duration would keep
        // IsPlaying true after the burst has gone.
        emitSecondsLeft = Style.Rate > 0 ? Style.Duration : 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; what is in the air lives out its time.</summary>
    public void Stop() => emitSecondsLeft = 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.DeltaTime;
        if (emitSecondsLeft > 0)
        {
            emitSecondsLeft -= seconds;
            // The fraction still due carries over: at a rate of 30, a frame of 0.05 s owes 1.5, so
            // one is thrown and 0.5 stays.
            for (owed += Style.Rate * seconds; owed >= 1; owed--)
                Emit();
        }

        // The span is the list's own storage, so the structs change in place; the list must not
        // grow or shrink inside the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * seconds) - (0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Comes before the removal, so that the last particle's going is redrawn too.
        if (particles.Count > 0)
            Invalidate();
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (HidesWhenDone && !IsPlaying)
            Active = false;
    }

    protected internal override void Draw(Painter painter)
    {
        var matrix = painter.Matrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Trail particles are held in world space, so a moving node leaves them behind.
            var (x, y) = Style.LeavesTrail ? ToLocal(particle.Position) : particle.Position;
            var size = particle.Size * float.Lerp(1, Style.EndScale, particle.Age) * Math.Min(1, 0.3f + particle.Age * 6);
            // Full alpha until two thirds of its life, then an even fade to nothing.
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - particle.Age) * 3));
            painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * Matrix3x2.CreateTranslation(x, y) * matrix;
            painter.DrawLoose(particle.Sprite, Style.Size.Max, new Rect(-size / 2, size), color * Color);
        }
        painter.Matrix = matrix;
    }

    void Emit()
    {
        var start = Bounds.Min + Bounds.Size * (Draw((0, 1)), Draw((0, 1)));
        particles.Add(new Particle
        {
            Sprite = App.Random.Pick(Style.Sprites),
            Color = App.Random.Pick(Style.Colors),
            Position = Style.LeavesTrail ? ToWorld(start) : start,
            Velocity = Vec2.FromAngle(Draw(Style.Direction)) * Draw(Style.Speed),
            Size = Draw(Style.Size),
            Life = Draw(Style.Life),
            Angle = Draw((-Style.Spin, Style.Spin)),
            Spin = Draw((-Style.Spin, Style.Spin)),
        });

        static float Draw((float Min, float Max) range) => App.Random.Range(range.Min, range.Max);
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vec2 Position, Velocity;
        /// <summary>
        /// Age runs from 0 to 1 as a share of Life, which is in seconds.
        /// </summary>
        public float Size, Life, Age, Angle, Spin;
    }
}
