using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

// Runs the real raylib device. CI machines have no sound card, so there this checks the silent fallback; where a
// device opens it only checks that a short session of effects and music runs and shuts down without throwing.
public class RaylibDeviceTests
{
    [Fact]
    public void Create_OnThisMachine_EitherPlaysOrFallsBackWithOneLine()
    {
        var lines = new List<string>();
        var tone = SoundClip.FromFloats("tone", Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.06f) * 0.3f).ToArray(), 44100);

        using var audio = RaylibAudioBackend.Create(lines.Add);

        if (audio is SilentAudioBackend)
        {
            Assert.Equal([RaylibAudioBackend.NoDeviceMessage], lines);
            return;
        }

        Assert.True(audio.IsAvailable);
        audio.Play(tone, 0.5f, 0f);
        audio.Play(tone, 0.5f, 1f);
        audio.StartMusic(tone, 0.3f);
        for (int i = 0; i < 10; i++)
            audio.Update();
        Assert.True(audio.IsMusicPlaying);
        Assert.Empty(lines);
    }
}
