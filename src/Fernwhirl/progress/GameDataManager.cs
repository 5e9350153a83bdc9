/*
 * Keeps the player's level, coins, tools, lives and daily counters in public fields and loads them
 * from the preference store. On Start, RunStartUp fills them through InitData and only then lets
 * the daily reward, the lives and the main UI work on them, so that order matters. LifeManager and
 * DailyRewardManager change fields directly and then call a Save method, while the Add and Remove
 * methods for coins and tools change and store in one call. Countdown ends are seconds on the
 * local clock and survive a restart only as remainders.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Utils;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Owns the player's stored progress and economy, supplies the game clock, decides whether a new day has begun
/// and runs the start-up sequence behind the loading screen. Every change operation writes through at once.
/// </summary>
public sealed class GameDataManager : Component
{
    /// <summary>
    /// LifeManager.maxLives holds the same limit separately, so change both together:
    /// IsLivesRecovery tests this one, AddOneLife and CalculateRecovery the other.
    /// </summary>
    public const int FullLives = 30;

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static GameDataManager? instance => SceneInstance.Of<GameDataManager>();

    /// <summary>
    /// Counts from 0: the daily reward, offered from level 6 on, tests for 5.
    /// </summary>
    public int levelID;
    public int toolcount1 = 3, toolcount2 = 3, toolcount3 = 3, toolcount4 = 3;
    public int toolUseCoins1, toolUseCoins2, toolUseCoins3, toolUseCoins4;
    public int dailyTool1 = 3, dailyTool2 = 3, dailyTool3 = 3, dailyTool4 = 3;
    public int toolDailyReflash = 3;
    /// <summary>
    /// Empty until a first launch is stored, and so unlike any stamp: that launch counts as a new
    /// day.
    /// </summary>
    public string lastDay = "";
    public int coins;
    public int gotGift;
    public Vector2 cubeSize = new(1f, 1f);
    public int lives = FullLives;
    /// <summary>
    /// An absolute time on the GetCurrentTime scale, never stored itself; SaveLivesData turns it
    /// into infiniteRemainingSec.
    /// </summary>
    public double infiniteEndTime;
    public double infiniteRemainingSec;
    public double lifeEndTime;
    public double lifeRemainingSec;
    /// <summary>
    /// The time stored by the last SaveLivesData before this launch. Later saves write the key but
    /// leave this field alone, so CalculateRecovery measures the absence from it.
    /// </summary>
    public double leavingTime;
    public int lifeDailyReflash = 1;
    public string dailyRewardTime = "";
    public int dailyRewardCount;
    public int dailyLifeCount = 1;
    public int dailyInfiniteCount = 1;

    private IPreferenceStore Prefs => Engine.Prefs;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start() => RunStartUp();

    /// <summary>The start-up sequence: every step in its order, the loading bar moved after each.</summary>
    public void RunStartUp()
    {
        var loading = LoadingManager.instance;
        loading?.InitLoading();
        ADManager.instance?.InitAdsSetting();
        loading?.ShowLoadingByNum(10);
        MapFunction.instance?.InitMap();
        loading?.ShowLoadingByNum(20);
        // The steps below read the loaded fields, for example InitDailyReward the last claim and
        // DetermineNewDay the last stamp; run earlier, they would see the field defaults.
        InitData();
        loading?.ShowLoadingByNum(30);
        PurchaseManager.instance?.InitPurchase();
        loading?.ShowLoadingByNum(70);
        ToolsManager.instance?.InitTools();
        loading?.ShowLoadingByNum(80);
        BGManager.instance?.ChangeBG();
        loading?.ShowLoadingByNum(90);
        TourManager.instance?.InitTour();
        loading?.ShowLoadingByNum(95);
        DailyRewardManager.instance?.InitDailyReward();
        loading?.ShowLoadingByNum(100);
        loading?.AutoHideLoading();
        DetermineNewDay();
        // Needs InitDailyReward to have set today's month and day, which are compared with the
        // last claim.
        DailyRewardManager.instance?.UIShow();
        // The infinite period does not run down while the game is closed: its saved remainder resumes whole.
        LifeManager.instance?.AddInfiniteTime(infiniteRemainingSec);
        // Comes after AddInfiniteTime because it credits nothing while an infinite period runs,
        // and that period exists only once its remainder has been added.
        LifeManager.instance?.CalculateRecovery();
        MainUI.instance?.UIShow();
    }

    /// <summary>Loads every stored value, in the order the keys have always been read.</summary>
    public void InitData()
    {
        var log = Engine.Log;
        levelID = Prefs.GetInt("levelID", 0);
        lives = Prefs.GetInt("lives", FullLives);
        // LifeManager.AddInfiniteTime adds to whatever time is left, so the end starts at now,
        // leaving nothing: a stored remainder of 600 then ends exactly 600 s after launch.
        // lifeEndTime below is set for the same reason.
        infiniteEndTime = GetCurrentTime();
        infiniteRemainingSec = StoredNumber.Read(Prefs.GetString("infiniteRemainingSec", "0"), "infiniteRemainingSec", log);
        lifeEndTime = GetCurrentTime();
        lifeRemainingSec = StoredNumber.Read(Prefs.GetString("lifeRemainingSec", "0"), "lifeRemainingSec", log);
        leavingTime = StoredNumber.Read(Prefs.GetString("leavingTime", "0"), "leavingTime", log);
        dailyLifeCount = Prefs.GetInt("dailyLifeCount", 1);
        dailyInfiniteCount = Prefs.GetInt("dailyInfiniteCount", 1);
        toolDailyReflash = 3;
        lifeDailyReflash = 1;
        toolcount1 = Prefs.GetInt("toolcount1", 3);
        toolcount2 = Prefs.GetInt("toolcount2", 3);
        toolcount3 = Prefs.GetInt("toolcount3", 3);
        toolcount4 = Prefs.GetInt("toolcount4", 3);
        toolUseCoins1 = Prefs.GetInt("toolUseCoins1", 0);
        toolUseCoins2 = Prefs.GetInt("toolUseCoins2", 0);
        toolUseCoins3 = Prefs.GetInt("toolUseCoins3", 0);
        toolUseCoins4 = Prefs.GetInt("toolUseCoins4", 0);
        dailyTool1 = Prefs.GetInt("dailyTool1", 3);
        dailyTool2 = Prefs.GetInt("dailyTool2", 3);
        dailyTool3 = Prefs.GetInt("dailyTool3", 3);
        dailyTool4 = Prefs.GetInt("dailyTool4", 3);
        coins = Prefs.GetInt("coins", 0);
        gotGift = Prefs.GetInt("gotGift", 0);
        MainUI.instance?.SetUI();
        lastDay = Prefs.GetString("lastDay", "");
        dailyRewardTime = Prefs.GetString("dailyRewardTime", "");
        // A claim on the bonus cell stores 8. Cutting it back to 7 keeps the count == 7 test in
        // InitDailyReward true, so the bonus cell shows again on the next launch.
        dailyRewardCount = Math.Min(7, Prefs.GetInt("dailyRewardCount", 0));
    }

    /// <summary>Once per launch: a launch on a new calendar day restores the daily allowances.</summary>
    public void DetermineNewDay()
    {
        var stamp = DayStamp.For(Engine.Clock.LocalNow);
        toolDailyReflash = 3;
        lifeDailyReflash = 1;
        Debugger.Log("!!!!!DetermineNewDay");
        Debugger.Log("tmpDay" + stamp);
        // Tests for a difference, not for a later date, so a device clock set back to another day
        // also counts as a new day.
        if (stamp != lastDay)
        {
            Debugger.Log("!!!!!newDay");
            lastDay = stamp;
            // The allowances are set, not added to: one use left from yesterday becomes 3, not 4.
            dailyTool1 = dailyTool2 = dailyTool3 = dailyTool4 = toolDailyReflash;
            dailyLifeCount = dailyInfiniteCount = lifeDailyReflash;
        }
        // Written on every launch; on the same day this stores the same stamp and the counts just
        // loaded.
        Prefs.SetString("lastDay", stamp);
        SaveAllDailyReflsh();
    }

    /// <summary>
    /// Moves on to the next level and stores it; SaveLevelData stores the current one unchanged.
    /// </summary>
    public void SetLevelID()
    {
        levelID += 1;
        Prefs.SetInt("levelID", levelID);
    }

    public void SaveLevelData() => Prefs.SetInt("levelID", levelID);

    public void AddCoins(int Count)
    {
        coins += Count;
        Prefs.SetInt("coins", coins);
        PurchaseManager.instance?.ResetGemsNum();
    }

    /// <summary>Spends coins without testing the balance: callers test it against the price first.</summary>
    public void RemoveCoins(int Count)
    {
        SoundManager.instance?.PlayCoinSpendSound();
        coins -= Count;
        Prefs.SetInt("coins", coins);
        PurchaseManager.instance?.ResetGemsNum();
    }

    /// <summary>
    /// The assignment runs before the call, so the new total is stored: 3 with a Count of 2 writes
    /// 5.
    /// </summary>
    public void AddTool1(int Count) => Prefs.SetInt("toolcount1", toolcount1 += Count);

    public void AddTool2(int Count) => Prefs.SetInt("toolcount2", toolcount2 += Count);

    public void AddTool3(int Count) => Prefs.SetInt("toolcount3", toolcount3 += Count);

    public void AddTool4(int Count) => Prefs.SetInt("toolcount4", toolcount4 += Count);

    /// <summary>
    /// The prefix decrement stores the count after the use. Zero is not tested, so the caller must
    /// make sure one is left.
    /// </summary>
    public void RemoveTool1() => Prefs.SetInt("toolcount1", --toolcount1);

    public void RemoveTool2() => Prefs.SetInt("toolcount2", --toolcount2);

    public void RemoveTool3() => Prefs.SetInt("toolcount3", --toolcount3);

    public void RemoveTool4() => Prefs.SetInt("toolcount4", --toolcount4);

    public void SaveToolUseGemData()
    {
        Prefs.SetInt("toolUseCoins1", toolUseCoins1);
        Prefs.SetInt("toolUseCoins2", toolUseCoins2);
        Prefs.SetInt("toolUseCoins3", toolUseCoins3);
        Prefs.SetInt("toolUseCoins4", toolUseCoins4);
    }

    public void SaveAllDailyReflsh()
    {
        Prefs.SetInt("dailyTool1", dailyTool1);
        Prefs.SetInt("dailyTool2", dailyTool2);
        Prefs.SetInt("dailyTool3", dailyTool3);
        Prefs.SetInt("dailyTool4", dailyTool4);
        Prefs.SetInt("dailyInfiniteCount", dailyInfiniteCount);
        Prefs.SetInt("dailyLifeCount", dailyLifeCount);
    }

    /// <summary>
    /// DailyRewardManager.GetReward sets both fields first; date and count go together, since the
    /// streak is judged from the pair.
    /// </summary>
    public void SaveDailyReward()
    {
        Prefs.SetString("dailyRewardTime", dailyRewardTime);
        Prefs.SetInt("dailyRewardCount", dailyRewardCount);
    }

    /// <summary>Forgets the stored daily-reward state; the fields keep their values.</summary>
    public void ResetDailyReward()
    {
        // The next InitData then reads an empty date and a count of 0, which means no claim; a
        // SaveDailyReward before that would write the old field values back.
        Prefs.DeleteKey("dailyRewardTime");
        Prefs.DeleteKey("dailyRewardCount");
    }

    public void SaveGiftData() => Prefs.SetInt("gotGift", gotGift);

    /// <summary>Stores lives and what is left of both countdowns as of now, with now as the leaving time.</summary>
    public void SaveLivesData()
    {
        // Read once, so that both remainders and the leaving time refer to the same moment. With
        // 120 s left and a return 400 s later, CalculateRecovery credits one point and starts the
        // next countdown at 20 s.
        var now = GetCurrentTime();
        infiniteRemainingSec = Math.Max(0, infiniteEndTime - now);
        lifeRemainingSec = Math.Max(0, lifeEndTime - now);
        Prefs.SetInt("lives", lives);
        Prefs.SetString("infiniteRemainingSec", StoredNumber.Write(infiniteRemainingSec));
        Prefs.SetString("lifeRemainingSec", StoredNumber.Write(lifeRemainingSec));
        Prefs.SetString("leavingTime", StoredNumber.Write(now));
    }

    /// <summary>Seconds from 1970-01-01 00:00 to the device's local date and time, with no time-zone conversion.</summary>
    public double GetCurrentTime() => SecondsSinceEpoch(Engine.Clock);

    /// <summary>
    /// Gives 0 when no engine is current. Noon on the second day of the epoch gives 1.5.
    /// </summary>
    public static double GetCurrentTimeInDays() => SecondsSinceEpoch(Engine.Current?.Clock) / 86400.0;

    public static double GetCurrentTimeInMills() => SecondsSinceEpoch(Engine.Current?.Clock) * 1000.0;

    /// <summary>
    /// The end itself no longer counts, so an end set to now by InitData means no infinite period.
    /// </summary>
    public bool IsInfiniteLives() => GetCurrentTime() < infiniteEndTime;

    /// <summary>A one-life countdown is running; never at 30 lives or more, whatever the countdown says.</summary>
    public bool IsLivesRecovery() => lives < FullLives && GetCurrentTime() < lifeEndTime;

    public bool haveLives()
    {
        // Any count other than 0 passes, a negative one too, which is why LostLife stops at 0.
        var have = IsInfiniteLives() || lives != 0;
        Engine.Log.Info("haveLives-" + (have ? "True" : "False"));
        return have;
    }

    /// <summary>Moves the end of the infinite-lives period without saving it.</summary>
    public void AddInfiniteTime(double addNum) => infiniteEndTime += addNum;

    /// <summary>
    /// Subtracting DateTime values ignores their Kind, so this is a plain wall-clock difference;
    /// changing the device's time or zone shifts every countdown measured with it.
    /// </summary>
    private static double SecondsSinceEpoch(IClock? clock) =>
        clock == null ? 0 : (clock.LocalNow - Epoch).TotalSeconds;
}
