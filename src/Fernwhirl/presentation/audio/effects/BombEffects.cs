/*
 * Builds the bomb effects as plain data; no sound is computed here. The iterator yields one
 * definition at a time, named after a SoundManager field, and EffectCatalogue joins them with the
 * UI and board effects for EffectRenderer to turn into clips. Note times are seconds from the
 * effect's start, and notes may overlap freely because they are mixed together. Velocities only
 * balance notes within one effect, since normalising to Peak sets the final loudness.
 */
using static Orvane.MatchThree_Fernwhirl.Fx;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Effects of bombs appearing, merging and going off.</summary>
internal static class BombEffects
{
    public static IEnumerable<EffectDefinition> All()
    {
        var chime = Instruments.Chime;
        var thump = Instruments.Thump;

        yield return new(nameof(SoundManager.bombShowFx),
        [
            .. Run(chime, 0f, 0.05f, 0.25f, 0.6f, "g5", "c6", "e6"),
            Hz(Instruments.Bubble, 0f, 300f, 0.12f, 0.6f, 1.8f),
            Whoosh(0f, 0.2f, 800f, 3500f, 0.25f),
        ]) { Peak = 0.76f, ReverbMix = 0.2f };

        // The four bells start at 0, 0.05, 0.1 and 0.15 s, so the chimes at 0.2 s carry on the
        // same climb without a gap, at a quicker step.
        yield return new(nameof(SoundManager.bombMergeFx),
        [
            .. Run(Instruments.SoftBell, 0f, 0.05f, 0.5f, 0.6f, "c5", "e5", "g5", "c6"),
            .. Run(chime, 0.2f, 0.035f, 0.2f, 0.4f, "e6", "g6", "c7", "e7"),
            Hz(thump, 0f, 120f, 0.1f, 0.5f),
        ]) { Peak = 0.82f, EchoDelay = 0.1f, EchoFeedback = 0.3f, EchoMix = 0.25f };

        // Line bombs sweep across the board: a rising rush of air over a small thump.
        yield return new(nameof(SoundManager.bomb1Fx),
        [
            Whoosh(0f, 0.3f, 500f, 6000f, 1f),
            Hz(thump, 0f, 120f, 0.12f, 0.6f),
            N(Instruments.Shaker, 0.2f, "c5", 0.05f, 0.3f),
        ]) { Peak = 0.84f };

        // Peak is left out, so this blast takes the default, Mastering.MaxPeak. The with
        // expression gives this note its own copy of Brush, leaving the shared instrument as it
        // was.
        yield return new(nameof(SoundManager.bomb3Fx),
        [
            Hz(thump, 0f, 105f, 0.2f, 1f),
            Hz(Instruments.WoodyKnock, 0f, 290f, 0.05f, 0.6f),
            Hz(Instruments.Brush with { Envelope = new Adsr(0.004f, 0.25f, 0f, 0.1f) }, 0f, 200f, 0.2f, 0.6f),
            Whoosh(0f, 0.18f, 3000f, 500f, 0.4f),
        ]) { ReverbMix = 0.2f };

        // Two opposite sweeps: the second starts at 0.08 s, while the first runs until 0.26 s, so
        // the opening and closing filters cross.
        yield return new(nameof(SoundManager.bomb4Fx),
        [
            Whoosh(0f, 0.26f, 450f, 5500f, 0.9f),
            Whoosh(0.08f, 0.26f, 5500f, 450f, 0.8f),
            Hz(thump, 0f, 115f, 0.15f, 0.8f),
        ]) { Peak = 0.86f, ReverbMix = 0.15f };

        // Three rushes start 0.06 s apart, each reaching 1000 Hz higher than the last; the second,
        // lower thump lands together with the third.
        yield return new(nameof(SoundManager.bomb5Fx),
        [
            Whoosh(0f, 0.24f, 450f, 4500f, 0.8f),
            Whoosh(0.06f, 0.24f, 550f, 5500f, 0.8f),
            Whoosh(0.12f, 0.24f, 650f, 6500f, 0.8f),
            Hz(thump, 0f, 110f, 0.15f, 0.8f),
            Hz(thump, 0.12f, 92f, 0.15f, 0.5f),
        ]) { Peak = 0.87f, ReverbMix = 0.15f };

        // The biggest blast: deep and warm, felt more than heard, with a soft rumble settling after it.
        yield return new(nameof(SoundManager.bomb7Fx),
        [
            Hz(thump with { SweepSeconds = 0.06f }, 0f, 52f, 0.5f, 1f),
            Hz(thump, 0.01f, 78f, 0.3f, 0.7f),
            Hz(Instruments.Wind with { Cutoff = 600f, CutoffEnd = 140f, Envelope = new Adsr(0.01f, 0.3f, 0.5f, 0.5f) }, 0f, 100f, 0.6f, 0.9f),
            Hz(Instruments.Brush with { Envelope = new Adsr(0.003f, 0.3f, 0f, 0.1f) }, 0f, 200f, 0.2f, 0.5f),
        ]) { ReverbMix = 0.25f };
    }
}
