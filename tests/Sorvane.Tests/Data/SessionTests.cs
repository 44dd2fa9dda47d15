/*
 * Checks how player data behaves across program starts, calendar days and time in the background.
 * The tests drive the game through the inherited host, act through Player and PlayerDataManager,
 * and often restart before they assert, so that the values have passed through the save. Login and
 * Counts look the login data up again at each use, which keeps them valid after a restart has
 * loaded new objects.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Wallet;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data;

public sealed class SessionTests : PlayerDataTest
{
    static UserLoginData Login => PlayerDataManager.GetLoginData();

    static (int Days, int SessionsToday) Counts => (Login.loginDayCount, Login.daySessionCount);

    [Fact]
    public void A_new_player_gets_the_first_gifts_once()
    {
        Start();
        var nick = PlayerDataManager.GetProfileData().nick;

        Assert.True(Player.IsFirstPlay());
        Assert.StartsWith("Guest", nick);
        Assert.Equal((1, 0), Counts);
        Assert.Equal(host.Clock.UtcNow, Login.GetRegisterTime());
        Assert.Equal((5, 50, 3), (PlayerDataManager.GetStaminaData().GetStamina, Coins, Player.GetItemCount(GameItemType.STOCKOVER)));
        Assert.Equal([1], PlayerDataManager.GetSkin().buyTileArtList);
        // The pass ends two days before now, so a new player begins with one that is already over.
        Assert.Equal(host.Clock.UtcNow.AddDays(-2), PlayerDataManager.GetWinterPass().GetEndPassTime);

        Player.UseCurrency(CurrencyType.Coin, 20, ConsumedBy.ETC);
        Restart();

        Assert.False(Player.IsFirstPlay());
        Assert.Equal((30, nick), (Coins, PlayerDataManager.GetProfileData().nick));
    }

    [Fact]
    public void Quitting_on_the_very_first_title_screen_does_not_cost_the_first_gifts()
    {
        host.Start();
        Player.LoadData();

        // Loading alone must not use up the first play, so the gifts are still granted at the
        // second start.
        Restart();

        Assert.True(Player.IsFirstPlay());
        Assert.Equal(5, PlayerDataManager.GetStaminaData().GetStamina);
    }

    [Fact]
    public void Login_days_follow_the_calendar()
    {
        // The clock starts at 22:00 on 31 December. One hour on is the same day, so only the
        // session count rises; the next hour reaches midnight, a new day and year, and gives (2,
        // 0). Going back three days adds a session but no day.
        host.Clock.UtcNow = new(2026, 12, 31, 22, 0, 0);
        Start();

        RestartAfter(TimeSpan.FromHours(1));
        Assert.Equal((1, 1), Counts);

        RestartAfter(TimeSpan.FromHours(1));
        Assert.Equal((2, 0), Counts);
        Assert.Equal(1, Player.GetDaySincePrevAccess());

        RestartAfter(TimeSpan.FromDays(-3));
        Assert.Equal((2, 1), Counts);
    }

    [Fact]
    public void Going_to_the_background_saves_and_half_an_hour_there_starts_a_session()
    {
        StartAt(4);
        PlayerDataManager.GetStage().ClearStage(5);

        host.Background(TimeSpan.FromMinutes(29));
        Assert.Empty(events);
        Assert.Contains("\"maxStage\":5", host.Store.Get(SaveStore.Key));

        // Thirty minutes exactly is enough for a session, while 29 only saved.
        host.Background(TimeSpan.FromMinutes(30));
        Assert.Equal([EventType.Heart_Change], events);
        Assert.Equal(1, Login.daySessionCount);
    }

    [Fact]
    public void A_handler_runs_as_often_as_it_is_subscribed()
    {
        StartAt(1);
        var calls = 0;
        void Count() => calls++;

        // Removing a handler that was not added does nothing. Two additions then give two calls,
        // and one removal leaves one more, three in all.
        Player.RemoveEvent(EventType.BuyIAP, Count);
        Player.AddEvent(EventType.BuyIAP, Count);
        Player.AddEvent(EventType.BuyIAP, Count);
        Player.PlayEvent(EventType.BuyIAP);
        Player.RemoveEvent(EventType.BuyIAP, Count);
        Player.PlayEvent(EventType.BuyIAP);

        Assert.Equal((3, 2), (calls, events.Count));
    }
}
