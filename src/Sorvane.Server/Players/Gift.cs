using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Server.Storage;

namespace Sorvane.Server.Players;

/// <summary>What one piece of mail holds: an amount of a reward, or everything that a shop product gives.</summary>
public sealed class Gift
{
    Gift(string item, int count, bool isProduct) => (Item, Count, IsProduct) = (item, count, isProduct);

    public string Item { get; }
    public int Count { get; }
    public bool IsProduct { get; }

    /// <exception cref="ArgumentException">The game would skip such a gift.</exception>
    public static Gift Of(RewardType reward, int count) => reward != RewardType.Null && Enum.IsDefined(reward) && count > 0
        ? new Gift(reward.ToString(), count, isProduct: false)
        : throw new ArgumentException($"{count} of {reward} is no reward.");

    /// <exception cref="ArgumentException">The game would skip such a gift.</exception>
    public static Gift Of(StoreProductType product) => product is >= 0 and < StoreProductType.Max
        ? new Gift(product.ToString(), 1, isProduct: true)
        : throw new ArgumentException($"{product} is no product.");

    /// <summary>Posts it, whether or not a server is running on that data folder. False when there is no such account.</summary>
    /// <param name="account">The account id from a player's mail to support, or the user id from a ranking.</param>
    public bool SendTo(string account, string dataDir)
    {
        if (!File.Exists(Path.Combine(dataDir, Database.FileName)))
            return false;

        using var db = new Database(dataDir);
        return db.Transact(() =>
        {
            if (new Accounts(db, TimeProvider.System).Find(account) is not { } id)
                return false;
            new Mailboxes(db).Send(id, this);
            return true;
        });
    }
}
