using System.Globalization;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The seven missions' fixed tables and their stored counters: per mission n the balance ("missionNum" + n), the
/// stage whose target applies ("missionRLv" + n, 0 to 4) and the claims made ("missionLv" + n, 0 to 5). Every
/// change is written to the store at once.
/// </summary>
public static class MissionData
{
    public const int Count = 7;

    public static readonly int[] missionCoins = { 100, 200, 300, 400, 500 };
    public static readonly int[] mission1 = { 100, 1000, 5000, 10000, 50000 };
    public static readonly int[] mission2 = mission1;
    public static readonly int[] mission3 = mission1;
    public static readonly int[] mission4 = mission1;
    public static readonly int[] mission5 = mission1;
    public static readonly int[] mission6 = { 10, 50, 100, 500, 1000 };
    public static readonly int[] mission7 = { 3, 5, 7, 14, 30 };

    public static readonly string[] TextKeys = { "TxtMission01", "TxtMission02", "TxtMission03", "TxtMission04", "TxtMission05", "TxtMission06", "TxtMission07" };

    private static readonly string[] BalanceKeys = Keys("missionNum");
    private static readonly string[] RewardLevelKeys = Keys("missionRLv");
    private static readonly string[] LevelKeys = Keys("missionLv");

    /// <summary>The mission's target by stage.</summary>
    public static int[] Targets(int index) => index switch
    {
        0 => mission1, 1 => mission2, 2 => mission3, 3 => mission4, 4 => mission5, 5 => mission6, _ => mission7,
    };

    /// <summary>The mission's description in the current language, its target in place of "{0}".</summary>
    public static string Text(int index, int target) =>
        (ZeliLocalization.GetValueOf(TextKeys[index]) ?? "").Replace("{0}", target.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static IPreferenceStore Prefs => Engine.Current!.Prefs;

    public static int GetBalance(int index) => Prefs.GetInt(BalanceKeys[index], 0);
    public static void SetBalance(int index, int value) => Prefs.SetInt(BalanceKeys[index], value);
    public static void CreditBalance(int index, int value) => SetBalance(index, GetBalance(index) + value);
    public static void SetValue(int index, int value) => SetBalance(index, value);
    public static int GetLevel(int index) => Prefs.GetInt(LevelKeys[index], 0);
    public static void SetLevel(int index, int value) => Prefs.SetInt(LevelKeys[index], value);
    public static void CreditLevel(int index, int value) => SetLevel(index, GetLevel(index) + value);
    public static int GetRewardLevel(int index) => Math.Clamp(Prefs.GetInt(RewardLevelKeys[index], 0), 0, missionCoins.Length - 1);
    public static void SetRewardLevel(int index, int value) => Prefs.SetInt(RewardLevelKeys[index], value);
    public static void CreditRewardLevel(int index, int value) => SetRewardLevel(index, GetRewardLevel(index) + value);

    private static string[] Keys(string prefix)
    {
        var keys = new string[Count];
        for (var i = 0; i < Count; i++) keys[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        return keys;
    }
}
