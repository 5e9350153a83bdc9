using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Three shades of one material: lit, body and shadow. Edge and rim light are derived from them.</summary>
internal readonly record struct ArtTone(SKColor Light, SKColor Mid, SKColor Dark)
{
    public SKColor Edge => ArtKit.Mix(Dark, SKColors.Black, 0.3f).WithAlpha(120);

    public SKColor Rim => ArtKit.Mix(Light, SKColors.White, 0.3f).WithAlpha(140);
}
