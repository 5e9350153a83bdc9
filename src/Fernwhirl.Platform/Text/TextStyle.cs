namespace Fernwhirl.Platform;

/// <summary>
/// How a label looks: logical font name, size in pixels, an optional outline (thickness outside the glyph
/// edge) and drop shadow (offset right and down), colours as 0xRRGGBBAA, wrap width (0 = no wrapping),
/// alignment and baseline-to-baseline distance as a multiple of the size.
/// </summary>
public readonly record struct TextStyle(string Font, float Size, float OutlineWidth = 0, uint OutlineRgba = 0x000000FF,
                                        float ShadowOffset = 0, uint ShadowRgba = 0x00000080, float MaxWidth = 0,
                                        TextAlign Align = TextAlign.Center, float LineSpacing = 1.15f);
