using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Writes every effect (named after its clip field) and the music as 16-bit WAV files into a folder.</summary>
public static class SoundExport
{
    public const string MusicFile = "music.wav";

    /// <summary>0 when every file was written; otherwise 1, with one log line per failure.</summary>
    public static int Run(string folder, PlatformLog log)
    {
        if (!DataFolder.TryEnsure(folder, log)) return 1;
        var clips = new List<(string File, SoundClip Clip)>();
        try
        {
            // The shared renders: the command line waits for them, a running game has them already.
            foreach (var (name, clip) in SoundLibrary.Effects.GetAwaiter().GetResult()) clips.Add((name + ".wav", clip));
            clips.Add((MusicFile, SoundLibrary.Music.GetAwaiter().GetResult()));
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException)
        {
            log.Error($"The sounds could not be made: {e.Message}");
            return 1;
        }

        int failures = 0;
        foreach (var (file, clip) in clips)
        {
            var path = Path.Combine(folder, file);
            try
            {
                WavWriter.Write(path, clip);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"Could not write '{path}': {e.Message}");
                failures++;
            }
        }

        if (failures == 0) log.Info($"Wrote {clips.Count} sounds to '{folder}'.");
        return failures == 0 ? 0 : 1;
    }
}
