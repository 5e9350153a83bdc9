using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Script step "open WHAT": opens what a later screen of the game would open, so scripts and reviews reach it today.
/// "open interstitial" and "open video MODE" wait up to 10 s for the ad to be loaded; "open shop", "open remove-ads", "open rate", "open review",
/// "open app" (the link pop-up of the first promoted app)
/// and "open notice COST" open those windows at once.
/// </summary>
public sealed class OpenStep : ScriptStep
{
    private const double Patience = 10;

    private readonly string what;
    private readonly int number;

    private OpenStep(string what, int number)
    {
        this.what = what;
        this.number = number;
    }

    public static ScriptStep? Parse(string[] args, int line)
    {
        if (args.Length is 0 or > 2) return null;
        var what = args[0].ToLowerInvariant();
        var number = 0;
        var ok = (what, args.Length) switch
        {
            ("interstitial" or "shop" or "remove-ads" or "rate" or "review" or "app", 1) => true,
            ("video", 2) => ScriptParser.TryInt(args[1], out number) && number is >= 0 and < ADManager.Modes,
            ("notice", 2) => ScriptParser.TryInt(args[1], out number) && number >= 0,
            _ => false,
        };
        return ok ? new OpenStep(what, number) { Line = line } : null;
    }

    public override bool Apply(ScriptContext context)
    {
        switch (what)
        {
            case "interstitial":
                if (IAD.IADs?.AdToShow?.CanShowAd() != true) return Wait(context, "no interstitial loaded");
                IAD.IADs.ShowInterstitialAd();
                return true;
            case "video":
                if (ADManager.instance?.isRADReady() != true) return Wait(context, "no rewarded video loaded");
                ADManager.instance.ShowRewardBasedVideo(number);
                return true;
            case "shop":
                PurchaseManager.instance?.UIShow();
                return true;
            case "remove-ads":
                RemoveAdsManager.instance?.RemoveUIShow();
                return true;
            case "rate":
                RateUsManger.instance?.RateUIShow();
                return true;
            case "review":
                RateUsManger.instance?.OpenReview();
                return true;
            case "app":
                if (RandomAppsManager.instance?.uiList is [{ } first, ..]) first.OpenLinkNotice();
                else context.Fail(this, "the list of promoted apps is empty");
                return true;
            default:
                PurchaseNotice.instance?.UIShow(number);
                return true;
        }
    }

    private bool Wait(ScriptContext context, string why)
    {
        if (context.StepSeconds > Patience) context.Fail(this, why);
        return false;
    }
}
