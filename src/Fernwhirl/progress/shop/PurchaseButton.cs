using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A purchase button bound to a store product: a press starts the purchase, and the named handler runs only once it
/// has gone through. A cancelled or failed purchase changes nothing.
/// </summary>
public sealed class PurchaseButton : Component
{
    public string productId = "";
    public Action? onPurchaseComplete;
    public Action<PurchaseOutcome>? onPurchaseFailed;

    protected override void Awake() => GetComponent<UIButton>()?.AddListener(Press);

    public void Press()
    {
        SoundHooks.Button();
        var store = Engine.LocalServices?.Store;
        if (store == null)
        {
            Engine.Log.Warn($"No store on this host; '{productId}' cannot be bought.");
            return;
        }
        store.Purchase(productId, (outcome, _) =>
        {
            if (outcome == PurchaseOutcome.Succeeded) onPurchaseComplete?.Invoke();
            else
            {
                Engine.Log.Info($"Purchase of '{productId}' {outcome.ToString().ToLowerInvariant()}: nothing changed.");
                onPurchaseFailed?.Invoke(outcome);
            }
        });
    }
}
