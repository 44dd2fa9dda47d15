/*
 * Checks the effects drawn over the screen: flying currency and sprites, rising rewards and talk
 * balloons. They are started through the shared ScreenObjectEffect, and the game's clock is then
 * run on to see what arrived, which callbacks ran and what is left. Greetings are skipped first,
 * so that no popup interferes.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Popups.Rewards;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation;

public sealed class ScreenEffectTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.AtStage(2)).SkipGreetings();

    static ScreenObjectEffect Effects => ScreenObjectEffect.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_most_ten_coins_fly_and_all_land_on_the_goal_and_return_to_their_pool()
    {
        var arrivals = 0;
        Effects.OnCurrencyEffect(CurrencyType.Coin, 25, (0, 0), (100, 700), 0.8f, () => arrivals++);

        game.WaitUntil(() => arrivals == 10, "ten arrivals");
        // The last arrival is reported while all icons are still on the goal; they go back to the
        // pool only afterwards.
        Assert.All(game.All<ScreenObject>(), icon => Assert.InRange((icon.WorldPosition - (100, 700)).Length, 0, 0.1f));

        game.Wait(2);
        Assert.Equal(10, arrivals);
        Assert.Empty(game.All<ScreenObject>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(50, 20)]
    public void Only_the_last_sprite_of_a_flight_says_that_it_is(int count, int flown)
    {
        var arrivals = new List<bool>();
        // Without any delay the whole flight exists at once, so it can be counted before time
        // moves. A count of 50 is cut to 20, and 0 gives no callback at all.
        Effects.OnSpriteEffect("icons/star", count, arrivals.Add, (0, 0), (0, 500), 0.5f, spawnRange: 50, spawnDelay: 0, size: 1, delay: 0);
        Assert.Equal(flown, game.All<ScreenObject>().Count);

        game.Wait(1);

        Assert.Equal(Enumerable.Range(1, flown).Select(number => number == flown), arrivals);
    }

    /// <summary>
    /// Unlimited hearts are counted in seconds, so 3600 reads as 1h. A null text means that nothing
    /// appears and the end callback is never called.
    /// </summary>
    [Theory]
    [InlineData(RewardType.ItemHint, 3, "x3")]
    [InlineData(RewardType.Coin, 3000, "3000")]
    [InlineData(RewardType.HeartUnlimit, 3600, "1h")]
    [InlineData(RewardType.Coin, 0, null)]
    [InlineData(RewardType.Null, 5, null)]
    public void A_rising_reward_shows_its_count_and_an_empty_one_does_nothing(RewardType type, int count, string? text)
    {
        var hasEnded = false;
        Effects.OnAchiveItem(type, count, (0, 0), () => hasEnded = true);
        Assert.Equal(text, Effects.FindAll<ProductInItem>().SingleOrDefault()?.countTxt.Text);

        game.Wait(1.2f);

        Assert.Equal(text != null, hasEnded);
    }

    /// <summary>
    /// Both points lie so near a side that a balloon centred on them could cross the edge; its body
    /// has to be moved inwards.
    /// </summary>
    [Theory]
    [InlineData(-480, 0)]
    [InlineData(480, 900)]
    public void A_balloon_keeps_inside_the_screen_until_the_next_touch(float x, float y)
    {
        Effects.OnTalkBox((x, y), "Popup_Heart_Present_Desc");
        game.Wait(1);
        var body = game.Find<TalkBalloon>().FindAll<Box>()[0].WorldBounds;
        Assert.True(App.Scenes.Root.Bounds.Contains(body.Min) && App.Scenes.Root.Bounds.Contains(body.Max), $"{body}");

        game.Host.Tap((0, 200));

        Assert.Empty(game.All<TalkBalloon>());
    }
}
