/*
 * Runs the two audio components in a TestGame and reads the result from the engine's silent
 * backend, which records what reached it. Muting differs between them: a muted AudioSource sends
 * no play at all, while a muted MusicSource keeps its tune running and only takes the volume to
 * zero.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Audio;

public sealed class AudioSourceTests
{
    private static readonly SoundClip Pop = SoundClip.FromFloats("pop", new float[441], 44100);
    private static readonly SoundClip Tune = SoundClip.FromFloats("tune", new float[4410], 44100);

    [Fact]
    public void AMutedEffectsSourcePlaysNothingAndOneShotsScaleTheSourceVolume()
    {
        var game = new TestGame();
        var source = game.Add<AudioSource>("Sound");
        var backend = (SilentAudioBackend)game.Engine.Audio;
        source.Clip = Pop;
        source.Volume = 0.5f;

        source.Play();
        source.PlayOneShot(Pop, 0.5f);
        source.Mute = true;
        source.Play();
        source.PlayOneShot(Pop);

        // Four calls leave two entries: Play at 0.5 and the one-shot at 0.5 * 0.5 = 0.25.
        Assert.Equal(new[] { 0.5f, 0.25f }, backend.PlayLog.Select(p => p.Volume));
    }

    [Fact]
    public void MutingTheMusicSilencesItWithoutStoppingIt()
    {
        var game = new TestGame();
        var music = game.Add<MusicSource>("Music");
        var backend = (SilentAudioBackend)game.Engine.Audio;
        music.Clip = Tune;
        music.Volume = 0.8f;

        music.Play();
        music.Mute = true;

        Assert.True(music.IsPlaying);
        Assert.Same(Tune, backend.Music);
        Assert.Equal(0f, backend.MusicVolume);
        music.Mute = false;
        Assert.Equal(0.8f, backend.MusicVolume);
    }
}
