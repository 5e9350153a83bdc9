/*
 * Checks that the silent backend remembers what it was asked to play while reporting nothing as
 * audible. Plays are read back from PlayLog, with levels already clamped, and music from Music and
 * MusicVolume. Bad calls must leave log lines rather than exceptions.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

public class SilentAudioBackendTests
{
    private readonly SoundClip pop = SoundClip.FromFloats("pop", [0.5f, -0.5f], 44100);

    [Fact]
    public void Play_RecordsEachCallWithClampedLevels_AndNothingReportsPlaying()
    {
        var audio = new SilentAudioBackend();

        var first = audio.Play(pop, 0.8f);
        var second = audio.Play(pop, 7f, -1f);
        var third = audio.Play(pop, float.NaN, float.NaN);

        // Each record holds clip, volume, pan and handle. An omitted pan is 0.5, volume 7 is cut
        // to 1 and pan -1 to 0, and NaN gives volume 1 and pan 0.5.
        Assert.Equal(
            [
                new PlayRecord(pop, 0.8f, 0.5f, first),
                new PlayRecord(pop, 1f, 0f, second),
                new PlayRecord(pop, 1f, 0.5f, third),
            ],
            audio.PlayLog);
        Assert.Equal(3, new[] { first.Id, second.Id, third.Id }.Distinct().Count());
        Assert.DoesNotContain(0, new[] { first.Id, second.Id, third.Id });
        Assert.False(audio.IsPlaying(first));
        Assert.False(audio.IsAvailable);
    }

    [Fact]
    public void PlayLog_KeepsOnlyTheNewestPlays()
    {
        var audio = new SilentAudioBackend();

        VoiceHandle last = default;
        for (int i = 0; i < SilentAudioBackend.PlayLogCapacity + 10; i++)
            last = audio.Play(pop, 1f);

        Assert.Equal(SilentAudioBackend.PlayLogCapacity, audio.PlayLog.Count);
        Assert.Equal(last, audio.PlayLog[^1].Voice);
        // Ids count up from 1, so ten plays over capacity push out ids 1 to 10 and leave 11 as the
        // oldest.
        Assert.Equal(11, audio.PlayLog[0].Voice.Id);
    }

    [Fact]
    public void Music_IsRememberedButNeverAudible()
    {
        var audio = new SilentAudioBackend();

        audio.StartMusic(pop, 0.6f);
        audio.SetMusicVolume(0f);

        Assert.Same(pop, audio.Music);
        Assert.Equal(0f, audio.MusicVolume);
        Assert.False(audio.IsMusicPlaying);
        audio.StopMusic();
        Assert.Null(audio.Music);
    }

    [Fact]
    public void BadCalls_AreLoggedOnceEachAndNeverThrow()
    {
        var lines = new List<string>();
        var audio = new SilentAudioBackend(lines.Add);

        Assert.Equal(VoiceHandle.None, audio.Play(null!, 1f));
        audio.StartMusic(null!, 1f);
        audio.Stop(new VoiceHandle(12345));
        audio.Stop(VoiceHandle.None);
        audio.Update();
        audio.Dispose();
        audio.Dispose();
        audio.Play(pop, 1f);

        // The two lines cover the whole run, including stops with unknown handles and a repeated
        // Dispose. Play was called twice, yet one record remains.
        Assert.Equal(2, lines.Count);
        Assert.Single(audio.PlayLog);
    }
}
