/*
 * Drives RaylibAudioBackend against FakeRaylibAudio and checks what reached the device: loads,
 * aliases, levels, streamed samples and the order of calls. Most tests get the backend from Open,
 * then change the device with FinishAll or PlayOut and call Update so that the backend reacts. The
 * test framework builds a new instance of the class for each case, so the device, its ids and the
 * log lines start fresh.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

public class RaylibAudioBackendTests
{
    private readonly FakeRaylibAudio device = new();
    private readonly List<string> lines = [];
    private readonly SoundClip pop = SoundClip.FromFloats("pop", [0.5f, -0.5f, 0.25f], 44100);

    [Fact]
    public void WithoutDevice_CreateLogsOneLineAndFallsBackToSilence()
    {
        var failing = new FakeRaylibAudio { DeviceWorks = false };

        var audio = RaylibAudioBackend.Create(failing, lines.Add);
        audio.Play(pop, 1f);
        audio.StartMusic(pop, 1f);
        audio.Update();
        audio.Dispose();

        Assert.IsType<SilentAudioBackend>(audio);
        Assert.Equal([RaylibAudioBackend.NoDeviceMessage], lines);
        // Loading a sound or opening or closing a stream would add an entry, so "init" alone shows
        // that the later calls stayed away from the failed device.
        Assert.Equal(["init"], failing.Calls);
    }

    [Fact]
    public void DeviceAlreadyOpen_IsNotOpenedTwice()
    {
        // A device that is ready before Create leads to the silent backend and one log line, with
        // no InitDevice call.
        device.IsDeviceReady = true;

        var audio = RaylibAudioBackend.Create(device, lines.Add);

        Assert.IsType<SilentAudioBackend>(audio);
        Assert.Single(lines);
        Assert.Empty(device.Calls);
    }

    [Fact]
    public void SameClip_LayersOnAliases_ThenCutsOffTheOldestVoice()
    {
        var audio = Open();

        // ToArray makes the plays happen once; a lazy query would play again each time it was
        // enumerated.
        var voices = Enumerable.Range(0, RaylibAudioBackend.VoicesPerClip).Select(_ => audio.Play(pop, 1f)).ToArray();

        Assert.All(voices, v => Assert.True(audio.IsPlaying(v)));
        Assert.Equal(1, device.SoundsLoaded);
        // The first voice plays on the loaded sound itself, so a full set of voices needs one
        // alias fewer than its size.
        Assert.Equal(RaylibAudioBackend.VoicesPerClip - 1, device.AliasesLoaded);

        // One play over the limit takes the place of voices[0], the oldest, and loads no further
        // alias.
        var extra = audio.Play(pop, 1f);

        Assert.True(audio.IsPlaying(extra));
        Assert.False(audio.IsPlaying(voices[0]));
        Assert.All(voices.Skip(1), v => Assert.True(audio.IsPlaying(v)));
        Assert.Equal(RaylibAudioBackend.VoicesPerClip - 1, device.AliasesLoaded);
    }

    [Fact]
    public void StaleHandle_DoesNotStopTheVoiceThatTookItsSlot()
    {
        var audio = Open();
        var first = audio.Play(pop, 1f);
        // No Update runs before the next Play, so Play itself has to notice that the slot is free.
        // Both handles then refer to device sound 1, and only the handle tells them apart.
        device.FinishAll();

        var second = audio.Play(pop, 1f);
        audio.Stop(first);

        Assert.True(audio.IsPlaying(second));
        Assert.Equal(0, device.AliasesLoaded);
        audio.Stop(second);
        Assert.False(audio.IsPlaying(second));
    }

    [Fact]
    public void EndedVoices_AreReapedAndTheirSlotsReused()
    {
        var audio = Open();
        var voices = Enumerable.Range(0, 3).Select(_ => audio.Play(pop, 1f)).ToArray();

        device.FinishAll();
        audio.Update();
        var again = Enumerable.Range(0, 3).Select(_ => audio.Play(pop, 1f)).ToArray();

        Assert.All(voices, v => Assert.False(audio.IsPlaying(v)));
        Assert.All(again, v => Assert.True(audio.IsPlaying(v)));
        // Three voices need the sound and two aliases. The count is still two after three more
        // plays, so the ended slots were used again.
        Assert.Equal(2, device.AliasesLoaded);
    }

    [Theory]
    [InlineData(0f, 0.7f, 0.7f, 1f)]
    [InlineData(1f, 0.2f, 0.2f, 0f)]
    [InlineData(0.5f, 3f, 1f, 0.5f)]
    [InlineData(float.NaN, float.NaN, 1f, 0.5f)]
    [InlineData(-4f, -1f, 0f, 1f)]
    public void VolumeAndPan_AreClamped_AndPanIsMirroredForRaylib(float pan, float volume, float expectedVolume, float raylibPan)
    {
        var audio = Open();

        audio.Play(pop, volume, pan);

        // The first sound loaded has id 1. The device gets 1 - pan after clamping: pan -4 becomes
        // 0 and arrives as 1. A NaN pan falls back to the centre, 0.5, and a NaN volume to 1.
        Assert.Equal((expectedVolume, raylibPan), device.LastPlay[1]);
    }

    [Fact]
    public void BadClips_AreLoggedOnceAndStaySilent()
    {
        var refusing = new FakeRaylibAudio { RefuseSounds = true };
        var audio = RaylibAudioBackend.Create(refusing, lines.Add);
        var empty = SoundClip.FromFloats("empty", [], 44100);

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(VoiceHandle.None, audio.Play(pop, 1f));
            Assert.Equal(VoiceHandle.None, audio.Play(empty, 1f));
        }

        Assert.Equal(VoiceHandle.None, audio.Play(null!, 1f));
        audio.StartMusic(empty, 1f);
        audio.StartMusic(null!, 1f);
        audio.Stop(new VoiceHandle(77));

        // The loop alone makes six bad plays, so five lines in total show that repeats are not
        // logged each time.
        Assert.Equal(5, lines.Count);
        Assert.False(audio.IsMusicPlaying);
    }

    [Theory]
    [InlineData(1, 10000)]
    [InlineData(2, 10000)]
    [InlineData(1, 700)]
    [InlineData(2, MusicLoop.BlockFrames)]
    public void Music_WrapsToTheStartWithoutAGap(int channels, int frames)
    {
        var loop = Ramp(channels, frames);
        var audio = Open();

        audio.StartMusic(loop, 0.8f);
        for (int i = 0; i < 5; i++)
        {
            // Frees 1, 2, 1, 2, 1 buffers in turn, so Update is tried with one and with both to
            // refill.
            device.PlayOut(i % 2 + 1);
            audio.Update();
        }

        Assert.True(device.StreamPlaying);
        Assert.Equal(0.8f, device.StreamVolume);
        // StartMusic fills two blocks and the five updates add seven, nine in all. A 700-frame
        // tune wraps several times inside one 4096-frame block.
        Assert.Equal(2 + 1 + 2 + 1 + 2 + 1, device.Streamed.Count / (MusicLoop.BlockFrames * channels));
        for (int i = 0; i < device.Streamed.Count; i++)
            Assert.Equal(loop.Samples[i % loop.Samples.Length], device.Streamed[i]);
    }

    [Fact]
    public void Music_MutedKeepsItsPlace_ReplacedStartsOver_StoppedIsGone()
    {
        var first = Ramp(1, 6000);
        var second = Ramp(2, 3000);
        var audio = Open();

        audio.StartMusic(first, 1f);
        audio.SetMusicVolume(0f);
        device.PlayOut(1);
        audio.Update();

        Assert.True(audio.IsMusicPlaying);
        Assert.Equal(0f, device.StreamVolume);
        // Two blocks go out at the start, so the third begins at frame 8192, which is 8192 - 6000
        // = 2192 in the tune. The muted music has moved on as if it were heard.
        Assert.Equal(first.Samples[(2 * MusicLoop.BlockFrames) % 6000], device.Streamed[2 * MusicLoop.BlockFrames]);

        // Starting the clip that is already playing keeps its stream and changes only the volume.
        audio.StartMusic(first, 0.5f);
        Assert.Equal(1, device.Calls.Count(c => c.StartsWith("open stream", StringComparison.Ordinal)));
        Assert.Equal(0.5f, device.StreamVolume);

        audio.StartMusic(second, 1f);
        Assert.Equal(["close stream", "open stream 44100 2 4096"], device.Calls[^2..]);
        // OpenStream clears Streamed, so these samples belong to the second tune and show it
        // starting from its first frame.
        Assert.Equal(second.Samples[..100], device.Streamed[..100]);

        audio.StopMusic();
        device.PlayOut(2);
        audio.Update();
        Assert.False(audio.IsMusicPlaying);
        Assert.False(device.StreamOpen);
    }

    [Fact]
    public void Dispose_UnloadsAliasesBeforeTheirSound_ThenClosesTheDevice()
    {
        var audio = Open();
        var chime = SoundClip.FromFloats("chime", [0.1f, 0.2f], 44100);
        audio.Play(pop, 1f);
        audio.Play(pop, 1f);
        audio.Play(chime, 1f);
        audio.StartMusic(chime, 1f);

        audio.Dispose();
        // The second Dispose must add nothing to the call list below.
        audio.Dispose();

        // An alias shares its sound's sample data, so it has to be unloaded first. The voices
        // never finished, so they must also be stopped first, or the fake's Unload would fail.
        Assert.Equal(
            [
                "init", "load pop -> 1", "alias 1 -> 2", "load chime -> 3", "open stream 44100 1 4096",
                "close stream", "unload alias 2", "unload sound 1", "unload sound 3", "close",
            ],
            device.Calls);
        Assert.False(audio.IsAvailable);
        Assert.Equal(VoiceHandle.None, audio.Play(pop, 1f));
        audio.StartMusic(pop, 1f);
        audio.Update();
        // Ten is the length of the list above, so play, music and update after Dispose did not
        // reach the device.
        Assert.Equal(10, device.Calls.Count);
    }

    /// <summary>
    /// IsType also fails the test if Create fell back to silence.
    /// </summary>
    private IAudioBackend Open() => Assert.IsType<RaylibAudioBackend>(RaylibAudioBackend.Create(device, lines.Add));

    // Every sample differs from its neighbours, so a dropped, repeated or zeroed stretch shows up.
    private static SoundClip Ramp(int channels, int frames)
    {
        var samples = new short[frames * channels];
        // Values run from 1 to 30000, so none is zero and each fits a short.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)((i % 30000) + 1);
        return SoundClip.FromPcm($"ramp{channels}x{frames}", samples, 44100, channels);
    }
}
