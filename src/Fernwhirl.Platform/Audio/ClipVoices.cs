namespace Fernwhirl.Platform;

/// <summary>
/// The device voices of one clip: the loaded sound plus aliases made on demand, because raylib plays each sound
/// only once at a time. Slot 0 is the source sound; a slot remembers which voice id last started on it.
/// </summary>
internal sealed class ClipVoices
{
    private readonly IRaylibAudio device;
    private readonly int[] sounds;
    private readonly int[] voiceIds;
    private readonly long[] startOrder;
    private int count;

    public ClipVoices(IRaylibAudio device, int sourceSound, int capacity)
    {
        this.device = device;
        sounds = new int[capacity];
        voiceIds = new int[capacity];
        startOrder = new long[capacity];
        sounds[0] = sourceSound;
        count = sourceSound == 0 ? 0 : 1;
    }

    /// <summary>False when the device refused the clip; such a clip never plays.</summary>
    public bool IsLoaded => count > 0;

    /// <summary>
    /// Starts voiceId on a silent slot, else on a new alias while there is room, else on the oldest voice.
    /// Returns the id that slot held before (0 if none) so the caller can forget it.
    /// </summary>
    public int Start(int voiceId, long order, float volume, float raylibPan)
    {
        int slot = PickSlot();
        int previous = voiceIds[slot];
        if (previous != 0)
            device.StopSound(sounds[slot]);
        voiceIds[slot] = voiceId;
        startOrder[slot] = order;
        device.PlaySound(sounds[slot], volume, raylibPan);
        return previous;
    }

    public bool IsPlaying(int voiceId)
    {
        int slot = SlotOf(voiceId);
        return slot >= 0 && device.IsSoundPlaying(sounds[slot]);
    }

    public void Stop(int voiceId)
    {
        int slot = SlotOf(voiceId);
        if (slot < 0)
            return;
        device.StopSound(sounds[slot]);
        voiceIds[slot] = 0;
    }

    /// <summary>Marks the voice's slot free without touching the device (the voice already ended).</summary>
    public void Release(int voiceId)
    {
        int slot = SlotOf(voiceId);
        if (slot >= 0)
            voiceIds[slot] = 0;
    }

    /// <summary>Stops everything and unloads the aliases before the sound they share samples with.</summary>
    public void Unload()
    {
        for (int i = count - 1; i >= 0; i--)
        {
            device.StopSound(sounds[i]);
            if (i == 0)
                device.UnloadSound(sounds[i]);
            else
                device.UnloadAlias(sounds[i]);
            voiceIds[i] = 0;
        }

        count = 0;
    }

    private int PickSlot()
    {
        for (int i = 0; i < count; i++)
        {
            if (voiceIds[i] == 0 || !device.IsSoundPlaying(sounds[i]))
                return i;
        }

        if (count < sounds.Length)
        {
            int alias = device.LoadAlias(sounds[0]);
            if (alias != 0)
            {
                sounds[count] = alias;
                voiceIds[count] = 0;
                return count++;
            }
        }

        int oldest = 0;
        for (int i = 1; i < count; i++)
        {
            if (startOrder[i] < startOrder[oldest])
                oldest = i;
        }

        return oldest;
    }

    private int SlotOf(int voiceId)
    {
        for (int i = 0; i < count; i++)
        {
            if (voiceIds[i] == voiceId)
                return i;
        }

        return -1;
    }
}
