/*
 * Gives code a named member for each localization key, in three nested groups: texts, sounds and
 * pictures. The text group creates one ZeliString per key in its static constructor and keeps it
 * in a readonly field, while the sound and picture groups ask ZeliLocalization again on each read.
 * Each group also carries a Names constant that lists its keys. For a text, the Names entry, the
 * field and the constructor line spell the key alike and follow one order. Nothing here checks
 * that they agree, so a change to one has to be made in all three.
 */
using Fernwhirl.Platform;

namespace QuillonEngine.Localization;

/// <summary>
/// The table of localization keys. Code names a text as <c>R3.strings.TxtLvNum</c>, which reads as the text in the
/// current language; each member's key is its own name.
/// </summary>
// The nested class names are the table's own and code names keys through them, so they stay lower-case.
#pragma warning disable CS8981
public static class R3
{
    /// <summary>The text keys, in the table's order.</summary>
    public static class strings
    {
        /// <summary>
        /// Holds the text keys as one compile-time constant: 173 names parted by single commas with
        /// no spaces, so a plain split gives exact keys. Index 0 is AppName, 104 is TxtLvNum and
        /// 172 is BtnRateUs. The literals are joined as they stand, so each line but the last needs
        /// its closing comma; without the one after BtnNewGame the list would hold
        /// BtnNewGameBtnNext and lose both keys. A comma after the last name would add an empty
        /// entry. Reading a constant does not run the static constructor, so using the list creates
        /// no ZeliString.
        /// </summary>
        public const string Names =
            "AppName,BtnChose,BtnClose,BtnDownload,BtnFree,BtnGetMore,BtnLater,BtnLevel,BtnNever,BtnNewGame," +
            "BtnNext,BtnNow,BtnOpen,BtnReceive,BtnRestart,BtnRestore,BtnStart,BtnWatch,Notice01,Notice02," +
            "Notice03,Notice04,NoticeTitle,ShareMsg,TextCoinsNotice,TitleCoinsNotice,TitleCoinsShop,TitleDailyReward," +
            "TitleDoubleCoins,TitleExtraChance,TitleExtraGems,TitleGemsShop,TitleGetTool,TitleGetVideoRewardAnime," +
            "TitleGiftLifeAnime,TitleHelp,TitleLanguage,TitleLevelFail,TitleLevelPass,TitleLife,TitleLifeAnime," +
            "TitleLifeShop,TitleMission,TitleMissionRewardAnime,TitleMoreGame,TitlePause,TitlePurchaseAnime," +
            "TitleRateUs,TitleRemoveAds,TitleRemoveAdsAnime,TitleSettings,Tour01,Tour02,Tour03,Tour04,Tour05," +
            "Tour06,Tour07,Tour08,Tour09,Tour10,Tour11,Tour12,TourBomb01,TourBomb02,TxtAll,TxtBest,TxtBomb," +
            "TxtBouns,TxtBuyLife01,TxtBuyLife02,TxtBuyLife03,TxtBuyLife04,TxtBuyLife05,TxtChance,TxtClear," +
            "Txtclose,TxtDay1,TxtDay2,TxtDay3,TxtDay4,TxtDay5,TxtDay6,TxtDay7,TxtDelete,TxtGameOver,TxtGetToolDetail," +
            "TxtGetVideoRewardAnimeDetail1,TxtGetVideoRewardAnimeDetail2,TxtGiftLifeDetail01,TxtGiftLifeDetail02," +
            "TxtHelp,TxtInfinite,TxtInvite,TxtLanguage,TxtLevelFail,TxtLevelPass,TxtLife01,TxtLife02,TxtLife03," +
            "TxtLife04,TxtLife05,TxtLifeDetail01,TxtLvFail,TxtLvNum,TxtLvPass,TxtMission01,TxtMission02,TxtMission03," +
            "TxtMission04,TxtMission05,TxtMission06,TxtMission07,TxtMissionRewardAnimeDetail1,TxtMissionRewardAnimeDetail2," +
            "TxtMissionRewardAnimeDetail3,TxtMissionRewardAnimeDetail4,TxtMoregame,TxtMove,TxtNext,TxtOpenLink," +
            "TxtPurchaseDone,TxtPurchaseSucceeded01,TxtPurchaseSucceeded02,TxtPurchaseSucceeded03,TxtPurchaseSucceeded04," +
            "TxtPurchaseSucceeded05,TxtPurchaseSucceeded06,TxtRateus,TxtRemoveAds,TxtRemoveAdsAnimeDetail1," +
            "TxtRemoveAdsAnimeDetail2,TxtSaveFailed,TxtSaveWorks,TxtScore,TxtSettings,TxtTrgNum,TxtTTargetAll,TxtTTargetScore,TxtUseGemsAsPriority," +
            // Keys of the ads, consent and store windows, after the original table.
            "TitleConsent,TxtConsentBody,BtnConsentAccept,BtnConsentManage,BtnConsentReject,TxtConsentAds,TxtConsentMeasure," +
            "BtnConsentSave,TitlePrivacyOptions,TitleCheckout,TxtCheckoutAsk,BtnBuy,BtnCancel,TxtCheckoutProcessing,TxtAdTag," +
            "TxtAdPromo1,TxtAdPromo2,TxtAdPromo3,TxtVideoCountdown,TxtVideoWarn,TxtVideoNotReady,TxtRestored,TxtNothingToRestore,TxtLevelNotStarted,TxtAdMark,TxtLoading,TxtLoadingPercent,"+
            // Keys of the rate-us, reminder, mission and cross-promotion windows.
            "TitleReview,TxtReviewLocal,TxtReviewComment,BtnSaveReview,TxtReviewKept,BtnRateUs";

