namespace Sorvane.Game.Hud;

/// <summary>The coins found under hidden tiles. It shows from the first find on.</summary>
public sealed class UIDiaCount() : StageCounter("icons/coin", width: 156)
{
    int nowCount;

    public void Init() => (nowCount, countText.Text, Active) = (0, "x 0", false);

    public void AddCount(int count)
    {
        CountUp(nowCount, nowCount + count, value => $"x {value}");
        nowCount += count;
    }
}
