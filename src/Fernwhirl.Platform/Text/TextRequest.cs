namespace Fernwhirl.Platform;

/// <summary>Everything that decides how a text looks; equal requests share one cached image.</summary>
public readonly record struct TextRequest(
    string Text,
    string Font,
    float Size,
    LabelAlign Align,
    float MaxWidth,
    float OutlineWidth,
    Color OutlineColor,
    float ShadowOffset,
    Color ShadowColor);
