/*
 * Defines the board's sound effects as data: each entry layers a few notes on shared instruments
 * and sets a peak level, with echo or reverb on some. Nothing is rendered here; SoundLibrary
 * renders effect definitions on worker threads, and SoundManager later puts the clips into its
 * fields by name. Every entry therefore takes its name from the SoundManager field it fills. Where
 * an effect needs a different timbre it uses a with-copy, which leaves the shared instrument
 * unchanged for the other effects.
 */
using static Orvane.MatchThree_Fernwhirl.Fx;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Effects of the pieces, obstacles, tiles and hidden items on the board.</summary>
internal static class BoardEffects
{
    /// <summary>
    /// The entries are built lazily, afresh for each enumeration. A new one needs a SoundManager
    /// field and a line in UseClips, or its clip is never picked up; a repeated name makes the
    /// dictionary in RenderEffects throw.
    /// </summary>
    public static IEnumerable<EffectDefinition> All()
    {
        var chime = Instruments.Chime;
        var knock = Instruments.WoodyKnock;

        // Six chimes 0.055 apart put the last at 5 x 0.055 = 0.275, so the two bells at 0.28 land
        // on the top note. PlayComboSound overlaps other effects, so this tail is not cut by the
        // next stop-first sound.
        yield return new(nameof(SoundManager.comboFx),
        [
            .. Run(chime, 0f, 0.055f, 0.25f, 0.75f, "c6", "d6", "e6", "g6", "a6", "c7"),
            N(Instruments.SoftBell, 0.28f, "c6", 0.6f, 0.5f),
            N(Instruments.SoftBell, 0.28f, "g6", 0.6f, 0.3f),
        ]) { Peak = 0.82f, EchoDelay = 0.09f, EchoFeedback = 0.3f, EchoMix = 0.25f };

        // The chimes begin at 0.12, while the bubble is still gliding, so the drop and its sparkle
        // join without a gap.
        yield return new(nameof(SoundManager.dropItemFX),
        [
            Hz(Instruments.Bubble, 0f, 260f, 0.16f, 0.9f, 2.2f),
            Hz(knock, 0f, 330f, 0.02f, 0.4f),
            .. Run(chime, 0.12f, 0.06f, 0.25f, 0.5f, "g5", "d6"),
        ]) { Peak = 0.78f };

        // The second bell falls on the beat after the run: four steps of 0.045 make 0.18. Changing
        // the step means moving that bell too.
        yield return new(nameof(SoundManager.findStarFX),
        [
            .. Run(chime, 0f, 0.045f, 0.3f, 0.7f, "e6", "g6", "b6", "e7"),
            N(Instruments.SoftBell, 0f, "e5", 0.8f, 0.4f),
            N(Instruments.SoftBell, 0.18f, "b5", 0.6f, 0.3f),
        ]) { Peak = 0.8f, EchoDelay = 0.12f, EchoFeedback = 0.3f, EchoMix = 0.3f };

        // A board splitting: a few knocks of falling pitch a hair apart, over a dry snap of noise.
        yield return new(nameof(SoundManager.iceBreakFx),
        [
            Hz(knock, 0f, 430f, 0.03f, 1f),
            Hz(knock, 0.011f, 640f, 0.02f, 0.65f),
            Hz(knock, 0.032f, 340f, 0.03f, 0.8f),
            Hz(knock, 0.062f, 255f, 0.04f, 0.55f),
            Hz(knock, 0.1f, 300f, 0.02f, 0.25f),
            Hz(Instruments.Brush with { Cutoff = 7500f, CutoffEnd = 3000f }, 0f, 200f, 0.03f, 0.6f),
        ]) { Peak = 0.84f };

        // Leaves shaken off: a rustle with a soft tap inside it.
        yield return new(nameof(SoundManager.hitOnceFx),
        [
            Hz(Instruments.Brush with { Cutoff = 8000f, CutoffEnd = 4500f }, 0f, 300f, 0.06f, 0.7f),
            Hz(Instruments.Shaker, 0.035f, 300f, 0.05f, 0.5f),
            Hz(knock, 0.005f, 520f, 0.02f, 0.45f),
        ]) { Peak = 0.68f };

        // The stock Bubble decays in 0.06 seconds and would be gone early in this 0.22 second
        // swell, so the copy stretches the decay to 0.2.
        yield return new(nameof(SoundManager.growFx),
        [
            Hz(Instruments.Bubble with { Envelope = new Adsr(0.01f, 0.2f, 0f, 0.05f) }, 0f, 280f, 0.22f, 0.9f, 2.1f),
            N(Instruments.Kalimba, 0.05f, "c5", 0.3f, 0.5f),
            N(Instruments.Kalimba, 0.14f, "g5", 0.4f, 0.55f),
        ]) { Peak = 0.74f, ReverbMix = 0.15f };

        // The copy calms the Spring's wobble from rate 14 and depth 0.05 to 9 and 0.03, which
        // keeps this apart from the livelier undoFx. The low marimba note follows at 0.15 as a
        // soft landing.
        yield return new(nameof(SoundManager.graveFx),
        [
            Hz(Instruments.Spring with { VibratoDepth = 0.03f, VibratoRate = 9f }, 0f, 220f, 0.25f, 0.8f, 0.75f),
            Hz(knock, 0f, 210f, 0.04f, 0.6f),
            N(Instruments.Marimba, 0.15f, "g3", 0.4f, 0.6f),
        ]) { Peak = 0.7f };

        yield return new(nameof(SoundManager.tileFx),
        [
            Hz(Instruments.Thump, 0f, 170f, 0.08f, 0.7f),
            Hz(Instruments.Brush, 0f, 200f, 0.05f, 0.5f),
            N(chime, 0.04f, "e6", 0.2f, 0.3f),
        ]) { Peak = 0.66f };

        // Two sparkles meet, then a shimmer rises from where they met.
        yield return new(nameof(SoundManager.mergeFx),
        [
            N(chime, 0f, "c6", 0.15f, 0.6f),
            N(chime, 0.02f, "g6", 0.15f, 0.55f),
            .. Run(chime, 0.12f, 0.04f, 0.25f, 0.5f, "a6", "c7", "e7"),
            N(Instruments.SoftBell, 0.12f, "c6", 0.6f, 0.5f),
        ]) { Peak = 0.8f, EchoDelay = 0.1f, EchoFeedback = 0.25f, EchoMix = 0.25f };

        // Plays on top of itself while a cascade falls, so it is kept soft and short.
        yield return new(nameof(SoundManager.goDownFx),
        [
            Whoosh(0f, 0.1f, 2400f, 500f, 0.8f),
            Hz(Instruments.Bubble, 0.01f, 520f, 0.06f, 0.25f, 0.7f),
        ]) { Peak = 0.36f };

        // The sweep rises from 700 to 3200, the reverse of goDownFx, and the light knock at 0.1
        // marks the arrival just before the sweep ends at 0.11.
        yield return new(nameof(SoundManager.moveFx),
        [
            Whoosh(0f, 0.11f, 700f, 3200f, 0.9f),
            Hz(knock, 0.1f, 700f, 0.015f, 0.3f),
        ]) { Peak = 0.5f };

        // A bubble that bursts upwards: round, short, and easy on the ear many times a second.
        yield return new(nameof(SoundManager.basePopFX),
        [
            Hz(Instruments.Bubble, 0f, 540f, 0.045f, 1f, 1.6f),
            Hz(Instruments.Shaker, 0.002f, 300f, 0.008f, 0.12f),
        ]) { Peak = 0.55f };

        // Uses the Spring unaltered, with its full fast wobble; the short knock at the start gives
        // the slower-starting spring a clear attack.
        yield return new(nameof(SoundManager.undoFx),
        [
            Hz(Instruments.Spring, 0f, 170f, 0.3f, 1f, 1.9f),
            Hz(knock, 0f, 300f, 0.02f, 0.3f),
        ]) { Peak = 0.7f };
    }
}
