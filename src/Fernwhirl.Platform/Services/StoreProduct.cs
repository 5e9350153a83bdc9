namespace Fernwhirl.Platform;

/// <summary>A product of the local store: what a purchase button is bound to.</summary>
public sealed record StoreProduct(string Id, string Title, string Price, bool Consumable);

/// <summary>How a purchase ended.</summary>
public enum PurchaseOutcome
{
    Succeeded,
    Cancelled,
    Failed,
}

/// <summary>The state of an open checkout dialog.</summary>
public enum CheckoutState
{
    Asking,
    Processing,
    Done,
}
