namespace Sorvane.Services.Store;

/// <summary>A product that the game sells, with the price that its designers gave it, in US dollars.</summary>
public sealed record StoreListing(string ProductId, string ListPrice);

/// <summary>What the store asks of this player for a product.</summary>
public sealed record StorePrice(string LocalizedText, decimal Amount, string IsoCurrencyCode);

/// <summary>The outside service that takes payment. The host supplies it; it calls back on the main thread.</summary>
public interface IStoreService
{
    bool IsReady { get; }

    void Start(IReadOnlyList<StoreListing> listings);

    /// <summary>Null for a product that the store does not know.</summary>
    StorePrice? GetPrice(string productId);

    /// <summary>Asks the player to pay, and ends once, with whether the product is to be granted.</summary>
    void Purchase(string productId, Action<bool> ended);
}
