/*
 * Declares the options of the mail command and, when it runs, turns them into one gift and sends
 * it to an account in the given data folder. Wrong input and an unknown account both become an
 * ArgumentException, which is printed as a plain message with exit code 1.
 */
using System.CommandLine;
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Server.Players;

namespace Sorvane.Server.Commands;

/// <summary>Sends a gift to one account. The player finds it in the options popup.</summary>
sealed class MailCommand : Command
{
    readonly Option<string> dataDir = new("--data-dir") { Description = "The server's data folder.", Required = true };
    readonly Option<string> account = new("--account") { Description = "The player's account id (cId) or user id.", Required = true };
    /// <summary>
    /// Nullable, as is the product, so that an option left out reads as null and not as the enum's
    /// zero value.
    /// </summary>
    readonly Option<RewardType?> reward = new("--reward") { Description = "The reward to send, such as Coin.", HelpName = "type" };
    readonly Option<int> count = new("--count") { Description = "How much of the reward.", DefaultValueFactory = _ => 1 };
    readonly Option<StoreProductType?> product = new("--product") { Description = "Or a product, such as START_PACK.", HelpName = "key" };

    public MailCommand() : base("mail", "Send a reward to an account.")
    {
        foreach (var option in (Option[])[dataDir, account, reward, count, product])
            Add(option);
        SetAction(Send);
    }

    int Send(ParseResult given)
    {
        try
        {
            // Exactly one of the two must be given; both or neither is an error. The count is used
            // only with a reward, so it has no effect on a product.
            var gift = (given.GetValue(reward), given.GetValue(product)) switch
            {
                ({ } type, null) => Gift.Of(type, given.GetValue(count)),
                (null, { } key) => Gift.Of(key),
                _ => throw new ArgumentException("Give either --reward or --product."),
            };
            if (!gift.SendTo(given.GetRequiredValue(account), given.GetRequiredValue(dataDir)))
                throw new ArgumentException("That data folder holds no such account.");
            Console.WriteLine($"Sent {gift.Count} x {gift.Item}.");
            return 0;
        }
        catch (ArgumentException error)
        {
            // Goes to the error stream, apart from the success message. Exceptions of other kinds
            // are not caught here.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
