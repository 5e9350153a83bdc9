/*
 * Mixes an effect's notes into one mono buffer, then adds echo before reverb so the repeats sound
 * in the room too. Trimming comes next, so the fade lands on the kept end, and normalising comes
 * last to set the final peak.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Turns effect definitions into mono clips at 44100 Hz.</summary>
public static class EffectRenderer
{
    private const float ReverbTail = 0.8f;
    private const float EndFade = 0.01f;

    public static SoundClip Render(EffectDefinition effect)
    {
        // Leaves room for tails after the last note: a 0.11 s echo, for instance, adds 0.66 s.
        float end = 0f;
        foreach (var note in effect.Notes) end = MathF.Max(end, note.End);
        if (effect.ReverbMix > 0f) end += ReverbTail;
        if (effect.EchoMix > 0f) end += effect.EchoDelay * 6f;

        var buffer = new float[Synth.Frames(end) + 1];
        foreach (var note in effect.Notes) Synth.Render(buffer, 1, note);
        if (effect.EchoMix > 0f) Echo.Apply(buffer, 1, effect.EchoDelay, effect.EchoFeedback, effect.EchoMix);
        if (effect.ReverbMix > 0f) Reverb.Apply(buffer, 1, effect.ReverbMix, 0.72f, 0.4f);

        var used = buffer.AsSpan(0, Mastering.TrimmedLength(buffer, 1));
        Mastering.FadeOut(used, 1, EndFade);
        Mastering.Normalize(used, effect.Peak);
        return SoundClip.FromFloats(effect.Name, used, Synth.SampleRate, 1);
    }
}