        /// <summary>
        /// The fields follow Names entry for entry: the field at position n, counted from 0,
        /// belongs to entry n of the split list. They are readonly, so ordinary code cannot assign
        /// them once the static constructor has ended. To add a key, write its name in Names,
        /// declare the field and assign it in the constructor. Member and key share one spelling,
        /// so reflection can go from an entry in Names to its field.
        /// </summary>
        public static readonly ZeliString AppName;
        public static readonly ZeliString BtnChose;
        public static readonly ZeliString BtnClose;
        public static readonly ZeliString BtnDownload;
        public static readonly ZeliString BtnFree;
        public static readonly ZeliString BtnGetMore;
        public static readonly ZeliString BtnLater;
        public static readonly ZeliString BtnLevel;
        public static readonly ZeliString BtnNever;
        public static readonly ZeliString BtnNewGame;
        public static readonly ZeliString BtnNext;
        public static readonly ZeliString BtnNow;
        public static readonly ZeliString BtnOpen;
        public static readonly ZeliString BtnReceive;
        public static readonly ZeliString BtnRestart;
        public static readonly ZeliString BtnRestore;
        public static readonly ZeliString BtnStart;
        public static readonly ZeliString BtnWatch;
        public static readonly ZeliString Notice01;
        public static readonly ZeliString Notice02;
        public static readonly ZeliString Notice03;
        public static readonly ZeliString Notice04;
        public static readonly ZeliString NoticeTitle;
        public static readonly ZeliString ShareMsg;
        /// <summary>
        /// The one key that starts with Text instead of Txt, so a search for the prefix Txt passes
        /// it by. TitleCoinsNotice, next to it, is a separate key with its own ZeliString.
        /// </summary>
        public static readonly ZeliString TextCoinsNotice;
        public static readonly ZeliString TitleCoinsNotice;
        public static readonly ZeliString TitleCoinsShop;
        public static readonly ZeliString TitleDailyReward;
        public static readonly ZeliString TitleDoubleCoins;
        public static readonly ZeliString TitleExtraChance;
        public static readonly ZeliString TitleExtraGems;
        public static readonly ZeliString TitleGemsShop;
        public static readonly ZeliString TitleGetTool;
        public static readonly ZeliString TitleGetVideoRewardAnime;
        public static readonly ZeliString TitleGiftLifeAnime;
        public static readonly ZeliString TitleHelp;
        public static readonly ZeliString TitleLanguage;
        public static readonly ZeliString TitleLevelFail;
        public static readonly ZeliString TitleLevelPass;
        public static readonly ZeliString TitleLife;
        public static readonly ZeliString TitleLifeAnime;
        public static readonly ZeliString TitleLifeShop;
        public static readonly ZeliString TitleMission;
        public static readonly ZeliString TitleMissionRewardAnime;
        public static readonly ZeliString TitleMoreGame;
        public static readonly ZeliString TitlePause;
        public static readonly ZeliString TitlePurchaseAnime;
        public static readonly ZeliString TitleRateUs;
        public static readonly ZeliString TitleRemoveAds;
        public static readonly ZeliString TitleRemoveAdsAnime;
        public static readonly ZeliString TitleSettings;
        /// <summary>
        /// The number is part of the key, and the families write it differently. Tour, Notice,
        /// TxtLife and TxtMission use two digits, so 3 gives Tour03 and 12 gives Tour12, while
        /// TxtDay uses a single digit. Code that builds a key from a number has to use the family's
        /// own format, because "Tour3" is not in the table.
        /// </summary>
        public static readonly ZeliString Tour01;
        public static readonly ZeliString Tour02;
        public static readonly ZeliString Tour03;
        public static readonly ZeliString Tour04;
        public static readonly ZeliString Tour05;
        public static readonly ZeliString Tour06;
        public static readonly ZeliString Tour07;
        public static readonly ZeliString Tour08;
        public static readonly ZeliString Tour09;
        public static readonly ZeliString Tour10;
        public static readonly ZeliString Tour11;
        public static readonly ZeliString Tour12;
        public static readonly ZeliString TourBomb01;
        public static readonly ZeliString TourBomb02;
        public static readonly ZeliString TxtAll;
        public static readonly ZeliString TxtBest;
        public static readonly ZeliString TxtBomb;
        public static readonly ZeliString TxtBouns;
        public static readonly ZeliString TxtBuyLife01;
        public static readonly ZeliString TxtBuyLife02;
        public static readonly ZeliString TxtBuyLife03;
        public static readonly ZeliString TxtBuyLife04;
        public static readonly ZeliString TxtBuyLife05;
        public static readonly ZeliString TxtChance;
        public static readonly ZeliString TxtClear;
        /// <summary>
        /// The small c belongs to the key, so a case-sensitive search for TxtClose does not find
        /// it. Changing the case means changing the field, the literal in the constructor, the
        /// entry in Names and the uses together.
        /// </summary>
        public static readonly ZeliString Txtclose;
        /// <summary>
        /// Runs from 1 to 7 without a leading zero. From an index i that starts at 0, the key is
        /// "TxtDay" + (i + 1): 0 gives TxtDay1 and 6 gives TxtDay7. An index of 7 would give
        /// TxtDay8, which the table does not have, so the index has to stay within 0 to 6.
        /// </summary>
        public static readonly ZeliString TxtDay1;
        public static readonly ZeliString TxtDay2;
        public static readonly ZeliString TxtDay3;
        public static readonly ZeliString TxtDay4;
        public static readonly ZeliString TxtDay5;
        public static readonly ZeliString TxtDay6;
        public static readonly ZeliString TxtDay7;
        public static readonly ZeliString TxtDelete;
        public static readonly ZeliString TxtGameOver;
        public static readonly ZeliString TxtGetToolDetail;
        /// <summary>
        /// Detail keys have no common number format: this pair ends in 1 and 2, while the
        /// TxtGiftLifeDetail pair just below ends in 01 and 02. Copy the ending from the field and
        /// do not infer it from a neighbour.
        /// </summary>
        public static readonly ZeliString TxtGetVideoRewardAnimeDetail1;
        public static readonly ZeliString TxtGetVideoRewardAnimeDetail2;
        public static readonly ZeliString TxtGiftLifeDetail01;
        public static readonly ZeliString TxtGiftLifeDetail02;
        public static readonly ZeliString TxtHelp;
        public static readonly ZeliString TxtInfinite;
        public static readonly ZeliString TxtInvite;
        public static readonly ZeliString TxtLanguage;
        public static readonly ZeliString TxtLevelFail;
        public static readonly ZeliString TxtLevelPass;
        public static readonly ZeliString TxtLife01;
        public static readonly ZeliString TxtLife02;
        public static readonly ZeliString TxtLife03;
        public static readonly ZeliString TxtLife04;
        public static readonly ZeliString TxtLife05;
        public static readonly ZeliString TxtLifeDetail01;
        /// <summary>
        /// TxtLvFail and TxtLvPass are keys apart from TxtLevelFail and TxtLevelPass, each with its
        /// own ZeliString. Changing the table's text for one pair leaves the other pair as it was,
        /// so check which one a window uses.
        /// </summary>
        public static readonly ZeliString TxtLvFail;
        public static readonly ZeliString TxtLvNum;
        public static readonly ZeliString TxtLvPass;
        public static readonly ZeliString TxtMission01;
        public static readonly ZeliString TxtMission02;
        public static readonly ZeliString TxtMission03;
        public static readonly ZeliString TxtMission04;
        public static readonly ZeliString TxtMission05;
        public static readonly ZeliString TxtMission06;
        public static readonly ZeliString TxtMission07;
        public static readonly ZeliString TxtMissionRewardAnimeDetail1;
        public static readonly ZeliString TxtMissionRewardAnimeDetail2;
        public static readonly ZeliString TxtMissionRewardAnimeDetail3;
        public static readonly ZeliString TxtMissionRewardAnimeDetail4;
        public static readonly ZeliString TxtMoregame;
        public static readonly ZeliString TxtMove;
        public static readonly ZeliString TxtNext;
        public static readonly ZeliString TxtOpenLink;
        public static readonly ZeliString TxtPurchaseDone;
        public static readonly ZeliString TxtPurchaseSucceeded01;
        public static readonly ZeliString TxtPurchaseSucceeded02;
        public static readonly ZeliString TxtPurchaseSucceeded03;
        public static readonly ZeliString TxtPurchaseSucceeded04;
        public static readonly ZeliString TxtPurchaseSucceeded05;
        public static readonly ZeliString TxtPurchaseSucceeded06;
        /// <summary>
        /// Three keys differ here only in prefix and case: TitleRateUs, TxtRateus with a small u,
        /// and BtnRateUs at the end of the list. They are not interchangeable.
        /// </summary>
        public static readonly ZeliString TxtRateus;
        public static readonly ZeliString TxtRemoveAds;
        public static readonly ZeliString TxtRemoveAdsAnimeDetail1;
        public static readonly ZeliString TxtRemoveAdsAnimeDetail2;
        public static readonly ZeliString TxtSaveFailed;
        public static readonly ZeliString TxtSaveWorks;
        public static readonly ZeliString TxtScore;
        public static readonly ZeliString TxtSettings;
        public static readonly ZeliString TxtTrgNum;
        public static readonly ZeliString TxtTTargetAll;
        public static readonly ZeliString TxtTTargetScore;
        public static readonly ZeliString TxtUseGemsAsPriority;
        /// <summary>
        /// Entry 140, where the alphabetical run ends. Entries 0 to 139 are in alphabetical order
        /// when case is ignored, which is why Txtclose stands between TxtClear and TxtDay1. From
        /// here on the keys are grouped by the windows that use them, so a binary search over the
        /// whole list would miss keys; search it in sequence or put it in a set.
        /// </summary>
        public static readonly ZeliString TitleConsent;
        public static readonly ZeliString TxtConsentBody;
        public static readonly ZeliString BtnConsentAccept;
        public static readonly ZeliString BtnConsentManage;
        public static readonly ZeliString BtnConsentReject;
        public static readonly ZeliString TxtConsentAds;
        public static readonly ZeliString TxtConsentMeasure;
        public static readonly ZeliString BtnConsentSave;
        public static readonly ZeliString TitlePrivacyOptions;
        public static readonly ZeliString TitleCheckout;
        public static readonly ZeliString TxtCheckoutAsk;
        /// <summary>
        /// Stands with the checkout keys and not with the Btn keys near the top. Button keys occur
        /// in the alphabetical run and in both later groups, so code that collects keys by prefix
        /// has to go through the whole list.
        /// </summary>
        public static readonly ZeliString BtnBuy;
        public static readonly ZeliString BtnCancel;
        public static readonly ZeliString TxtCheckoutProcessing;
        public static readonly ZeliString TxtAdTag;
        public static readonly ZeliString TxtAdPromo1;
        public static readonly ZeliString TxtAdPromo2;
        public static readonly ZeliString TxtAdPromo3;
        public static readonly ZeliString TxtVideoCountdown;
        public static readonly ZeliString TxtVideoWarn;
        public static readonly ZeliString TxtVideoNotReady;
        public static readonly ZeliString TxtRestored;
        public static readonly ZeliString TxtNothingToRestore;
        public static readonly ZeliString TxtLevelNotStarted;
        public static readonly ZeliString TxtAdMark;
        public static readonly ZeliString TxtLoading;
        public static readonly ZeliString TxtLoadingPercent;
        /// <summary>
        /// Entry 167, the first of the last six. The list is thus made of 140 alphabetical keys, 27
        /// in the next group and 6 here, 173 in all, which is a quick check after adding or
        /// removing one.
        /// </summary>
        public static readonly ZeliString TitleReview;
        public static readonly ZeliString TxtReviewLocal;
        public static readonly ZeliString TxtReviewComment;
        public static readonly ZeliString BtnSaveReview;
        public static readonly ZeliString TxtReviewKept;
        public static readonly ZeliString BtnRateUs;

