namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The effect sounds the screens and animations ask for, in one place.
/// </summary>
public static class SoundHooks
{
    public static void Combo() => SoundManager.instance?.PlayComboSound();

    public static void GetCoin() => SoundManager.instance?.PlayGetCoinSound();

    public static void Button() => SoundManager.instance?.PlayButtonSound();

    public static void Start() => SoundManager.instance?.PlayStartSound();

    public static void Bomb(int kind) => SoundManager.PlayBlastSound(kind);
}
