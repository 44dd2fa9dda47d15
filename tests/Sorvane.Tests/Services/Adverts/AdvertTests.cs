/*
 * Checks when adverts are shown, when the player's action runs, and how the game deals with a
 * network that has none or fails. The first tests play the desktop's HouseAdvert in game time; the
 * later ones put a ScriptedMediation in its place and call its listeners by hand. The action
 * passed with each advert adds one to calls, so that counter tells whether and how often it ran.
 * AsksUntilShown asks for an interstitial up to ten times and gives the number of the ask that
 * brought one.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Desktop.StandIns;
using Sorvane.Services.Adverts;
using Sorvane.Services.Phone;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Services.Adverts;

public sealed class AdvertTests : IDisposable
{
    readonly TestGame game = new();
    int calls;

    static AdNetworkManager Ads => AdNetworkManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rewarded_advert_pays_once_and_only_when_watched_to_its_end()
    {
        game.Boot(Saves.AtStage(2)).CloseAllPopups();

        Assert.True(Ads.ShowRewardAd(RewardADPlacement.Revive, () => calls++));
        // Closes the advert early by tapping its button, then waits the full length to prove that
        // no reward arrives later.
        game.Wait(1).Tap<RoundButton>(button => button.FindAbove<HouseAdvert>() != null).Wait(HouseAdvert.RewardedSeconds);
        Assert.Equal(0, calls);

        Assert.True(Ads.ShowRewardAd(RewardADPlacement.Revive, () => calls++));
        // Half a second before the end nothing is paid yet; the two seconds that follow carry it
        // past the end.
        game.Wait(HouseAdvert.RewardedSeconds - 0.5f);
        Assert.Equal(0, calls);
        game.Wait(2);
        Assert.Equal((1, 1), (calls, PlayerDataManager.GetLogData().RewardAdCompleteCount));
        Assert.Empty(game.All<HouseAdvert>());
    }

    [Fact]
    public void The_back_key_closes_the_advert_and_not_the_popup_beneath_it()
    {
        game.Boot(Saves.AtStage(2)).CloseAllPopups();
        var notice = game.Open<PopupNotice>(E_Popup.PopupNotice);
        Ads.ShowRewardAd(RewardADPlacement.FreeHeart, () => calls++);

        Assert.False(game.Wait(0.5f).CanTap(game.Find<ActionButton>(button => button.IsInside(notice))));
        // The first back key takes only the advert away; the second, below, closes the popup.
        game.Back().Wait(1);
        Assert.Empty(game.All<HouseAdvert>());
        Assert.Same(notice, game.TopPopup);
        Assert.Equal(0, calls);

        Assert.Null(game.Back().Wait(1).TopPopup);
    }

    [Fact]
    public void An_interstitial_waits_for_the_countdown_and_for_the_cool_down()
    {
        game.Boot(Saves.AtStage(20));
        var countdown = OptionDataManager.GetInterStitialShowStartCount();

        Assert.Equal(countdown, AsksUntilShown());
        // Asks that bring no advert run their action at once. The one that does holds it back
        // until the advert ends, so the count is one short here and complete after the wait.
        Assert.Equal(countdown - 1, calls);
        game.Wait(HouseAdvert.InterstitialSeconds + 0.5f);
        Assert.Equal(countdown, calls);

        // All ten asks fall within the cool-down.
        Assert.Null(AsksUntilShown());
        game.Host.Clock.Advance(TimeSpan.FromSeconds(OptionDataManager.GetInterStitialShowPlayTime));
        // An advert watched for a reward does not start the cool-down anew, as the interstitial
        // still comes. It takes a full countdown again, in spite of the ten asks made before.
        Ads.ShowRewardAd(RewardADPlacement.ETC, null);
        game.Wait(HouseAdvert.RewardedSeconds + 0.5f);
        Assert.Equal(countdown, AsksUntilShown());
    }

    [Theory]
    [InlineData(2, false, 150)]
    [InlineData(20, true, 0)]
    public void Beginners_and_players_without_adverts_see_no_interstitial(int stage, bool noAds, float bannerHeight)
    {
        game.Boot(Saves.AtStage(stage, save => save.commonData.noAds = noAds));

        Assert.Null(AsksUntilShown());
        // None of the ten asks brought an advert, and each ran its action all the same.
        Assert.Equal(10, calls);
        Assert.Equal(bannerHeight, Ads.CalculateBannerHeight());
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_still_runs_the_action()
    {
        var service = BootWith(new ScriptedMediation());
        var asks = AsksUntilShown();

        // ScriptedMediation shows nothing, so the action of the last ask is still held back until
        // this failure is reported.
        service.Listeners[AdFormat.Interstitial].DisplayFailed();
        game.Wait(0.1f);

        Assert.Equal(asks, calls);
    }

    [Fact]
    public void Without_an_advert_the_player_is_told_and_loads_are_retried_ever_more_slowly()
    {
        var service = BootWith(new ScriptedMediation { HasAdverts = false });
        var rewarded = service.Listeners[AdFormat.Rewarded];

        Assert.False(Ads.ShowRewardAd(RewardADPlacement.CoinLack, () => calls++));
        Assert.True(game.ShowsKey("Popup_Notice_Ads_Not_Loaded"));
        // The delay doubles with each failed load, from 2 seconds up to a ceiling of 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToArray());
        Assert.Equal(0, calls);

        rewarded.RevenuePaid(new AdInfo("", AdFormat.Rewarded, "", 0));
        // Revenue from an advert puts the delay back to its start; without it the next one would
        // be 64 again.
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var (loads, seconds) = (service.Loads.Count, 0);
            rewarded.LoadFailed(new AdError("No fill", 204));
            // Steps slightly longer than a second make a delay of n seconds run out on step n
            // despite rounding: 64 steps give 64.064 seconds, 63 only 63.063. The limit of 100
            // ends the loop if no retry comes.
            for (; service.Loads.Count == loads && seconds < 100; seconds++)
                game.Host.Step(secondsEach: 1.001f);
            return seconds;
        }
    }

    /// <summary>
    /// The first row meets both conditions; the others each miss one, which is enough for the low
    /// memory units.
    /// </summary>
    [Theory]
    [InlineData(4096, 31, "Units")]
    [InlineData(4096, 30, "LowMemoryUnits")]
    [InlineData(3072, 34, "LowMemoryUnits")]
    public void Small_and_old_devices_load_the_low_memory_units(int megabytes, int apiLevel, string units)
    {
        game.Host.Device.SystemMemoryMegabytes = megabytes;
        game.Host.Services.Set<IPhoneSystem>(new PhoneWithApiLevel(apiLevel));

        var service = BootWith(new ScriptedMediation { IsInGdprRegion = true });

        Assert.Equal([App.Settings[$"Adverts:{units}:Rewarded"]!, App.Settings[$"Adverts:{units}:Interstitial"]!], service.Loads);
    }

    ScriptedMediation BootWith(ScriptedMediation service)
    {
        // Must come before the boot, during which the game registers the listeners and makes the
        // first loads.
        game.Host.Services.Set<IMediationService>(service);
        game.Boot(Saves.AtStage(20));
        return service;
    }

    /// <summary>Null when ten asks bring none.</summary>
    int? AsksUntilShown() => Enumerable.Range(1, 10).Cast<int?>().FirstOrDefault(_ => Ads.ShowInterstitial(() => calls++));

    /// <summary>
    /// Plays an advert network that agrees to everything at once and does nothing by itself. It
    /// records loads and listeners, and readiness depends on HasAdverts alone, not on what was
    /// loaded.
    /// </summary>
    sealed class ScriptedMediation : IMediationService
    {
        public bool HasAdverts { get; init; } = true;
        public bool IsInGdprRegion { get; init; }
        public Dictionary<AdFormat, AdListener> Listeners { get; } = [];
        public List<string> Loads { get; } = [];

        public void ShowConsentFlow(Action<string?> ended) => ended("Dismissed");

        public void Start(string serviceKey, IReadOnlyList<string> unitKeys, Action<bool> started) => started(true);

        public void Listen(AdFormat format, AdListener listener) => Listeners[format] = listener;

        public void Load(AdFormat format, string unitKey) => Loads.Add(unitKey);

        public bool IsReady(AdFormat format, string unitKey) => HasAdverts;

        public void Show(AdFormat format, string unitKey) { }

        public void HideBanner() { }
    }

    sealed class PhoneWithApiLevel(int level) : IPhoneSystem
    {
        /// <summary>
        /// Answers only for SDK_INT, as text; any other field is null.
        /// </summary>
        public string? ReadField(string record, string name) => name == "SDK_INT" ? $"{level}" : null;

        public bool HasPermission(string permission) => true;

        public void RequestPermission(string permission) { }
    }
}
