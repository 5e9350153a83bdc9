/*
 * Keeps sounds and one music stream as plain in-memory state, so a backend can be driven without a
 * sound card. Loading hands out ids, and playing or unloading asserts on them, so misuse by the
 * backend fails the test at the call itself. The stream is a count of free buffers: OpenStream
 * frees both, each WriteStream takes one and PlayOut gives some back.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Audio;

/// <summary>Stands in for raylib: records calls in order and lets a test end sounds and drain stream buffers.</summary>
internal sealed class FakeRaylibAudio : IRaylibAudio
{
    private readonly HashSet<int> loaded = [];
    private readonly HashSet<int> playing = [];
    /// <summary>
    /// Starts at 1 because LoadSound returns 0 for a refusal. Sounds and aliases share the counter,
    /// so no two loads get the same id.
    /// </summary>
    private int nextSound = 1;
    /// <summary>
    /// Buffers ready to be refilled, from 0 to 2.
    /// </summary>
    private int processedBuffers;

    public bool DeviceWorks { get; init; } = true;
    public bool RefuseSounds { get; init; }
    public bool IsDeviceReady { get; set; }
    public List<string> Calls { get; } = [];
    public Dictionary<int, (float Volume, float Pan)> LastPlay { get; } = [];
    public List<short> Streamed { get; } = [];
    public int StreamChannels { get; private set; }
    public bool StreamOpen { get; private set; }
    public bool StreamPlaying { get; private set; }
    public float StreamVolume { get; private set; }

    /// <summary>
    /// Matching at the start of the entry keeps "unload sound" lines out of the count.
    /// </summary>
    public int SoundsLoaded => Calls.Count(c => c.StartsWith("load ", StringComparison.Ordinal));
    public int AliasesLoaded => Calls.Count(c => c.StartsWith("alias ", StringComparison.Ordinal));

    public bool InitDevice()
    {
        Calls.Add("init");
        IsDeviceReady = DeviceWorks;
        return DeviceWorks;
    }

    public void CloseDevice()
    {
        Calls.Add("close");
        IsDeviceReady = false;
    }

    public int LoadSound(SoundClip clip)
    {
        // A refusal returns before logging, so it uses up no id and leaves no entry.
        if (RefuseSounds)
            return 0;
        Calls.Add($"load {clip.Name} -> {nextSound}");
        loaded.Add(nextSound);
        return nextSound++;
    }

    public int LoadAlias(int sound)
    {
        Calls.Add($"alias {sound} -> {nextSound}");
        loaded.Add(nextSound);
        return nextSound++;
    }

    public void UnloadAlias(int alias) => Unload("unload alias", alias);

    public void UnloadSound(int sound) => Unload("unload sound", sound);

    public void PlaySound(int sound, float volume, float raylibPan)
    {
        Assert.Contains(sound, loaded);
        playing.Add(sound);
        LastPlay[sound] = (volume, raylibPan);
    }

    public void StopSound(int sound) => playing.Remove(sound);

    public bool IsSoundPlaying(int sound) => playing.Contains(sound);

    /// <summary>Ends every sound that is playing, as if each reached its last frame.</summary>
    public void FinishAll() => playing.Clear();

    public bool OpenStream(int sampleRate, int channels, int blockFrames)
    {
        Calls.Add($"open stream {sampleRate} {channels} {blockFrames}");
        StreamOpen = true;
        StreamChannels = channels;
        // Both buffers start free, so two blocks can be written at once before any PlayOut.
        processedBuffers = 2;
        Streamed.Clear();
        return true;
    }

    public bool IsStreamProcessed() => StreamOpen && processedBuffers > 0;

    public void WriteStream(ReadOnlySpan<short> block, int frames)
    {
        Assert.True(processedBuffers > 0, "wrote to a stream buffer that was still queued");
        // The block is counted in samples, not frames: 4096 stereo frames need 8192 values.
        Assert.Equal(frames * StreamChannels, block.Length);
        processedBuffers--;
        Streamed.AddRange(block.ToArray());
    }

    /// <summary>The device plays out that many queued buffers (at most the two it has).</summary>
    public void PlayOut(int buffers) => processedBuffers = Math.Min(2, processedBuffers + buffers);

    public void PlayStream() => StreamPlaying = true;

    public void SetStreamVolume(float volume) => StreamVolume = volume;

    public void CloseStream()
    {
        Calls.Add("close stream");
        StreamOpen = false;
        StreamPlaying = false;
    }

    /// <summary>
    /// A sound must be stopped or finished before it is unloaded, and a second unload of the same
    /// id fails because Remove finds nothing.
    /// </summary>
    private void Unload(string what, int sound)
    {
        Assert.DoesNotContain(sound, playing);
        Assert.True(loaded.Remove(sound), $"{what} {sound} was not loaded");
        Calls.Add($"{what} {sound}");
    }
}
