using Fernwhirl.Platform;
using QuillonEngine.Utils;

namespace QuillonEngine.Localization;

/// <summary>Plays its key's sound in the current language.</summary>
public sealed class LocalizedAudio : Component
{
    public string key = "";

    /// <summary>The clip found by the last <see cref="Play"/>.</summary>
    public SoundClip? clip;

    /// <summary>Plays the key's clip once, on top of whatever sounds; a missing key or clip costs a log line.</summary>
    public void Play()
    {
        if (string.IsNullOrEmpty(key))
        {
            Debugger.LogError("This audio key is null");
            return;
        }
        clip = ZeliLocalization.GetAudio(key);
        if (clip == null)
        {
            Debugger.LogError("There is not localized audio with the  key" + key);
            return;
        }
        Engine.Audio.Play(clip, 1f);
    }
}
