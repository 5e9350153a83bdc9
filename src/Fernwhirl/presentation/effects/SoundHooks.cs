namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The effect sounds the screens and animations ask for, in one place, so that the sound manager plugs in by one
/// line each when it arrives.
/// </summary>
public static class SoundHooks
{
    public static void Combo() { }

    public static void GetCoin() { }

    public static void Button() { }

    public static void Start() { }

    public static void Bomb(int kind) { }
}
