/*
 * Compares the advert's reward time with the clock and, while it lies ahead, looks again every
 * second.
 */
using Sorvane.Data;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Alarms;

/// <summary>The shop's coin advert can be watched again.</summary>
public sealed class Alram_ShopTap() : Alram(EventType.Gain_AdCoin)
{
    Coroutine? timer;

    static ref bool isClick => ref App.Static(false);

    protected override void Refresh()
    {
        // An event can refresh during a wait, so the old timer stops first, or two would run.
        StopTimer();
        mark.Active = !isClick && PlayerDataManager.GetAdData().GetAdRewardTime() <= App.UtcNow;
        if (!isClick && !mark.Active)
            timer = Delay(1, Refresh);
    }

    protected override void OnClick()
    {
        isClick = true;
        Refresh();
    }

    void StopTimer() => timer?.Stop();
}
