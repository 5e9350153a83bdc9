namespace QuillonEngine.Localization;

/// <summary>A text key that reads as its text in the current language.</summary>
public readonly struct ZeliString
{
    public readonly string key;

    public ZeliString(string key) => this.key = key;

    /// <summary>The text of the key in the current language, or null when there is none.</summary>
    public static implicit operator string?(ZeliString value) => ZeliLocalization.GetValueOf(value.key);

    /// <summary>The text with "{0}", "{1}"... filled by the arguments in order; null when the text is missing or empty.</summary>
    public string? Format(params object?[] args) => ZeliLocalization.GetFormatedValueOf(key, args);

    /// <summary>The current text, or "" when there is none, so that interpolated strings read naturally.</summary>
    public override string ToString() => ZeliLocalization.GetValueOf(key) ?? "";
}
