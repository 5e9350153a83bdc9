using Raylib_cs;

namespace Fernwhirl.Platform;

/// <summary>The only place that calls raylib's audio API. Main thread only.</summary>
internal sealed unsafe class RaylibAudio : IRaylibAudio
{
    // Index + 1 is the id handed out; unloaded entries stay as default so ids are never reused.
    private readonly List<Sound> sounds = [];
    private AudioStream stream;
    private bool streamOpen;

    public bool IsDeviceReady => Raylib.IsAudioDeviceReady();

    public bool InitDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    public void CloseDevice() => Raylib.CloseAudioDevice();

    public int LoadSound(SoundClip clip)
    {
        Sound sound;
        fixed (short* data = clip.Samples)
        {
            // raylib's field is named SampleCount but holds frames; LoadSoundFromWave copies, so the pin can end here.
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        return Remember(sound);
    }

    public int LoadAlias(int sound)
    {
        // An alias of an invalid sound crashes the process inside raylib, so never ask for one.
        if (!TryGet(sound, out var source))
            return 0;
        return Remember(Raylib.LoadSoundAlias(source));
    }

    public void UnloadAlias(int alias)
    {
        if (TryGet(alias, out var sound))
            Raylib.UnloadSoundAlias(sound);
        Forget(alias);
    }

    public void UnloadSound(int sound)
    {
        if (TryGet(sound, out var loaded))
            Raylib.UnloadSound(loaded);
        Forget(sound);
    }

    public void PlaySound(int sound, float volume, float raylibPan)
    {
        if (!TryGet(sound, out var loaded))
            return;
        Raylib.SetSoundVolume(loaded, volume);
        Raylib.SetSoundPan(loaded, raylibPan);
        Raylib.PlaySound(loaded);
    }

    public void StopSound(int sound)
    {
        if (TryGet(sound, out var loaded))
            Raylib.StopSound(loaded);
    }

    public bool IsSoundPlaying(int sound) => TryGet(sound, out var loaded) && Raylib.IsSoundPlaying(loaded);

    public bool OpenStream(int sampleRate, int channels, int blockFrames)
    {
        CloseStream();

        // The default only applies to streams loaded after it is set; restore it so other streams are unaffected.
        Raylib.SetAudioStreamBufferSizeDefault(blockFrames);
        var opened = Raylib.LoadAudioStream((uint)sampleRate, 16, (uint)channels);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        if (!Raylib.IsAudioStreamValid(opened))
            return false;
        stream = opened;
        streamOpen = true;
        return true;
    }

    public bool IsStreamProcessed() => streamOpen && Raylib.IsAudioStreamProcessed(stream);

    public void WriteStream(ReadOnlySpan<short> block, int frames)
    {
        if (!streamOpen)
            return;
        fixed (short* data = block)
            Raylib.UpdateAudioStream(stream, data, frames);
    }

    public void PlayStream()
    {
        if (streamOpen)
            Raylib.PlayAudioStream(stream);
    }

    public void SetStreamVolume(float volume)
    {
        if (streamOpen)
            Raylib.SetAudioStreamVolume(stream, volume);
    }

    public void CloseStream()
    {
        if (!streamOpen)
            return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        stream = default;
        streamOpen = false;
    }

    private int Remember(Sound sound)
    {
        if (!Raylib.IsSoundValid(sound))
            return 0;
        sounds.Add(sound);
        return sounds.Count;
    }

    private bool TryGet(int id, out Sound sound)
    {
        sound = id > 0 && id <= sounds.Count ? sounds[id - 1] : default;
        return sound.Stream.Buffer != IntPtr.Zero;
    }

    private void Forget(int id)
    {
        if (id > 0 && id <= sounds.Count)
            sounds[id - 1] = default;
    }
}
