/*
 * Fixes the palette as RGB hex values in one place; the screen layouts use it for text, outlines
 * and as fill where a picture is missing.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The few colours the garden screens share.</summary>
public static class GardenColors
{
    public static readonly Color Cream = Color.FromRgb(0xfff8e6);
    public static readonly Color Moss = Color.FromRgb(0x24472e);
    public static readonly Color Sage = Color.FromRgb(0x5b7d5a);
    public static readonly Color Outline = Color.FromRgb(0x1a3222);
    public static readonly Color Sky = Color.FromRgb(0x2a2f63);
}
