/*
 * Describes the sounds of menus, results, coins and boosters as lists of notes, without rendering
 * anything. Each definition takes its name from a SoundManager field through nameof, so renaming a
 * field renames its effect as well. EffectCatalogue gathers the definitions and EffectRenderer
 * mixes each one's notes, adds any echo or reverb and scales the result to Peak. Where Peak is not
 * given, the effect ends up at Mastering.MaxPeak.
 */
using static Orvane.MatchThree_Fernwhirl.Fx;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Effects of the menus, windows, coins and boosters.</summary>
internal static class UiEffects
{
    public static IEnumerable<EffectDefinition> All()
    {
        // Holds the chime instrument shared by the effects below; it is not a loop index.
        var i = Instruments.Chime;
        // Has the lowest Peak in this class, so that frequent button clicks stay in the
        // background.
        yield return new(nameof(SoundManager.btnFX),
        [
            Hz(Instruments.WoodyKnock, 0f, 1250f, 0.015f, 0.8f),
            Hz(Instruments.Bubble, 0.004f, 1900f, 0.02f, 0.25f),
        ]) { Peak = 0.55f };

        // Marimba and bells climb together an octave apart at 0, 0.11 and 0.22 s. The full chord
        // waits until 0.36 s, a little longer than one more step, and the chimes sparkle over its
        // ring from 0.62 s.
        yield return new(nameof(SoundManager.successFX),
        [
            .. Run(Instruments.Marimba, 0f, 0.11f, 0.2f, 0.9f, "c5", "e5", "g5"),
            .. Run(Instruments.SoftBell, 0f, 0.11f, 0.3f, 0.5f, "c6", "e6", "g6"),
            N(Instruments.SoftBell, 0.36f, "c6", 0.9f, 0.8f),
            N(Instruments.Marimba, 0.36f, "e5", 0.5f, 0.6f),
            N(Instruments.Marimba, 0.36f, "g5", 0.5f, 0.6f),
            N(Instruments.Flute, 0.36f, "c5", 0.8f, 0.4f),
            N(Instruments.Flute, 0.36f, "g5", 0.8f, 0.3f),
            N(Instruments.PluckedBass, 0.36f, "c3", 0.6f, 0.6f),
            .. Run(i, 0.62f, 0.06f, 0.15f, 0.35f, "g6", "c7", "e7"),
        ]) { ReverbMix = 0.35f };

        // Falls gently and lands on the home note, so losing sounds like "try again" rather than a buzzer.
        yield return new(nameof(SoundManager.failFX),
        [
            N(Instruments.Marimba, 0f, "e5", 0.25f, 0.7f),
            N(Instruments.Marimba, 0.22f, "d5", 0.25f, 0.65f),
            N(Instruments.Marimba, 0.44f, "b4", 0.3f, 0.6f),
            N(Instruments.Flute, 0.44f, "d5", 0.55f, 0.3f, 0.985f),
            N(Instruments.Kalimba, 0.72f, "c5", 0.9f, 0.7f),
            N(Instruments.Pad, 0.7f, "e4", 0.6f, 0.35f),
            N(Instruments.Pad, 0.7f, "a4", 0.6f, 0.3f),
            N(Instruments.PluckedBass, 0.72f, "a2", 0.6f, 0.45f),
        ]) { Peak = 0.7f, ReverbMix = 0.3f };

        // The kalimba's last note starts at 0.21 s, the bubble follows at 0.24 s and the chimes
        // take over at 0.3 s, so the three parts form one rising line.
        yield return new(nameof(SoundManager.startFX),
        [
            .. Run(Instruments.Kalimba, 0f, 0.07f, 0.25f, 0.8f, "c5", "e5", "g5", "c6"),
            Hz(Instruments.Bubble, 0.24f, 700f, 0.08f, 0.4f, 1.6f),
            .. Run(i, 0.3f, 0.05f, 0.2f, 0.4f, "e6", "g6", "c7"),
        ]) { Peak = 0.8f, ReverbMix = 0.25f };

        // The first note ends at 0.07 s, just as the higher one begins, giving the two-step ring
        // of a coin. The echo's first repeat comes back at 0.2 of the level and the next at 0.2 *
        // 0.25 = 0.05, so it dies away quickly.
        yield return new(nameof(SoundManager.coinGetFx),
        [
            N(i, 0f, "b5", 0.07f, 0.9f),
            N(i, 0.07f, "e6", 0.4f, 1f),
            N(i, 0.07f, "e7", 0.25f, 0.25f),
            N(Instruments.Shaker, 0.065f, "c5", 0.03f, 0.25f),
        ]) { Peak = 0.78f, EchoDelay = 0.11f, EchoFeedback = 0.25f, EchoMix = 0.2f };

        // Coins chime out and drop into the shopkeeper's pouch.
        yield return new(nameof(SoundManager.coinSpendFx),
        [
            N(i, 0f, "e6", 0.06f, 0.8f),
            N(i, 0.06f, "b5", 0.2f, 0.7f),
            Hz(Instruments.WoodyKnock, 0.14f, 420f, 0.02f, 0.5f),
            Hz(Instruments.WoodyKnock, 0.19f, 380f, 0.02f, 0.35f),
            N(Instruments.Shaker, 0.15f, "c5", 0.05f, 0.3f),
        ]) { Peak = 0.65f };

        // Two knocks, the second higher and softer, lead into the bubble at 0.1 s and the chimes
        // at 0.14 s.
        yield return new(nameof(SoundManager.tool1Fx),
        [
            Hz(Instruments.WoodyKnock, 0f, 190f, 0.04f, 1f),
            Hz(Instruments.WoodyKnock, 0.07f, 260f, 0.03f, 0.7f),
            Hz(Instruments.Bubble, 0.1f, 480f, 0.08f, 0.6f, 1.7f),
            .. Run(i, 0.14f, 0.05f, 0.2f, 0.35f, "g6", "c7"),
        ]) { Peak = 0.8f };

        // The whoosh closes from 3500 to 500 Hz, falling away from the impact, while the marimba
        // and chimes rise out of it.
        yield return new(nameof(SoundManager.tool2Fx),
        [
            Hz(Instruments.Thump, 0f, 95f, 0.2f, 1f),
            Whoosh(0f, 0.22f, 3500f, 500f, 0.5f),
            N(Instruments.Marimba, 0.06f, "c4", 0.4f, 0.6f),
            N(Instruments.Marimba, 0.06f, "g4", 0.4f, 0.5f),
            .. Run(i, 0.12f, 0.04f, 0.2f, 0.3f, "c6", "e6", "g6"),
        ]) { ReverbMix = 0.2f };

        // A swirl: the notes run up and back down while a breath of wind passes.
        yield return new(nameof(SoundManager.tool3Fx),
        [
            .. Run(Instruments.Marimba, 0f, 0.045f, 0.15f, 0.7f, "c5", "d5", "e5", "g5", "a5", "c6", "a5", "g5", "e5", "d5"),
            Whoosh(0f, 0.35f, 600f, 3000f, 0.35f),
            N(Instruments.Shaker, 0.1f, "c5", 0.05f, 0.3f),
            N(Instruments.Shaker, 0.25f, "c5", 0.05f, 0.3f),
        ]) { Peak = 0.8f, ReverbMix = 0.2f };

        // A step of 0 makes Run start both bells at once, as a chord. They enter at 0.32 s,
        // exactly where a fifth kalimba note would fall (4 * 0.08).
        yield return new(nameof(SoundManager.tool4Fx),
        [
            .. Run(Instruments.Kalimba, 0f, 0.08f, 0.3f, 0.8f, "c5", "g5", "c6", "e6"),
            .. Run(Instruments.SoftBell, 0.32f, 0f, 0.6f, 0.4f, "e6", "g6"),
        ]) { Peak = 0.8f, ReverbMix = 0.25f };
    }
}
