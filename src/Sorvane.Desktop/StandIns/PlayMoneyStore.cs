/*
 * Start turns the listings into a price table, which GetPrice and Purchase then read; the sheet
 * that Purchase opens reports the player's answer.
 */
using System.Globalization;
using Sorvane.Services.Store;

namespace Sorvane.Desktop.StandIns;

/// <summary>A store that shows the list prices and charges nothing. It asks first, with a <see cref="PurchaseSheet"/>.</summary>
sealed class PlayMoneyStore : IStoreService
{
    readonly Dictionary<string, StorePrice> prices = [];

    public bool IsReady { get; private set; }

    public void Start(IReadOnlyList<StoreListing> listings)
    {
        prices.Clear();
        foreach (var (productId, listPrice) in listings)
        {
            // A price that is no number leaves its product out, so GetPrice gives null for it and
            // Purchase throws. "4.99" becomes "$4.99" and 4.99.
            if (decimal.TryParse(listPrice, CultureInfo.InvariantCulture, out var amount))
                prices[productId] = new StorePrice($"${listPrice}", amount, "USD");
        }
        IsReady = true;
    }

    public StorePrice? GetPrice(string productId) => prices.GetValueOrDefault(productId);

    public void Purchase(string productId, Action<bool> ended) =>
        App.Scenes.DontDestroyOnLoad(new PurchaseSheet(productId, prices[productId], ended));
}
