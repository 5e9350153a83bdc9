using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The player's stored comfort settings: the idle hint (on unless switched off) and reduced motion (off unless switched on).</summary>
public static class PlayAids
{
    public const string HintKey = "Hint";
    public const string ReducedMotionKey = "ReducedMotion";

    public static bool HintsOn(IPreferenceStore prefs) => prefs.GetInt(HintKey, 1) == 1;

    /// <summary>No camera shake, no bomb flashes, shorter icon flights; the rules and their timings stay as they are.</summary>
    public static bool ReducedMotion(IPreferenceStore prefs) => prefs.GetInt(ReducedMotionKey, 0) == 1;

    public static void Toggle(IPreferenceStore prefs, string key, int fallback) =>
        prefs.SetInt(key, prefs.GetInt(key, fallback) == 1 ? 0 : 1);
}
