/*
 * Corrects a copy of the style one field at a time, so the caller's value stays as it was. Size is
 * settled first because the outline and shadow limits are measured against the corrected size, not
 * the requested one.
 */
namespace Fernwhirl.Platform;

/// <summary>Turns any style into one that lays out safely, logging what it had to change.</summary>
internal static class TextStyleGuard
{
    public const float DefaultSize = 16;
    public const float MaxSize = 512;
    public const float DefaultLineSpacing = 1.15f;

    public static TextStyle Check(in TextStyle style, Action<string> log)
    {
        TextStyle safe = style;
        // A default(TextStyle) skips the record's parameter defaults, so its font is null here.
        if (string.IsNullOrEmpty(safe.Font))
            safe = safe with { Font = FontLibrary.Body };

        // The negated test also catches NaN, which fails every comparison; positive infinity
        // passes it and needs IsFinite, ending at 16 rather than 512.
        if (!(safe.Size > 0) || !float.IsFinite(safe.Size))
        {
            log($"Text size {safe.Size} is not a positive number; using {DefaultSize}.");
            safe = safe with { Size = DefaultSize };
        }
        else if (safe.Size > MaxSize)
        {
            log($"Text size {safe.Size} is larger than {MaxSize}; clamped.");
            safe = safe with { Size = MaxSize };
        }

        if (!(safe.OutlineWidth >= 0) || safe.OutlineWidth > safe.Size)
        {
            log($"Outline width {safe.OutlineWidth} is outside 0..size; clamped.");
            // Math.Clamp returns NaN unchanged, hence the separate case.
            safe = safe with { OutlineWidth = float.IsNaN(safe.OutlineWidth) ? 0 : Math.Clamp(safe.OutlineWidth, 0, safe.Size) };
        }

        if (!float.IsFinite(safe.ShadowOffset) || Math.Abs(safe.ShadowOffset) > safe.Size)
        {
            log($"Shadow offset {safe.ShadowOffset} is outside -size..size; clamped.");
            // The sign survives: size 600 with offset -700 ends as 512 and -512.
            safe = safe with { ShadowOffset = float.IsNaN(safe.ShadowOffset) ? 0 : Math.Clamp(safe.ShadowOffset, -safe.Size, safe.Size) };
        }

        if (!(safe.MaxWidth >= 0) || float.IsInfinity(safe.MaxWidth))
        {
            log($"Wrap width {safe.MaxWidth} is not a finite non-negative number; not wrapping.");
            safe = safe with { MaxWidth = 0 };
        }

        // Replaced, not clamped: 12 becomes 1.15, not 10.
        if (!(safe.LineSpacing > 0) || safe.LineSpacing > 10)
        {
            log($"Line spacing {safe.LineSpacing} is outside (0, 10]; using {DefaultLineSpacing}.");
            safe = safe with { LineSpacing = DefaultLineSpacing };
        }

        // A cast can put any integer in an enum.
        if (!Enum.IsDefined(safe.Align))
        {
            log($"Text alignment {(int)safe.Align} is unknown; centring.");
            safe = safe with { Align = TextAlign.Center };
        }

        return safe;
    }
}
