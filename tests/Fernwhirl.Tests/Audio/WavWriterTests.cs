/*
 * Checks the bytes WavWriter produces by reading each header field at its fixed offset and
 * decoding the samples after it. A second test checks that Write stores the same bytes in a file.
 * The small helpers at the end do the reading.
 */
using System.Buffers.Binary;
using System.Text;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

public class WavWriterTests
{
    [Theory]
    [InlineData(1, 44100, new short[] { 0, 1, -1, 32767, -32768, 1234 })]
    [InlineData(2, 22050, new short[] { 10, -10, 32767, -32768, 0, 7, -300, 300 })]
    [InlineData(2, 48000, new short[] { })]
    public void ToBytes_WritesCanonicalPcmHeaderAndSamples(int channels, int rate, short[] samples)
    {
        var clip = SoundClip.FromPcm("chirp", samples, rate, channels);

        var wav = WavWriter.ToBytes(clip);

        // Two bytes per sample: six mono samples make 12 data bytes and a 56-byte result, and the
        // empty clip gives the 44-byte header alone.
        int dataSize = samples.Length * 2;
        Assert.Equal(44 + dataSize, wav.Length);
        Assert.Equal("RIFF", Ascii(wav, 0));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes, hence 36 and not
        // 44.
        Assert.Equal(36 + dataSize, Int32(wav, 4));
        Assert.Equal("WAVE", Ascii(wav, 8));
        Assert.Equal("fmt ", Ascii(wav, 12));
        Assert.Equal(16, Int32(wav, 16));
        Assert.Equal(1, Int16(wav, 20));
        Assert.Equal(channels, Int16(wav, 22));
        Assert.Equal(rate, Int32(wav, 24));
        // Bytes per second: 22050 stereo frames of 4 bytes make 88200.
        Assert.Equal(rate * channels * 2, Int32(wav, 28));
        Assert.Equal(channels * 2, Int16(wav, 32));
        Assert.Equal(16, Int16(wav, 34));
        Assert.Equal("data", Ascii(wav, 36));
        Assert.Equal(dataSize, Int32(wav, 40));

        var readBack = new short[samples.Length];
        for (int i = 0; i < readBack.Length; i++)
            readBack[i] = Int16(wav, 44 + (i * 2));
        Assert.Equal(samples, readBack);
    }

    [Fact]
    public void Write_PutsTheSameBytesInTheFile()
    {
        var clip = SoundClip.FromFloats("blip", [0f, 0.5f, -0.5f, 1f], 8000);
        string folder = Directory.CreateTempSubdirectory("fernwhirl-wav-").FullName;
        try
        {
            string path = Path.Combine(folder, "blip.wav");

            WavWriter.Write(path, clip);

            Assert.Equal(WavWriter.ToBytes(clip), File.ReadAllBytes(path));
        }
        finally
        {
            // Runs even when the assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Ascii(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);

    /// <summary>
    /// WAV numbers are little-endian, so the order is fixed here and does not depend on the
    /// machine.
    /// </summary>
    private static int Int32(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    private static short Int16(byte[] bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(offset));
}
