namespace Zorvs;

/// <summary>A purchase the store took payment for: the product and the store's id of that one payment.</summary>
public sealed record PurchaseReport(string ProductId, string TransactionId);
