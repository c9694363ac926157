namespace Zorvs;

/// <summary>
/// A consumable product as the store knows it: its id, whether it can be bought now, and the name and price the
/// store's own confirmation shows.
/// </summary>
public sealed record StoreProduct(string Id, bool AvailableToPurchase, Func<string> Title, Func<string> Price);
