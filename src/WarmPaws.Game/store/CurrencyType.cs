/*
 * Lists the currencies of a price, with undef as the unset value.
 */
namespace Store;

public enum CurrencyType
{
    undef,
    money,
    coins,
    diamonds,
}
