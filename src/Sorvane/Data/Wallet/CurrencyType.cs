/*
 * Names the currencies whose totals UserCommonData keeps.
 */
namespace Sorvane.Data.Wallet;

public enum CurrencyType
{
    Coin,
    Gold,
}
