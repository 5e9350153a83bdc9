/*
 * Pairs a text key with a sound clip, which may be null.
 */
using Fernwhirl.Platform;

namespace QuillonEngine;

[Serializable]
public sealed class AudioClipKV : KeyValue<SoundClip?>
{
    public AudioClipKV(string key, SoundClip? value) : base(key, value) { }
}
