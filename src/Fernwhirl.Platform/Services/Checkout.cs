namespace Fernwhirl.Platform;

/// <summary>
/// An open checkout of the local store. The game's dialog shows it and calls <see cref="Confirm"/> or
/// <see cref="Cancel"/>; a confirmed checkout completes after the store's processing delay.
/// </summary>
public sealed class Checkout
{
    private readonly LocalStoreService store;

    internal Checkout(LocalStoreService store, StoreProduct product)
    {
        this.store = store;
        Product = product;
    }

    public StoreProduct Product { get; }

    public CheckoutState State { get; internal set; } = CheckoutState.Asking;

    /// <summary>Raised when the state changes (processing, done), so the dialog can follow.</summary>
    public event Action? Changed;

    public void Confirm()
    {
        if (State != CheckoutState.Asking) return;
        State = CheckoutState.Processing;
        Changed?.Invoke();
        store.Process(this);
    }

    public void Cancel()
    {
        if (State != CheckoutState.Asking) return;
        store.Finish(this, PurchaseOutcome.Cancelled);
    }

    internal void RaiseChanged() => Changed?.Invoke();
}

/// <summary>Where the local store shows its checkout dialog: the game draws it.</summary>
public interface ICheckoutScreen
{
    /// <summary>Shows the dialog; false when it cannot be shown now.</summary>
    bool ShowCheckout(Checkout checkout);

    void HideCheckout(Checkout checkout);
}
