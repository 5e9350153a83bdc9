/*
 * Pins down how SoundClip stores audio: floats become 16-bit samples, lengths count frames, PCM
 * input is copied, and formats that cannot be played are refused when the clip is made.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

public class SoundClipTests
{
    [Theory]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(3.5f, 32767)]
    [InlineData(-20f, -32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NegativeInfinity, -32767)]
    [InlineData(float.NaN, 0)]
    public void FromFloats_ClampsAndScalesSymmetrically(float input, short expected)
    {
        var clip = SoundClip.FromFloats("tone", [0.1f, input, -0.1f], 44100);

        // The scale is 32767 both ways, so -1 gives -32767. Results are rounded: 0.1 * 32767 =
        // 3276.7 becomes 3277. The fixed outer samples show that a NaN or infinity leaves its
        // neighbours alone.
        Assert.Equal(new short[] { 3277, expected, -3277 }, clip.Samples);
    }

    [Theory]
    [InlineData(44100, 1, 44100, 1f)]
    [InlineData(44100, 2, 44100, 0.5f)]
    [InlineData(11025, 1, 22050, 0.5f)]
    [InlineData(0, 2, 48000, 0f)]
    public void Length_CountsFramesNotSamples(int sampleCount, int channels, int rate, float seconds)
    {
        var clip = SoundClip.FromFloats("tone", new float[sampleCount], rate, channels);

        // 44100 stereo samples are 22050 frames, which last 0.5 seconds at 44100.
        Assert.Equal(sampleCount / channels, clip.FrameCount);
        Assert.Equal(seconds, clip.LengthSeconds, 5);
    }

    [Fact]
    public void FromPcm_CopiesTheCallersSamples()
    {
        short[] source = [1, -32768, 32767, 4];

        var clip = SoundClip.FromPcm("pcm", source, 22050, channels: 2);
        source[0] = 99;

        Assert.Equal(new short[] { 1, -32768, 32767, 4 }, clip.Samples);
        Assert.Equal(2, clip.FrameCount);
    }

    [Theory]
    [InlineData(2, 44100, 0)]
    [InlineData(6, 44100, 3)]
    [InlineData(4, 0, 1)]
    [InlineData(4, -8000, 1)]
    [InlineData(3, 44100, 2)]
    public void UnplayableFormats_AreRejectedAtCreation(int sampleCount, int rate, int channels)
    {
        // Six samples divide evenly by three channels, so that row fails on the channel count
        // itself; three samples in two channels leave half a frame.
        Assert.ThrowsAny<ArgumentException>(() => SoundClip.FromFloats("bad", new float[sampleCount], rate, channels));
        Assert.ThrowsAny<ArgumentException>(() => SoundClip.FromPcm("bad", new short[sampleCount], rate, channels));
    }
}
