using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Renders the garden tune as a stereo loop. Whatever rings past the loop's end (releases, the room) is folded
/// back onto its start, exactly as it would sound when the loop comes round, so the seam cannot be heard.
/// Pure computation: safe to run on a worker thread.
/// </summary>
public static class MusicRenderer
{
    public const string ClipName = "music";
    private const int Channels = 2;
    private const float Tail = 4f;
    private const float Peak = 0.85f;

    public static SoundClip Render() => Render(GardenTune.Sections);

    public static SoundClip Render(IReadOnlyList<TuneSection> sections)
    {
        // Rounded, not rounded up: the loop must be a whole number of bars long to the frame.
        int loopFrames = (int)MathF.Round(TuneArranger.LengthSeconds(sections) * Synth.SampleRate);
        var buffer = new float[(loopFrames + Synth.Frames(Tail)) * Channels];
        foreach (var note in TuneArranger.Arrange(sections)) Synth.Render(buffer, Channels, note);
        Reverb.Apply(buffer, Channels, 0.22f, 0.8f, 0.45f);

        int loop = loopFrames * Channels;
        for (int i = loop; i < buffer.Length; i++) buffer[i % loop] += buffer[i];
        var music = buffer.AsSpan(0, loop);
        Mastering.Normalize(music, Peak);
        return SoundClip.FromFloats(ClipName, music, Synth.SampleRate, Channels);
    }
}
