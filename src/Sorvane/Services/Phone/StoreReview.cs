namespace Sorvane.Services.Phone;

/// <summary>A store that is reached by the address of the game's page. The addresses are settings, with {id} for the game.</summary>
public sealed class StoreReview(string setting, string id) : IReview
{
    public static StoreReview Usual => new("Store:PageUrl", GameAddresses.bundleName);
    public static StoreReview Other => new("Store:OtherPageUrl", GameAddresses.bundleName);
    public static StoreReview OtherPlatform => new("Store:IosPageUrl", GameAddresses.iosAppId);

    public void GoToReview_API(Action? callback) => GoToReview_URL(callback);

    public void GoToReview_URL(Action? callback)
    {
        if (App.Settings[setting] is { Length: > 0 } address)
            Links.Open(address.Replace("{id}", Uri.EscapeDataString(id)));
        callback?.Invoke();
    }
}
