using Sorvane.Services.Adverts;

namespace Sorvane.Desktop.StandIns;

/// <summary>A mediation service with one advert in stock, the game's own <see cref="HouseAdvert"/>.</summary>
sealed class HouseAdverts : IMediationService
{
    readonly Dictionary<AdFormat, AdListener> listeners = [];
    readonly Dictionary<AdFormat, AdInfo> loaded = [];

    public bool IsInGdprRegion => false;

    // Nothing is learnt about the player, so there is nothing to consent to.
    public void ShowConsentFlow(Action<string?> ended) => Application.Current.Post(() => ended(null));

    public void Start(string serviceKey, IReadOnlyList<string> unitKeys, Action<bool> started)
    {
        loaded.Clear();
        Application.Current.Post(() => started(true));
    }

    public void Listen(AdFormat format, AdListener listener) => listeners[format] = listener;

    public void Load(AdFormat format, string unitKey) => Application.Current.Post(() =>
    {
        if (loaded.TryAdd(format, new AdInfo(unitKey, format, "House", Revenue: 0)))
            listeners[format].Loaded(loaded[format]);
    });

    public bool IsReady(AdFormat format, string unitKey) => loaded.ContainsKey(format);

    public void Show(AdFormat format, string unitKey)
    {
        var listener = listeners[format];
        if (!loaded.Remove(format, out var ad))
        {
            Application.Current.Post(listener.DisplayFailed);
            return;
        }

        App.Scenes.DontDestroyOnLoad(new HouseAdvert(format, isWatched =>
        {
            // The game gives the reward when revenue is reported.
            if (isWatched || format == AdFormat.Interstitial)
                listener.RevenuePaid(ad);
            listener.Hidden();
        }));
    }

    public void HideBanner() { }
}
