/*
 * Checks the sounds the game renders from its own definitions: their number and format, loudness,
 * the music's loop, repeatability, and export to WAV files. The tests read the shared tasks of
 * SoundLibrary through Ready, so they wait for one rendering instead of each making their own.
 */
using System.Reflection;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

public sealed class RenderedSoundTests
{
    private static IReadOnlyDictionary<string, SoundClip> Effects => Ready(SoundLibrary.Effects);

    private static SoundClip Music => Ready(SoundLibrary.Music);

    [Fact]
    public void ThereIsOneMonoEffectForEveryClipFieldOfTheSoundManager()
    {
        // The field names are the expected keys, so a clip field added to SoundManager without an
        // effect of the same name fails here.
        var fields = typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(SoundClip)).Select(f => f.Name).Order();

        Assert.Equal(30, Effects.Count);
        Assert.Equal(fields, Effects.Keys.Order());
        Assert.All(Effects.Values, c => Assert.True(c.Channels == 1 && c.SampleRate == 44100, c.ToString()));
        // All lengths must differ, so one sound rendered under two names is caught.
        Assert.Equal(30, Effects.Values.Select(c => c.Samples.Length).Distinct().Count());
    }

    [Fact]
    public void EveryClipPeaksBelowFullScaleAndNoneIsSilent()
    {
        foreach (var clip in Effects.Values.Append(Music))
        {
            // Widened to int first, because Math.Abs throws on the lowest 16-bit value, -32768.
            float peak = clip.Samples.Max(s => Math.Abs((int)s)) / 32767f;
            Assert.True(peak is > 0.2f and <= Mastering.MaxPeak + 0.001f, $"{clip.Name} peaks at {peak:0.000}.");
        }
    }

    [Fact]
    public void TheMusicIsAStereoLoopOfAMinuteOrMoreWithNoStepAtTheSeam()
    {
        var music = Music;
        Assert.Equal(2, music.Channels);
        Assert.True(music.LengthSeconds >= 60f, $"The music lasts {music.LengthSeconds} s.");

        // Stereo samples are interleaved, so the even indexes are the left channel.
        var left = music.Samples.Where((_, i) => i % 2 == 0).Select(s => (int)s).ToArray();
        // After Skip(1) the index lags by one, so left[i] is the sample just before s.
        double usualStep = left.Skip(1).Select((s, i) => Math.Abs(s - left[i])).Average();
        // When the track loops, the last sample is followed by the first; that jump may be at most
        // a few times the usual step to pass without a click.
        int seamStep = Math.Abs(left[0] - left[^1]);
        Assert.True(seamStep < 4 * usualStep, $"The loop jumps by {seamStep} where steps are usually {usualStep:0}.");
    }

    [Fact]
    public void TheSameDefinitionsGiveTheSameSamples()
    {
        var again = SoundLibrary.RenderEffects();
        Assert.All(Effects, e => Assert.Equal(e.Value.Samples, again[e.Key].Samples));
        // One section stands for the whole tune: a full render takes seconds in a debug build.
        TuneSection[] opening = [GardenTune.Sections[0]];
        Assert.Equal(MusicRenderer.Render(opening).Samples, MusicRenderer.Render(opening).Samples);
    }

    [Fact]
    public void ExportWritesThirtyOneWavFilesNamedAfterTheirClips()
    {
        using var folder = new TempDirectory();
        using var log = new LogCapture();
        // A folder that does not exist yet, so the export must create it.
        var target = Path.Combine(folder.Path, "sounds");

        Assert.Equal(0, new FernwhirlGame().ExportSounds(target, log.Log));

        var files = Directory.GetFiles(target).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(Effects.Keys.Select(k => k + ".wav").Append("music.wav").Order(), files);
        Assert.Equal(WavWriter.ToBytes(Effects["btnFX"]), File.ReadAllBytes(Path.Combine(target, "btnFX.wav")));
    }

    [Fact]
    public void ExportIntoAPathThatIsAFileFailsWithOneLogLine()
    {
        using var folder = new TempDirectory();
        using var log = new LogCapture();
        var blocker = folder.File("taken");
        File.WriteAllText(blocker, "not a folder");

        Assert.Equal(1, new FernwhirlGame().ExportSounds(blocker, log.Log));
        Assert.Single(log.Lines);
    }

    private static T Ready<T>(Task<T> task)
    {
        // Wait returns false only on a timeout; a rendering that failed throws its own exception
        // here.
        Assert.True(task.Wait(SoundSceneFixture.RenderTimeout), "Rendering did not finish.");
        return task.Result;
    }
}
