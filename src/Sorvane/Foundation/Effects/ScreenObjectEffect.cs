/*
 * Owns pools of icons, sparkles and reward labels, and one of each kind of note, and starts them
 * at points given in screen coordinates. The currency and sprite routines take icons from a pool
 * one by one, sparkle at each start point and let the icon fly by itself. ScreenObject works in
 * this node's local space, so points for it pass through GetScreentoAnchoPos first. The notes are
 * shared, so a new call moves and refills the one already showing.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Resources;

namespace Sorvane.Foundation.Effects;

/// <summary>Flies icons from where something was earned to the counter that receives it, and floats notes over the screen.</summary>
public sealed class ScreenObjectEffect : MonoSingleton<ScreenObjectEffect>
{
    /// <summary>
    /// Caps on icons, not on amounts: earning 500 coins flies 10 icons, and arriveEvent runs 10
    /// times. Callers must not add one coin per arrival.
    /// </summary>
    const int MaxCurrencyIcons = 10, MaxSpriteIcons = 20;

    readonly Dictionary<CurrencyType, PoolObjectList<ScreenObject>> currencyPool;
    readonly PoolObjectList<ScreenObject> butterFlyObjectPool, spriteObjectPool;
    readonly PoolObjectList<ParticleEffect> diaEffObjectPool;
    readonly PoolObjectList<AchiveItemEffect> achiveItemPool;
    readonly ParticleEffect goldSpawnEff;
    readonly ClickDeactive profileDesc;
    readonly RewardItemList rewardItemList;
    readonly TalkBalloon talkBalloon;

    public ScreenObjectEffect()
    {
        (Anchor, SortingLayer, InputEnabled) = (Anchor.Fill, Layers.Effects, false);
        var resources = ResourceManager.Instance;
        var sparkle = ParticleStyle.Sparkles with { Burst = 3 };
        diaEffObjectPool = new(() => new ParticleEffect(sparkle) { HidesWhenDone = true }, 30, this);
        Add(goldSpawnEff = new ParticleEffect(ParticleStyle.Sparkles));
        spriteObjectPool = new(() => new ScreenObject(null), 20, this);
        // corOnCurrencyEffect indexes this directly, so a currency without an entry here throws.
        currencyPool = new()
        {
            [CurrencyType.Coin] = new(() => new ScreenObject(resources.iconCoin), 20, this),
            [CurrencyType.Gold] = new(() => new ScreenObject(resources.goldIcon), 20, this),
        };
        butterFlyObjectPool = new(() => new ScreenObject("game/butterfly") { Flutters = true }, 5, this);
        achiveItemPool = new(() => new AchiveItemEffect(), 5, this);
        Add(profileDesc = new ClickDeactive("Profile_Desc_Basic"));
        Add(rewardItemList = new RewardItemList());
        Add(talkBalloon = new TalkBalloon());
    }

    /// <summary>
    /// Screen points have their origin in the middle, which is why a negative X means the left half
    /// in the talk box methods.
    /// </summary>
    public static Vec2 ScreenCenter => Vec2.Zero;

    /// <param name="arriveEvent">Runs once for each icon.</param>
    public void OnCurrencyEffect(CurrencyType type, int count, Vec2 fromScreenPos, Vec2 toScreenPos, float duration, Action? arriveEvent) =>
        StartCoroutine(corOnCurrencyEffect(type, Math.Min(count, MaxCurrencyIcons), fromScreenPos, toScreenPos, duration, arriveEvent));

    /// <param name="arriveEvent">Runs once for each icon, and is told whether that was the last.</param>
    /// <param name="spawnRange">How far from the start point the icons after the first may appear.</param>
    /// <param name="spawnDelay">The time from one icon to the next.</param>
    /// <param name="delay">How long an icon lingers before it flies.</param>
    public void OnSpriteEffect(
        Sprite? sprite, int count, Action<bool>? arriveEvent, Vec2 fromScreenPos, Vec2 toScreenPos,
        float duration, float spawnRange, float spawnDelay, float size, float delay) => StartCoroutine(
        corOnSpriteEffect(sprite, count, arriveEvent, fromScreenPos, toScreenPos, duration, spawnRange, spawnDelay, size, delay));

    /// <inheritdoc cref="OnSpriteEffect"/>
    public IEnumerator corOnSpriteEffect(
        Sprite? sprite, int count, Action<bool>? arriveEvent, Vec2 fromScreenPos, Vec2 toScreenPos,
        float duration, float spawnRange, float spawnDelay, float size, float delay)
    {
        // A count of 35 gives last = 19, so icons 0 to 19 fly. A count of zero gives -1: nothing
        // flies and arriveEvent never runs, so do not wait for its last call then.
        var last = Math.Min(count, MaxSpriteIcons) - 1;
        for (var i = 0; i <= last; i++)
        {
            // isLast is declared inside the loop so that each icon's callback keeps its own value.
            // It marks the last icon launched.
            var (icon, isLast) = (spriteObjectPool.GetPool, i == last);
            // The first icon starts exactly at the given point, the others scatter around it.
            var start = SparkleNear(fromScreenPos, i == 0 ? 0 : spawnRange);
            icon.SetSprite(sprite);
            icon.MoveRandom(duration, start, GetScreentoAnchoPos(toScreenPos), () => arriveEvent?.Invoke(isLast), size, delay);
            // Without a delay the icons all launch in the same frame. The routine ends after the
            // last launch, not the last arrival; use arriveEvent to learn of that.
            if (spawnDelay > 0)
                yield return CoroutineUtil.WaitForSeconds(spawnDelay);
        }
    }

    public void OnButterFly(Vec2 fromScreenPos, Vec2 toScreenPos, float duration, Action? arriveEvent)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_gold_get);
        Place(goldSpawnEff, fromScreenPos).Play();
        // Place has already converted the start point, so the effect's Position serves as the
        // butterfly's local start. Keep this after the line above.
        butterFlyObjectPool.GetPool.Move(duration, goldSpawnEff.Position, GetScreentoAnchoPos(toScreenPos), arriveEvent);
    }

    /// <summary>
    /// Takes the point unconverted, because SetItem assigns it to WorldPosition.
    /// </summary>
    public void OnAchiveItem(RewardType type, int count, Vec2 screenPos, Action? endEvent = null) =>
        achiveItemPool.GetPool.SetItem(type, count, screenPos, endEvent);

    /// <summary>
    /// Place must come before SetReward, since PopIn reads the node's position to keep the bubble
    /// on the screen.
    /// </summary>
    public void OnRewardItemList(IReadOnlyList<RewardData> rewards, Vec2 screenPos) => Place(rewardItemList, screenPos).SetReward(rewards);

    /// <summary>
    /// No Place here: this SetDesc sets the position itself. A point in the left half puts the tail
    /// at the left, so the balloon leans towards the middle.
    /// </summary>
    public void OnTalkBox(Vec2 screenPos, string textKey) => talkBalloon.SetDesc(screenPos, textKey, isLeft: screenPos.X < 0);

    public void OnTalkBoxMsg(Vec2 screenPos, string text) => Place(talkBalloon, screenPos).SetDescMsg(text, isLeft: screenPos.X < 0);

    public void OnProfileDesc(Vec2 screenPos) => Place(profileDesc, screenPos).On();

    public Vec2 GetScreentoAnchoPos(Vec2 screenPos) => ToLocal(screenPos);

    IEnumerator corOnCurrencyEffect(CurrencyType type, int count, Vec2 from, Vec2 to, float duration, Action? arriveEvent)
    {
        // OnCurrencyEffect has already capped count. Ten icons launch over about 0.45 seconds, and
        // each lingers another 0.5 before flying.
        for (var i = 0; i < count; i++)
        {
            var start = SparkleNear(from, i == 0 ? 0 : 100);
            currencyPool[type].GetPool.MoveRandom(duration, start, GetScreentoAnchoPos(to), arriveEvent, size: 1, delay: 0.5f);
            yield return CoroutineUtil.WaitForSeconds(0.05f);
        }
    }

    /// <summary>Plays a sparkle somewhere within range of the point, and says where.</summary>
    Vec2 SparkleNear(Vec2 screenPos, float range)
    {
        // Each axis is drawn by itself, so a range of 100 covers a square 200 wide. The returned
        // position is local, ready for MoveRandom.
        var sparkle = Place(diaEffObjectPool.GetPool, screenPos + (App.Random.Range(-range, range), App.Random.Range(-range, range)));
        sparkle.Play();
        return sparkle.Position;
    }

    /// <summary>
    /// Returns the node so that the caller can start it in the same expression.
    /// </summary>
    T Place<T>(T node, Vec2 screenPos) where T : Node
    {
        node.Position = GetScreentoAnchoPos(screenPos);
        return node;
    }
}
