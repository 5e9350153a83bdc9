/*
 * Holds the colours that the art code shades with, as read-only values set once. A material is an
 * ArtTone of three shades and a painter is handed the whole tone, so one edit here recolours all
 * the pictures that use it. Edge and rim colours are not stored: ArtTone works them out from its
 * dark and light shades on each read. The values do not change after they are set, so drawings
 * running in parallel can read them.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The materials the garden is made of, shared so every family matches.</summary>
internal static class ArtPalette
{
    /// <summary>
    /// Arguments run light, body, shadow. All three have the same type, so a swapped pair still
    /// compiles and turns the shading inside out.
    /// </summary>
    public static readonly ArtTone LeafGreen = new(new SKColor(196, 240, 120), new SKColor(104, 190, 70), new SKColor(38, 118, 48));
    public static readonly ArtTone DeepGreen = new(new SKColor(110, 186, 110), new SKColor(40, 120, 74), new SKColor(14, 66, 46));
    public static readonly ArtTone Wood = new(new SKColor(240, 192, 128), new SKColor(198, 136, 74), new SKColor(128, 76, 38));
    public static readonly ArtTone DarkWood = new(new SKColor(190, 130, 76), new SKColor(140, 88, 46), new SKColor(86, 50, 26));
    public static readonly ArtTone Stone = new(new SKColor(226, 228, 230), new SKColor(166, 170, 176), new SKColor(98, 102, 112));
    public static readonly ArtTone Pumpkin = new(new SKColor(255, 196, 100), new SKColor(246, 128, 30), new SKColor(176, 66, 14));
    public static readonly ArtTone Terracotta = new(new SKColor(246, 160, 110), new SKColor(206, 100, 60), new SKColor(140, 58, 34));
    public static readonly ArtTone Cactus = new(new SKColor(170, 226, 140), new SKColor(76, 168, 96), new SKColor(28, 100, 64));
    public static readonly ArtTone Mint = new(new SKColor(220, 250, 240), new SKColor(130, 210, 196), new SKColor(56, 130, 130));
    public static readonly ArtTone Cherry = new(new SKColor(255, 140, 150), new SKColor(220, 20, 50), new SKColor(120, 0, 30));
    public static readonly ArtTone Soil = new(new SKColor(170, 116, 72), new SKColor(128, 82, 48), new SKColor(84, 52, 30));
    public static readonly ArtTone Fur = new(new SKColor(255, 214, 150), new SKColor(232, 152, 80), new SKColor(170, 96, 40));
    public static readonly ArtTone Cream = new(new SKColor(255, 252, 240), new SKColor(250, 236, 210), new SKColor(220, 196, 160));
    public static readonly ArtTone Twig = new(new SKColor(196, 150, 100), new SKColor(140, 96, 58), new SKColor(86, 56, 32));

    /// <summary>
    /// A plain colour rather than a tone, because a stroked line such as the bomb sprout's stem
    /// takes a single flat shade.
    /// </summary>
    public static readonly SKColor StemGreen = new(76, 140, 50);
    public static readonly SKColor Ink = new(50, 28, 20);
}
