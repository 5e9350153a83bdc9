/*
 * Paints a small face straight onto a canvas the caller owns, with each shape placed relative to a
 * centre point and sized in multiples of one unit, so the same face fits pieces of different
 * sizes. The blurred cheeks come first in both moods. One branch then adds either open eyes with
 * highlights and a smile, or closed lids with a small mouth.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The friendly face shared by the plain pieces: open eyes and a smile, or closed sleepy eyes.</summary>
internal static class PieceFace
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float unit, bool awake, SKColor ink)
    {
        // At unit 10 the eyes sit 9.5 to the left and right of cx.
        float eyeDx = unit * 0.95f;
        using (var cheek = ArtKit.Blurred(new SKColor(255, 110, 130, (byte)(awake ? 120 : 70)), unit * 0.28f))
        {
            canvas.DrawOval(new SKRect(cx - unit * 2.05f, cy + unit * 0.35f, cx - unit * 1.25f, cy + unit * 0.9f), cheek);
            canvas.DrawOval(new SKRect(cx + unit * 1.25f, cy + unit * 0.35f, cx + unit * 2.05f, cy + unit * 0.9f), cheek);
        }

        if (awake)
        {
            using var eye = ArtKit.Fill(ink);
            using var shine = ArtKit.Fill(SKColors.White);
            foreach (float side in stackalloc float[] { -1f, 1f })
            {
                float ex = cx + side * eyeDx;
                canvas.DrawOval(new SKRect(ex - unit * 0.36f, cy - unit * 0.5f, ex + unit * 0.36f, cy + unit * 0.42f), eye);
                // The highlight offsets are not multiplied by side, so both eyes catch the light
                // at the upper left instead of mirroring each other.
                canvas.DrawCircle(ex - unit * 0.12f, cy - unit * 0.2f, unit * 0.16f, shine);
                canvas.DrawCircle(ex + unit * 0.14f, cy + unit * 0.14f, unit * 0.07f, shine);
            }
            using var mouth = ArtKit.Stroke(ink, unit * 0.2f);
            using var smile = ArtKit.Build(p =>
            {
                p.MoveTo(cx - unit * 0.42f, cy + unit * 0.62f);
                // The middle point only pulls the curve: the smile's lowest point is halfway to
                // it, 0.87 unit below cy.
                p.QuadTo(cx, cy + unit * 1.12f, cx + unit * 0.42f, cy + unit * 0.62f);
            });
            canvas.DrawPath(smile, mouth);
        }
        else
        {
            using var lid = ArtKit.Stroke(ink, unit * 0.19f);
            foreach (float side in stackalloc float[] { -1f, 1f })
            {
                float ex = cx + side * eyeDx;
                using var arc = ArtKit.Build(p =>
                {
                    p.MoveTo(ex - unit * 0.38f, cy - unit * 0.02f);
                    // The control point lies below both ends, so the lid sags downwards: at unit
                    // 10 it runs from cy - 0.2 to cy + 2 and back.
                    p.QuadTo(ex, cy + unit * 0.42f, ex + unit * 0.38f, cy - unit * 0.02f);
                });
                canvas.DrawPath(arc, lid);
            }
            using var mouth = ArtKit.Fill(ArtKit.Mix(ink, new SKColor(200, 80, 90), 0.35f));
            canvas.DrawOval(new SKRect(cx - unit * 0.2f, cy + unit * 0.62f, cx + unit * 0.2f, cy + unit * 0.92f), mouth);
        }
    }
}
