/*
 * Carries one holder tile through flight, landing and pop. InitData readies a pooled tile, and
 * PlayMoveAnimation then sends it to a slot, again whenever the slot changes. The first arrival
 * lands it, and later moves only slide it. DestoryTile gives it back to the pool, at once or when
 * the pop ends. The flags tell each call which phase the tile is in.
 */
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Game.Tiles;

/// <summary>A tile in the holder, from its flight off the board to the pop of its triple.</summary>
public sealed class GameStockedTile : TileView
{
    const string Idle = "Idle", StockComplete = "StockComplete", Pop = "Pop";
    const float NearDistance = 300, NearSeconds = 0.25f;

    static readonly Vec2 noGoal = -1;

    static ParticleStyle trailStyle =>
        ParticleStyle.Sparkles with { Burst = 3, Rate = 60, Life = (0.25f, 0.45f), Speed = (0, 90), LeavesTrail = true };

    readonly Animator animator;
    readonly Picture flash = new("effects/glow") { Size = 330, Y = 20, Color = Color.Hex(0xfff3b8) };
    readonly ParticleEffect trail = new(trailStyle) { Size = 80 };

    bool isStockComplete, isDestroy, isMoving, isMovingRight;
    float moveStartTime;

    public GameStockedTile()
    {
        // Added again, the face lies over its effects.
        Add(trail);
        Add(flash);
        Add(Face);
        Add(animator = new Animator
        {
            [Idle] = new(GameSettings.artStockDelay, PoseMoving),
            [StockComplete] = new(0.3f, Face.PoseLanding),
            [Pop] = new(0.32f, PosePop) { Ended = ReturnToPool },
        });
    }

    public StockedTileData stockedTileData { get; private set; }
    public Vec2 goalPos { get; private set; } = noGoal;

    public void InitData(StockedTileData record)
    {
        // A pooled tile keeps its old flags, and a leftover isDestroy would make it ignore moves.
        isStockComplete = isDestroy = isMoving = flash.Active = false;
        (goalPos, stockedTileData) = (noGoal, record);
        ShowGroup(record.tileData);
    }

    /// <summary>Moves to a slot. A tile that is sent elsewhere during its flight still lands when its triple check runs.</summary>
    public void PlayMoveAnimation(Vec2 goal, float delay)
    {
        if (isDestroy || goal == goalPos)
            return;

        // A redirected flight keeps its landing time. If it started at 10.0 and now is 10.1, the
        // new tween lasts 0.1 less than artStockDelay; if its start is still ahead, only the delay
        // shrinks.
        var (now, seconds) = (Game.core.GetGameTime(), GameSettings.artStockDelay);
        if (isStockComplete)
        {
            seconds = (goal - Position).Length <= NearDistance ? NearSeconds : seconds;
        }
        else if (isMoving)
        {
            (delay, seconds) = (Math.Max(0, moveStartTime - now), Math.Min(seconds, seconds + moveStartTime - now));
        }
        else
        {
            (moveStartTime, isMovingRight) = (now + delay, goal.X > X);
            trail.Play();
        }

        // Reads isMoving before it is set below: a redirected flight must not restart its arc.
        if (isStockComplete || !isMoving)
            animator.Play(Idle);
        (goalPos, isMoving) = (goal, true);
        // The older tween would otherwise pull towards the old goal and report its own arrival.
        this.KillTweens();
        this.MoveTo(goal, seconds, Ease.Linear).Delay(delay).Then(OnArrive);
    }

    public void DestoryTile(bool playAnimation)
    {
        // Set first, so that later moves are ignored and an arrival cannot replace the pop with
        // the landing.
        isDestroy = true;
        if (!playAnimation)
        {
            ReturnToPool();
            return;
        }

        trail.Stop();
        Game.PlayTileDestroySfx();
        Game.PlayTileDestroyEff(Face.WorldPosition);
        flash.Active = true;
        animator.Play(Pop);
    }

    void OnArrive()
    {
        isMoving = false;
        if (isDestroy || isStockComplete)
            return;
        trail.Stop();
        animator.Play(StockComplete);
        isStockComplete = true;
    }

    // In flight the tile comes towards the player and leans into its way; between slots it only slides.
    void PoseMoving(float t)
    {
        // Slides play Idle too, but a landed face stays flat.
        if (isStockComplete)
        {
            Face.ResetPose();
            return;
        }

        // The exponent brings the top of the arc forward to about t = 0.37; at t = 1 scale, height
        // and lean are back to rest.
        var arc = float.SinPi(MathF.Pow(t, 0.7f));
        (Face.Scale, Face.Position, Face.Rotation) = (1 + 0.1f * (1 - t) + 0.2f * arc, (0, 70 * arc), (isMovingRight ? -9 : 9) * arc);
    }

    void PosePop(float t)
    {
        Face.PosePop(t);
        (flash.Scale, flash.Alpha) = (0.5f + 0.6f * Ease.OutQuad.At(t), float.SinPi(t));
    }

    void ReturnToPool() => ObjectGenerator.Instance.UnActiveObject(this);
}
