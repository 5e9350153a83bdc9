/*
 * Reads the live ad, consent and purchase components and writes their state as one "ads" JSON
 * object, changing nothing.
 */
using System.Text.Json;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>The ads, consent and store state of the snapshot: what a script or a test checks after a run.</summary>
public static class AdsDump
{
    public static void Write(Engine engine, Utf8JsonWriter w)
    {
        var ads = ADManager.instance;
        // Without an ad manager the "ads" property is left out altogether. Otherwise the writer
        // must be inside an open object, as a named property is written.
        if (ads == null) return;
        w.WriteStartObject("ads");
        var answer = engine.LocalServices?.Consent.StoredAnswer;
        // Full consent is tested first; "some" means just one or both of personalised ads and
        // measurement without it.
        w.WriteString("consent", answer == null ? "none" : answer.Value.Consented ? "accepted" : answer.Value.PersonalisedAds || answer.Value.Measurement ? "some" : "rejected");
        w.WriteBoolean("started", UmpManager.instance?.allStart == true);
        w.WriteBoolean("removed", ads.AdNum != 0);
        w.WriteBoolean("payingPlayer", PurchaseManager.instance?.isIAP == true);
        w.WriteNumber("needTime", ads.needTime);
        w.WriteNumber("countTime", ads.countTime);
        w.WriteNumber("videosPaid", ads.RAdstimes);
        // A missing format component reads as height 0 or not loaded.
        w.WriteNumber("bannerHeight", BAD.BADs?.ReservedHeight ?? 0f);
        w.WriteBoolean("interstitialLoaded", IAD.IADs?.AdToShow?.CanShowAd() == true);
        w.WriteBoolean("videoLoaded", RAD.RADs?.AdToShow?.CanShowAd() == true);
        w.WriteEndObject();
    }
}
