using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>What a format's loads do on the local ads service: arrive with an ad, fail with an error, or never answer.</summary>
public enum AdFill
{
    Fill,
    Fail,
    Never,
}

/// <summary>A stored answer the consent service can start with, so that bots and scripted runs are not held by the form.</summary>
public enum ConsentPreset
{
    None,
    Accepted,
    Rejected,
}

/// <summary>
/// How the local ads, consent and store services behave, read from <c>local-services.ini</c> in the data folder so
/// that every failure path can be tried by hand. A missing file gives the defaults; a bad line is logged and skipped.
/// Sections and keys: [ads] banner, interstitial, rewarded = fill | fail | never, load-seconds; [consent] region =
/// required | other, update = ok | fail, answer = none | accepted | rejected; [store] processing-seconds.
/// </summary>
public sealed class LocalServiceSettings
{
    public const string FileName = "local-services.ini";

    public AdFill Banner { get; set; } = AdFill.Fill;

    public AdFill Interstitial { get; set; } = AdFill.Fill;

    public AdFill Rewarded { get; set; } = AdFill.Fill;

    public float LoadSeconds { get; set; } = 1.5f;

    /// <summary>The player lives where a consent form and privacy options are required.</summary>
    public bool ConsentRequired { get; set; } = true;

    public ConsentPreset ConsentPreset { get; set; } = ConsentPreset.None;

    /// <summary>The consent-information update answers with an error, so the run starts no ads.</summary>
    public bool ConsentUpdateFails { get; set; }

    public float ProcessingSeconds { get; set; } = 1.2f;

    public AdFill FillOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        _ => Rewarded,
    };

    /// <summary>Reads the settings file of a data folder; defaults when there is no folder or no file.</summary>
    public static LocalServiceSettings Load(string? dataDir, PlatformLog log)
    {
        var settings = new LocalServiceSettings();
        if (dataDir == null) return settings;
        var path = Path.Combine(dataDir, FileName);
        string text;
        try
        {
            if (!File.Exists(path)) return settings;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{FileName} could not be read ({e.Message}); the local services use their defaults.");
            return settings;
        }
        settings.Read(text, log);
        return settings;
    }

    /// <summary>Applies "key = value" lines under [ads], [consent] and [store]; '#' starts a comment.</summary>
    public void Read(string text, PlatformLog log)
    {
        var section = "";
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                section = line[1..^1].Trim().ToLowerInvariant();
                continue;
            }
            var eq = line.IndexOf('=');
            if (eq <= 0 || !Apply(section, line[..eq].Trim().ToLowerInvariant(), line[(eq + 1)..].Trim().ToLowerInvariant()))
                log.Warn($"{FileName} line {lineNo}: '{line}' is not a setting of the local services; skipped.");
        }
    }

    private bool Apply(string section, string key, string value)
    {
        switch (section, key)
        {
            case ("ads", "banner"): return TryFill(value, v => Banner = v);
            case ("ads", "interstitial"): return TryFill(value, v => Interstitial = v);
            case ("ads", "rewarded"): return TryFill(value, v => Rewarded = v);
            case ("ads", "load-seconds"): return TrySeconds(value, v => LoadSeconds = v);
            case ("store", "processing-seconds"): return TrySeconds(value, v => ProcessingSeconds = v);
            case ("consent", "region"):
                if (value is not ("required" or "other")) return false;
                ConsentRequired = value == "required";
                return true;
            case ("consent", "update"):
                if (value is not ("ok" or "fail")) return false;
                ConsentUpdateFails = value == "fail";
                return true;
            case ("consent", "answer"):
                ConsentPreset? preset = value switch
                {
                    "none" => ConsentPreset.None,
                    "accepted" => ConsentPreset.Accepted,
                    "rejected" => ConsentPreset.Rejected,
                    _ => null,
                };
                if (preset == null) return false;
                ConsentPreset = preset.Value;
                return true;
            default: return false;
        }
    }

    private static bool TryFill(string value, Action<AdFill> set)
    {
        AdFill? fill = value switch
        {
            "fill" => AdFill.Fill,
            "fail" => AdFill.Fail,
            "never" => AdFill.Never,
            _ => null,
        };
        if (fill == null) return false;
        set(fill.Value);
        return true;
    }

    private static bool TrySeconds(string value, Action<float> set)
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s >= 0f) || s > 600f) return false;
        set(s);
        return true;
    }
}