        /// <summary>
        /// Runs once, at the first use of a field of this class, and assigns all 173 before that
        /// first read goes on. An explicit static constructor does not run earlier than that, so
        /// whatever the ZeliString constructor relies on has to be ready by the first read of a
        /// text. If one of the calls throws, the runtime raises TypeInitializationException then
        /// and at each later access, so a single failure makes all the text fields unusable. A
        /// field with no line here still compiles and keeps its default value.
        /// </summary>
        static strings()
        {
            // Only the key is passed, with no text and no language. The literal repeats the
            // field's name by hand, and the compiler checks the field but not the string: BtnNext
            // = new ZeliString("BtnNow") would build and tie BtnNext to the wrong key. A rename
            // tool that changes the field can leave this literal and the entry in Names untouched,
            // so check both after a rename.
            AppName = new ZeliString("AppName");
            BtnChose = new ZeliString("BtnChose");
            BtnClose = new ZeliString("BtnClose");
            BtnDownload = new ZeliString("BtnDownload");
            BtnFree = new ZeliString("BtnFree");
            BtnGetMore = new ZeliString("BtnGetMore");
            BtnLater = new ZeliString("BtnLater");
            BtnLevel = new ZeliString("BtnLevel");
            BtnNever = new ZeliString("BtnNever");
            BtnNewGame = new ZeliString("BtnNewGame");
            BtnNext = new ZeliString("BtnNext");
            BtnNow = new ZeliString("BtnNow");
            BtnOpen = new ZeliString("BtnOpen");
            BtnReceive = new ZeliString("BtnReceive");
            BtnRestart = new ZeliString("BtnRestart");
            BtnRestore = new ZeliString("BtnRestore");
            BtnStart = new ZeliString("BtnStart");
            BtnWatch = new ZeliString("BtnWatch");
            Notice01 = new ZeliString("Notice01");
            Notice02 = new ZeliString("Notice02");
            Notice03 = new ZeliString("Notice03");
            Notice04 = new ZeliString("Notice04");
            NoticeTitle = new ZeliString("NoticeTitle");
            ShareMsg = new ZeliString("ShareMsg");
            TextCoinsNotice = new ZeliString("TextCoinsNotice");
            TitleCoinsNotice = new ZeliString("TitleCoinsNotice");
            TitleCoinsShop = new ZeliString("TitleCoinsShop");
            TitleDailyReward = new ZeliString("TitleDailyReward");
            TitleDoubleCoins = new ZeliString("TitleDoubleCoins");
            TitleExtraChance = new ZeliString("TitleExtraChance");
            TitleExtraGems = new ZeliString("TitleExtraGems");
            TitleGemsShop = new ZeliString("TitleGemsShop");
            TitleGetTool = new ZeliString("TitleGetTool");
            TitleGetVideoRewardAnime = new ZeliString("TitleGetVideoRewardAnime");
            TitleGiftLifeAnime = new ZeliString("TitleGiftLifeAnime");
            TitleHelp = new ZeliString("TitleHelp");
            TitleLanguage = new ZeliString("TitleLanguage");
            TitleLevelFail = new ZeliString("TitleLevelFail");
            TitleLevelPass = new ZeliString("TitleLevelPass");
            TitleLife = new ZeliString("TitleLife");
            TitleLifeAnime = new ZeliString("TitleLifeAnime");
            TitleLifeShop = new ZeliString("TitleLifeShop");
            TitleMission = new ZeliString("TitleMission");
            TitleMissionRewardAnime = new ZeliString("TitleMissionRewardAnime");
            TitleMoreGame = new ZeliString("TitleMoreGame");
            TitlePause = new ZeliString("TitlePause");
            TitlePurchaseAnime = new ZeliString("TitlePurchaseAnime");
            TitleRateUs = new ZeliString("TitleRateUs");
            TitleRemoveAds = new ZeliString("TitleRemoveAds");
            TitleRemoveAdsAnime = new ZeliString("TitleRemoveAdsAnime");
            TitleSettings = new ZeliString("TitleSettings");
            Tour01 = new ZeliString("Tour01");
            Tour02 = new ZeliString("Tour02");
            Tour03 = new ZeliString("Tour03");
            Tour04 = new ZeliString("Tour04");
            Tour05 = new ZeliString("Tour05");
            Tour06 = new ZeliString("Tour06");
            Tour07 = new ZeliString("Tour07");
            Tour08 = new ZeliString("Tour08");
            Tour09 = new ZeliString("Tour09");
            Tour10 = new ZeliString("Tour10");
            Tour11 = new ZeliString("Tour11");
            Tour12 = new ZeliString("Tour12");
            TourBomb01 = new ZeliString("TourBomb01");
            TourBomb02 = new ZeliString("TourBomb02");
            TxtAll = new ZeliString("TxtAll");
            TxtBest = new ZeliString("TxtBest");
            TxtBomb = new ZeliString("TxtBomb");
            TxtBouns = new ZeliString("TxtBouns");
            TxtBuyLife01 = new ZeliString("TxtBuyLife01");
            TxtBuyLife02 = new ZeliString("TxtBuyLife02");
            TxtBuyLife03 = new ZeliString("TxtBuyLife03");
            TxtBuyLife04 = new ZeliString("TxtBuyLife04");
            TxtBuyLife05 = new ZeliString("TxtBuyLife05");
            TxtChance = new ZeliString("TxtChance");
            TxtClear = new ZeliString("TxtClear");
            Txtclose = new ZeliString("Txtclose");
            TxtDay1 = new ZeliString("TxtDay1");
            TxtDay2 = new ZeliString("TxtDay2");
            TxtDay3 = new ZeliString("TxtDay3");
            TxtDay4 = new ZeliString("TxtDay4");
            TxtDay5 = new ZeliString("TxtDay5");
            TxtDay6 = new ZeliString("TxtDay6");
            TxtDay7 = new ZeliString("TxtDay7");
            TxtDelete = new ZeliString("TxtDelete");
            TxtGameOver = new ZeliString("TxtGameOver");
            TxtGetToolDetail = new ZeliString("TxtGetToolDetail");
            TxtGetVideoRewardAnimeDetail1 = new ZeliString("TxtGetVideoRewardAnimeDetail1");
            TxtGetVideoRewardAnimeDetail2 = new ZeliString("TxtGetVideoRewardAnimeDetail2");
            TxtGiftLifeDetail01 = new ZeliString("TxtGiftLifeDetail01");
            TxtGiftLifeDetail02 = new ZeliString("TxtGiftLifeDetail02");
            TxtHelp = new ZeliString("TxtHelp");
            TxtInfinite = new ZeliString("TxtInfinite");
            TxtInvite = new ZeliString("TxtInvite");
            TxtLanguage = new ZeliString("TxtLanguage");
            TxtLevelFail = new ZeliString("TxtLevelFail");
            TxtLevelPass = new ZeliString("TxtLevelPass");
            TxtLife01 = new ZeliString("TxtLife01");
            TxtLife02 = new ZeliString("TxtLife02");
            TxtLife03 = new ZeliString("TxtLife03");
            TxtLife04 = new ZeliString("TxtLife04");
            TxtLife05 = new ZeliString("TxtLife05");
            TxtLifeDetail01 = new ZeliString("TxtLifeDetail01");
            TxtLvFail = new ZeliString("TxtLvFail");
            TxtLvNum = new ZeliString("TxtLvNum");
            TxtLvPass = new ZeliString("TxtLvPass");
            TxtMission01 = new ZeliString("TxtMission01");
            TxtMission02 = new ZeliString("TxtMission02");
            TxtMission03 = new ZeliString("TxtMission03");
            TxtMission04 = new ZeliString("TxtMission04");
            TxtMission05 = new ZeliString("TxtMission05");
            TxtMission06 = new ZeliString("TxtMission06");
            TxtMission07 = new ZeliString("TxtMission07");
            TxtMissionRewardAnimeDetail1 = new ZeliString("TxtMissionRewardAnimeDetail1");
            TxtMissionRewardAnimeDetail2 = new ZeliString("TxtMissionRewardAnimeDetail2");
            TxtMissionRewardAnimeDetail3 = new ZeliString("TxtMissionRewardAnimeDetail3");
            TxtMissionRewardAnimeDetail4 = new ZeliString("TxtMissionRewardAnimeDetail4");
            TxtMoregame = new ZeliString("TxtMoregame");
            TxtMove = new ZeliString("TxtMove");
            TxtNext = new ZeliString("TxtNext");
            TxtOpenLink = new ZeliString("TxtOpenLink");
            TxtPurchaseDone = new ZeliString("TxtPurchaseDone");
            TxtPurchaseSucceeded01 = new ZeliString("TxtPurchaseSucceeded01");
            TxtPurchaseSucceeded02 = new ZeliString("TxtPurchaseSucceeded02");
            TxtPurchaseSucceeded03 = new ZeliString("TxtPurchaseSucceeded03");
            TxtPurchaseSucceeded04 = new ZeliString("TxtPurchaseSucceeded04");
            TxtPurchaseSucceeded05 = new ZeliString("TxtPurchaseSucceeded05");
            TxtPurchaseSucceeded06 = new ZeliString("TxtPurchaseSucceeded06");
            TxtRateus = new ZeliString("TxtRateus");
            TxtRemoveAds = new ZeliString("TxtRemoveAds");
            TxtRemoveAdsAnimeDetail1 = new ZeliString("TxtRemoveAdsAnimeDetail1");
            TxtRemoveAdsAnimeDetail2 = new ZeliString("TxtRemoveAdsAnimeDetail2");
            TxtSaveFailed = new ZeliString("TxtSaveFailed");
            TxtSaveWorks = new ZeliString("TxtSaveWorks");
            TxtScore = new ZeliString("TxtScore");
            TxtSettings = new ZeliString("TxtSettings");
            TxtTrgNum = new ZeliString("TxtTrgNum");
            TxtTTargetAll = new ZeliString("TxtTTargetAll");
            TxtTTargetScore = new ZeliString("TxtTTargetScore");
            TxtUseGemsAsPriority = new ZeliString("TxtUseGemsAsPriority");
            TitleConsent = new ZeliString("TitleConsent");
            TxtConsentBody = new ZeliString("TxtConsentBody");
            BtnConsentAccept = new ZeliString("BtnConsentAccept");
            BtnConsentManage = new ZeliString("BtnConsentManage");
            BtnConsentReject = new ZeliString("BtnConsentReject");
            TxtConsentAds = new ZeliString("TxtConsentAds");
            TxtConsentMeasure = new ZeliString("TxtConsentMeasure");
            BtnConsentSave = new ZeliString("BtnConsentSave");
            TitlePrivacyOptions = new ZeliString("TitlePrivacyOptions");
            TitleCheckout = new ZeliString("TitleCheckout");
            TxtCheckoutAsk = new ZeliString("TxtCheckoutAsk");
            BtnBuy = new ZeliString("BtnBuy");
            BtnCancel = new ZeliString("BtnCancel");
            TxtCheckoutProcessing = new ZeliString("TxtCheckoutProcessing");
            TxtAdTag = new ZeliString("TxtAdTag");
            TxtAdPromo1 = new ZeliString("TxtAdPromo1");
            TxtAdPromo2 = new ZeliString("TxtAdPromo2");
            TxtAdPromo3 = new ZeliString("TxtAdPromo3");
            TxtVideoCountdown = new ZeliString("TxtVideoCountdown");
            TxtVideoWarn = new ZeliString("TxtVideoWarn");
            TxtVideoNotReady = new ZeliString("TxtVideoNotReady");
            TxtRestored = new ZeliString("TxtRestored");
            TxtNothingToRestore = new ZeliString("TxtNothingToRestore");
            TxtLevelNotStarted = new ZeliString("TxtLevelNotStarted");
            TxtAdMark = new ZeliString("TxtAdMark");
            TxtLoading = new ZeliString("TxtLoading");
            TxtLoadingPercent = new ZeliString("TxtLoadingPercent");
            TitleReview = new ZeliString("TitleReview");
            TxtReviewLocal = new ZeliString("TxtReviewLocal");
            TxtReviewComment = new ZeliString("TxtReviewComment");
            BtnSaveReview = new ZeliString("BtnSaveReview");
            TxtReviewKept = new ZeliString("TxtReviewKept");
            // The last of the 173 assignments, matching the last field and the last entry of
            // Names. No assignment reads another field, so their order does not change the result;
            // keeping it equal to the declarations makes a missing line easy to spot when the two
            // lists are compared.
            BtnRateUs = new ZeliString("BtnRateUs");
        }
    }

