namespace Sorvane.Game.Hud;

/// <summary>The gold collected out of what the stage holds. A stage without gold does not show it.</summary>
public sealed class UIGoldCount() : StageCounter("icons/gold", width: 200)
{
    int maxCount, nowCount;

    public void SetMaxCount(int max)
    {
        (maxCount, nowCount, Active) = (max, 0, max > 0);
        SetCount(0);
    }

    public void SetCount(int count)
    {
        CountUp(nowCount, count, value => $"{value}/{maxCount}");
        nowCount = count;
    }
}
