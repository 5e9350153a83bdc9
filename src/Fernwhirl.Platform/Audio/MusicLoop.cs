namespace Fernwhirl.Platform;

/// <summary>
/// Feeds one clip into the device stream block by block, wrapping to its start, so the loop has no seam.
/// Every write fills a whole sub-buffer: raylib pads a short write with silence, which would be heard as a gap.
/// </summary>
internal sealed class MusicLoop
{
    /// <summary>
    /// Frames per sub-buffer (~93 ms at 44.1 kHz). raylib raises the size to the device period when that is larger,
    /// and then our blocks would be padded; 4096 is well above the periods seen (1440 frames on ALSA).
    /// </summary>
    public const int BlockFrames = 4096;

    private readonly IRaylibAudio device;
    private readonly short[] block = new short[BlockFrames * 2];
    private int cursor;

    public MusicLoop(IRaylibAudio device)
    {
        this.device = device;
    }

    public SoundClip? Clip { get; private set; }

    /// <summary>Opens a stream in the clip's format, queues the first two blocks and plays; false if the device refused.</summary>
    public bool Start(SoundClip loop, float volume)
    {
        Stop();
        if (!device.OpenStream(loop.SampleRate, loop.Channels, BlockFrames))
            return false;
        Clip = loop;
        cursor = 0;
        Feed();
        device.SetStreamVolume(volume);
        device.PlayStream();
        return true;
    }

    /// <summary>Refills whichever of the two sub-buffers the device has finished with.</summary>
    public void Feed()
    {
        if (Clip is null)
            return;
        var span = block.AsSpan(0, BlockFrames * Clip.Channels);
        for (int i = 0; i < 2 && device.IsStreamProcessed(); i++)
        {
            Fill(span, Clip.Samples);
            device.WriteStream(span, BlockFrames);
        }
    }

    public void SetVolume(float volume)
    {
        if (Clip is not null)
            device.SetStreamVolume(volume);
    }

    public void Stop()
    {
        if (Clip is null)
            return;
        device.CloseStream();
        Clip = null;
    }

    private void Fill(Span<short> destination, short[] samples)
    {
        int written = 0;
        while (written < destination.Length)
        {
            int run = Math.Min(destination.Length - written, samples.Length - cursor);
            samples.AsSpan(cursor, run).CopyTo(destination[written..]);
            written += run;
            cursor += run;
            if (cursor == samples.Length)
                cursor = 0;
        }
    }
}
