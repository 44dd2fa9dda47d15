/*
 * Checks the win streak both as saved in GetSerialClear and as shown by PopupSerailClear. The
 * first test builds a streak by playing stages; the second writes a finished one straight into the
 * data and then lets its period run out.
 */
using Sorvane.Data;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.WinStreak;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class WinStreakTests
{
    [Fact]
    public void Clears_in_a_row_grow_the_streak_that_its_lobby_button_shows_and_a_loss_ends_it()
    {
        using var game = TestGame.Start(Saves.AtStage(60)).SkipGreetings();
        var streak = PlayerDataManager.GetSerialClear();

        for (var clear = 0; clear < 2; clear++)
            game.EnterStage().ClearStage().GoHomeFromResult().SkipGreetings();
        game.Tap<ButtonSerialClear>().WaitFor<PopupSerailClear>();
        Assert.True(game.Shows(LocalizingStringManager.GetLangValueParam("Serial_Clear_Count", 2)));

        // The loss must set the count to 0 but leave the lobby button in place, since it is tapped
        // again on the next line.
        game.Back().Wait(0.5f).EnterStage().LoseStage().GiveUpAndGoHome().SkipGreetings();
        game.Tap<ButtonSerialClear>().WaitFor<PopupSerailClear>();
        Assert.True(game.Shows(LocalizingStringManager.GetLangValueParam("Serial_Clear_Count", 0)));
        Assert.Equal(0, streak.GetSerialClearCount);
    }

    [Fact]
    public void A_finished_streak_is_celebrated_once_and_starts_anew_when_its_period_ends()
    {
        using var game = TestGame.Start(Saves.AtStage(60)).SkipGreetings();
        var streak = PlayerDataManager.GetSerialClear();
        // Starts the period first, so that there is an end time to move the clock to later. The
        // counts are then overwritten with a finished streak.
        streak.StartSerialClear();
        (streak.serialClearCount, streak.serialClearReceive) = (6, 6);

        Assert.True(OpensWithConfetti());
        Assert.False(OpensWithConfetti());
        Assert.True(game.ShowsKey("Popup_Streak_Over_Desc"));

        // The popup is left open at the exact end of the period and has to change its text by
        // itself.
        game.Host.Clock.UtcNow = streak.serialClearEndTime!.ToDateTime();
        Assert.True(game.Wait(1).ShowsKey("Popup_Streak_Desc"));
        Assert.Equal(0, streak.GetSerialClearCount);

        // Reopens the popup and looks for a playing effect at once, before it could have run out.
        // The wait and the closing in front clear away the previous opening.
        bool OpensWithConfetti() => game.Wait(3).CloseAllPopups().Open<PopupSerailClear>(E_Popup.PopupSerialClear)
            .FindAll<ParticleEffect>().Exists(effect => effect.IsPlaying);
    }
}
