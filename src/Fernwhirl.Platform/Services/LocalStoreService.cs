namespace Fernwhirl.Platform;

/// <summary>
/// The in-app purchase service of the desktop game: a local store that takes no money. A purchase opens the game's
/// checkout dialog; confirming completes it after a short processing delay, cancelling changes nothing. Products
/// that are not consumed stay owned in the preference store, so "restore purchases" can bring them back.
/// </summary>
public sealed class LocalStoreService
{
    /// <summary>Preference key of the owned non-consumable products, comma-separated.</summary>
    public const string OwnedKey = "store.owned";

    private readonly Engine engine;
    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private Action<PurchaseOutcome, StoreProduct?>? pendingDone;

    public LocalStoreService(Engine engine, LocalServiceSettings settings)
    {
        this.engine = engine;
        Settings = settings;
    }

    public LocalServiceSettings Settings { get; }

    public ICheckoutScreen? Screen { get; set; }

    /// <summary>The checkout open now, or null.</summary>
    public Checkout? Open { get; private set; }

    public IReadOnlyCollection<StoreProduct> Products => products.Values;

    /// <summary>Adds a product to the catalogue (the game's purchase buttons name their products).</summary>
    public void AddProduct(StoreProduct product) => products[product.Id] = product;

    public StoreProduct? Find(string id) => products.GetValueOrDefault(id);

    public bool IsOwned(string id) => Owned().Contains(id);

    /// <summary>Starts a purchase: the checkout dialog opens, and <paramref name="done"/> gets the outcome.</summary>
    public void Purchase(string productId, Action<PurchaseOutcome, StoreProduct?> done)
    {
        if (!products.TryGetValue(productId, out var product))
        {
            engine.Log.Error($"Local store: no product '{productId}'.");
            done(PurchaseOutcome.Failed, null);
            return;
        }
        if (Open != null)
        {
            engine.Log.Warn($"Local store: a checkout is already open; '{productId}' was not started.");
            done(PurchaseOutcome.Failed, product);
            return;
        }
        if (!product.Consumable && IsOwned(product.Id))
        {
            engine.Log.Info($"Local store: '{productId}' is already owned; it is delivered again without a checkout.");
            done(PurchaseOutcome.Succeeded, product);
            return;
        }
        var checkout = new Checkout(this, product);
        Open = checkout;
        pendingDone = done;
        if (Screen == null || !Screen.ShowCheckout(checkout))
        {
            engine.Log.Error("Local store: there is no window to show the checkout in.");
            Open = null;
            pendingDone = null;
            done(PurchaseOutcome.Failed, product);
        }
    }

    /// <summary>Answers with every owned non-consumable product, after the processing delay.</summary>
    public void RestorePurchases(Action<IReadOnlyList<StoreProduct>> done)
    {
        engine.Delays.Schedule(null, () =>
        {
            var restored = new List<StoreProduct>();
            foreach (var id in Owned())
                if (products.TryGetValue(id, out var p)) restored.Add(p);
            engine.Log.Info($"Local store: restored {restored.Count} purchase(s).");
            done(restored);
        }, Settings.ProcessingSeconds, realTime: true);
    }

    internal void Process(Checkout checkout) =>
        engine.Delays.Schedule(null, () => Finish(checkout, PurchaseOutcome.Succeeded), Settings.ProcessingSeconds, realTime: true);

    internal void Finish(Checkout checkout, PurchaseOutcome outcome)
    {
        if (Open != checkout) return;
        Open = null;
        checkout.State = CheckoutState.Done;
        if (outcome == PurchaseOutcome.Succeeded && !checkout.Product.Consumable) AddOwned(checkout.Product.Id);
        engine.Log.Info($"Local store: {checkout.Product.Id} {outcome.ToString().ToLowerInvariant()} (no money taken).");
        Screen?.HideCheckout(checkout);
        checkout.RaiseChanged();
        var done = pendingDone;
        pendingDone = null;
        done?.Invoke(outcome, checkout.Product);
    }

    private HashSet<string> Owned()
    {
        var stored = engine.Prefs.GetString(OwnedKey, "");
        return new HashSet<string>(stored.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), StringComparer.Ordinal);
    }

    private void AddOwned(string id)
    {
        var owned = Owned();
        if (owned.Add(id)) engine.Prefs.SetString(OwnedKey, string.Join(",", owned.Order(StringComparer.Ordinal)));
    }
}
