namespace Sorvane.Game.Tiles;

/// <summary>A gold tile. While it is free it loses a step for every other tile taken, and it gives gold as long as one is left.</summary>
public sealed class GameTile_Gold : GameTile
{
    public const int GOLD_CNT = 5;

    readonly Picture goldIcon = new() { Size = TileFace.BlockSize };

    // It twinkles for a while and then rests, so that a still board is not redrawn.
    readonly ParticleEffect twinkle =
        new(ParticleStyle.Sparkles with { Burst = 2, Rate = 5, Duration = 2.5f, Speed = (0, 30) }) { Size = 100 };
    readonly ParticleEffect changeEffect = new(ParticleStyle.Sparkles with { Burst = 6, Speed = (120, 320), Size = (22, 40) }) { Y = -30 };

    public GameTile_Gold()
    {
        Face.Add(goldIcon);
        Face.Add(twinkle);
        Face.Add(changeEffect);
    }

    public int goldCnt { get; private set; }

    public override void Init()
    {
        SetGoldState(GOLD_CNT, withEffect: false);
        goldIcon.KillTweens(complete: true);
        RefreshTwinkle();
    }

    public override void OnClickAnotherTile()
    {
        if (goldCnt > 0)
            SetGoldState(goldCnt - 1, withEffect: true);
    }

    protected override void OnEnable() => SetGoldState(0, withEffect: false);

    protected override void SetRemoveAbleColor(bool isFree)
    {
        base.SetRemoveAbleColor(isFree);
        RefreshTwinkle();
        goldIcon.KillTweens();
        var alpha = isFree || !Game.IsStackTilePos(pos) ? 1 : 0;
        if (isFree || !goldIcon.Active)
            goldIcon.Alpha = alpha;
        else
            goldIcon.FadeTo(alpha, 1, Ease.Linear);
    }

    protected override void OnClickTile()
    {
        if (IsFree && goldCnt > 0)
            Game.AchiveGold(pos, 1);
        Game.ClickTile(pos);
    }

    void SetGoldState(int state, bool withEffect)
    {
        if (withEffect)
            changeEffect.Play();
        goldCnt = state;
        goldIcon.Sprite = Game.GetGoldTileArt(state);
        goldIcon.Active = state > 0;
        twinkle.Active &= state > 0;
    }

    void RefreshTwinkle()
    {
        twinkle.Active = IsFree && goldCnt > 0;
        if (twinkle.Active)
            twinkle.Play();
    }
}
