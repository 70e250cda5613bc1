namespace Store;

/// <summary>Whether an item can be bought now, and if not, why.</summary>
public enum Availability
{
    undef,
    available,
    maxPurchased,
    expired,
    locked,
    hidden,
}