    /// <summary>The sound keys.</summary>
    public static class audios
    {
        /// <summary>
        /// A single key without a comma, so splitting it as one splits strings.Names gives an array
        /// of one entry. Another sound needs a comma and its key here as well as a property below,
        /// since nothing derives one from the other.
        /// </summary>
        public const string Names = "Hello";

        /// <summary>
        /// A property and not a stored field, so each read calls GetAudio again and nothing found
        /// earlier is kept here. Two reads can therefore give different results, for instance
        /// around a change of language; take the clip into a local variable before testing and
        /// using it. The type allows null, so a caller has to be ready for no clip.
        /// </summary>
        public static SoundClip? Hello => ZeliLocalization.GetAudio("Hello");
    }

    /// <summary>The picture keys.</summary>
    public static class sprites
    {
        /// <summary>
        /// Has the same form as the lists of the other two groups, so one routine that splits on
        /// commas can read all three; here it yields one key.
        /// </summary>
        public const string Names = "LocalizedSprite";

        /// <summary>
        /// Asks GetSprite on each read, the same call a LocalizedSprite component makes with its
        /// own key, so a component whose key is "LocalizedSprite" requests the same picture. A
        /// value read here and assigned to a widget is not refreshed by this property; the
        /// component does that when OnLanguageChanged runs. Inside this class the bare name
        /// LocalizedSprite means this property, while elsewhere in the namespace it means the
        /// component type, so outside code writes R3.sprites.LocalizedSprite. The result may be
        /// null.
        /// </summary>
        public static SpriteFrame? LocalizedSprite => ZeliLocalization.GetSprite("LocalizedSprite");
    }
}
#pragma warning restore CS8981
