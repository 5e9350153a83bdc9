/*
 * Paints four small effect pictures in code: a soft ring sized to a cell, and a dot, a leaf and a
 * star at particle size. The methods share no state and do not call one another. Each makes a
 * bitmap, paints it through a canvas that is disposed on return, and leaves the bitmap for the
 * caller to dispose. Layers go down back to front, so swapping draw calls changes the picture.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Small effect sprites: the selection ring and three particles.</summary>
internal static class FxArt
{
    public const int ParticlePixels = 32;

    public static SKBitmap SelectionGlow()
    {
        var bitmap = ArtKit.NewBitmap((int)ArtKit.C, (int)ArtKit.C);
        using var canvas = new SKCanvas(bitmap);
        using var outer = ArtKit.Stroke(new SKColor(255, 220, 100, 190), 9);
        outer.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        // The 9-pixel stroke reaches 4.5 pixels outside this rectangle, to 2.5, so the inset of 7
        // leaves room for part of the blur.
        var rect = new SKRect(7, 7, 89, 89);
        canvas.DrawRoundRect(rect, 22, 22, outer);
        using var ring = ArtKit.Stroke(new SKColor(255, 250, 220, 240), 3.5f);
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
        canvas.DrawRoundRect(rect, 22, 22, ring);
        using var inner = ArtKit.Fill(SKColors.White);
        // Clear up to 0.7 of the radius (about 32 pixels), then rising to alpha 70, which tints
        // the rim and leaves the middle open; halfway along a side, 41 pixels out, alpha is about
        // 45.
        inner.Shader = SKShader.CreateRadialGradient(new SKPoint(48, 48), 46,
            [new SKColor(255, 240, 180, 0), new SKColor(255, 240, 180, 0), new SKColor(255, 240, 180, 70)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, 22, 22, inner);
        return bitmap;
    }

    public static SKBitmap Dot()
    {
        var bitmap = ArtKit.NewBitmap(ParticlePixels, ParticlePixels);
        using var canvas = new SKCanvas(bitmap);
        using var paint = ArtKit.Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 15,
            [new SKColor(255, 255, 255, 255), new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(16, 16, 15, paint);
        return bitmap;
    }

    public static SKBitmap Leaf()
    {
        var bitmap = ArtKit.NewBitmap(ParticlePixels, ParticlePixels);
        using var canvas = new SKCanvas(bitmap);
        ArtKit.DrawLeaf(canvas, 5, 24, -40, 26, 13, ArtPalette.LeafGreen, false);
        return bitmap;
    }

    public static SKBitmap Star()
    {
        var bitmap = ArtKit.NewBitmap(ParticlePixels, ParticlePixels);
        using var canvas = new SKCanvas(bitmap);
        using var glow = ArtKit.Fill(SKColors.White);
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 14,
            [new SKColor(255, 240, 170, 200), new SKColor(255, 220, 120, 0)], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(16, 16, 14, glow);
        using var star = ArtKit.Build(p =>
        {
            for (int i = 0; i < 8; i++)
            {
                // Even steps give the four long points and odd steps the notches between them, 45
                // degrees apart; the quarter turn subtracted makes the first angle -90 degrees.
                var pt = ArtKit.Polar(16, 16, i % 2 == 0 ? 15 : 3.2f, i * MathF.PI / 4 - MathF.PI / 2);
                if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        using var fill = ArtKit.Fill(SKColors.White);
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 15,
            [SKColors.White, new SKColor(255, 240, 190)], null, SKShaderTileMode.Clamp);
        canvas.DrawPath(star, fill);
        return bitmap;
    }
}
