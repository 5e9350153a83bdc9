using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>The reminder texts, read once, in the language of the first time they are needed in a run.</summary>
public static class NotificationConfig
{
    public const double life_full_time = 4500;
    public const double next_day_time = 86400;
    public const double day3_time = 259200;
    public const double day7_time = 604800;

    /// <summary>The title and the four texts, read from the current language when first asked for on this engine.</summary>
    public static Texts Current => Fernwhirl.Platform.Engine.Current is { } engine ? engine.Local<Texts>().Load() : new Texts().Load();

    public sealed class Texts
    {
        private bool loaded;
        public string NoticeTitle = "", lift_full = "", next_day_text = "", day3_text = "", day7_text = "";

        public Texts Load()
        {
            if (loaded) return this;
            loaded = true;
            NoticeTitle = ZeliLocalization.GetValueOf("NoticeTitle") ?? "";
            lift_full = ZeliLocalization.GetValueOf("Notice01") ?? "";
            next_day_text = ZeliLocalization.GetValueOf("Notice02") ?? "";
            day3_text = ZeliLocalization.GetValueOf("Notice03") ?? "";
            day7_text = ZeliLocalization.GetValueOf("Notice04") ?? "";
            return this;
        }
    }
}
