/*
 * Keeps gifts as rows of the mail table: Send adds one, Check only looks for one, and Take returns
 * and removes them all.
 */
using Sorvane.Server.Storage;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>Gifts that an operator has sent, each waiting until its player takes it.</summary>
sealed class Mailboxes(Database db)
{
    public void Send(long account, Gift gift) =>
        db.Execute($"INSERT INTO mail (account, is_product, item, count) VALUES ({account}, {gift.IsProduct}, {gift.Item}, {gift.Count})");

    public Res_MailCheck Check(long account) =>
        new() { status = db.Number($"SELECT id FROM mail WHERE account = {account} LIMIT 1") == null ? 0 : Res_MailCheck.Waiting };

    public Res_MailGet Take(long account)
    {
        // Both kinds must be read before the delete below, which removes every row of the account.
        // Take relies on its caller's transaction, so that a gift sent between these steps is not
        // deleted unread.
        var mail = new Res_MailGet { items = Waiting(account, isProduct: false), shopItems = Waiting(account, isProduct: true) };
        db.Execute($"DELETE FROM mail WHERE account = {account}");
        return mail;
    }

    RewardItemTable[] Waiting(long account, bool isProduct) =>
    [
        .. db.Query(
            $"SELECT item, count FROM mail WHERE account = {account} AND is_product = {isProduct} ORDER BY id",
            row => new RewardItemTable { ID = row.GetString(0), Count = row.GetInt32(1) }),
    ];
}
