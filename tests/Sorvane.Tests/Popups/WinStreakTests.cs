using Sorvane.Data;
using Sorvane.Popups.WinStreak;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class WinStreakTests
{
    [Fact]
    public void A_finished_streak_is_celebrated_once_and_starts_anew_when_its_period_ends()
    {
        using var game = TestGame.Start(Saves.AtStage(60)).SkipGreetings();
        var streak = PlayerDataManager.GetSerialClear();
        streak.StartSerialClear();
        (streak.serialClearCount, streak.serialClearReceive) = (6, 6);

        Assert.True(OpensWithConfetti());
        Assert.False(OpensWithConfetti());
        Assert.True(game.ShowsKey("Popup_Streak_Over_Desc"));

        game.Host.Clock.UtcNow = streak.serialClearEndTime!.ToDateTime();
        Assert.True(game.Wait(1).ShowsKey("Popup_Streak_Desc"));
        Assert.Equal(0, streak.GetSerialClearCount);

        bool OpensWithConfetti() => game.Wait(3).CloseAllPopups().Open<PopupSerailClear>(E_Popup.PopupSerialClear)
            .FindAll<ParticleEffect>().Exists(effect => effect.IsPlaying);
    }
}
