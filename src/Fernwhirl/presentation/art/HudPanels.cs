/*
 * Paints the larger backgrounds of the level screen: plank, window card, goal slot and moves
 * plaque. Each method returns a new bitmap that the caller owns, built from the back layer to the
 * front in fixed pixel coordinates. Plank and CreamPanel share PlankTone, so bars and windows show
 * the same wood. For the pieces that are nine-sliced, the slice margins must clear the rounded
 * corners, or stretching will distort them.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The wooden bars and the cream panels of the level screen.</summary>
internal static class HudPanels
{
    private static readonly ArtTone PlankTone = new(new SKColor(214, 158, 96), new SKColor(168, 110, 58), new SKColor(110, 66, 32));

    /// <summary>A rounded wooden plank with grain and a leafy edge; nine-sliced into the top and bottom bars.</summary>
    public static SKBitmap Plank()
    {
        var bmp = ArtKit.NewBitmap(192, 192);
        using var canvas = new SKCanvas(bmp);
        // The body stops at 180 of 192, leaving 12 px below but 6 on the other sides. Its corners
        // end 46 px in from the bitmap's edge (6 + 40), the least margin a nine-slice can use.
        using var body = ArtKit.RoundRect(new SKRect(6, 6, 186, 180), 40);
        ArtKit.DropShadow(canvas, body, 5, 4, 110);
        ArtKit.FillLinear(canvas, body, new SKPoint(0, 6), new SKPoint(0, 180),
            [PlankTone.Light, PlankTone.Mid, PlankTone.Dark], [0f, 0.55f, 1f]);
        canvas.Save();
        // The grain lines run the full width from 0 to 192, so the clip trims them to the rounded
        // body. It is lifted before the edge and inset are drawn.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var grain = ArtKit.Stroke(new SKColor(96, 56, 26, 70), 2.2f);
        for (var i = 0; i < 7; i++)
        {
            // Seven lines fall at y = 30, 51 and so on to 156, inside the body's 6 to 180. Their
            // middles shift by 6 px down and up in turn, so neighbours do not run parallel.
            var y = 30 + i * 21;
            using var line = ArtKit.Curve(0, y, 96, y + (i % 2 == 0 ? 6 : -6), 192, y);
            canvas.DrawPath(line, grain);
        }
        canvas.Restore();
        ArtKit.InnerEdge(canvas, body, new SKColor(70, 36, 14, 160), 5, 3);
        using var inner = ArtKit.RoundRect(new SKRect(22, 22, 170, 164), 28);
        using var inset = ArtKit.Stroke(new SKColor(255, 224, 170, 90), 3);
        canvas.DrawPath(inner, inset);
        ArtKit.Gloss(canvas, body, new SKRect(20, 8, 172, 50), 70, 0);
        return bmp;
    }

    /// <summary>A cream card in a wooden rim, for windows; nine-sliced.</summary>
    public static SKBitmap CreamPanel()
    {
        var bmp = ArtKit.NewBitmap(192, 192);
        using var canvas = new SKCanvas(bmp);
        using var rim = ArtKit.RoundRect(new SKRect(6, 6, 186, 182), 44);
        ArtKit.DropShadow(canvas, rim, 6, 5, 120);
        ArtKit.FillLinear(canvas, rim, new SKPoint(0, 6), new SKPoint(0, 182), [PlankTone.Light, PlankTone.Mid, PlankTone.Dark]);
        ArtKit.InnerEdge(canvas, rim, new SKColor(70, 36, 14, 150), 4, 3);
        // The card sits 14 px inside the rim on all four sides, and that margin is the visible
        // wood. The rim's corners end 50 px in (6 + 44), which sets the smallest slice margin.
        using var card = ArtKit.RoundRect(new SKRect(20, 20, 172, 168), 32);
        ArtKit.FillLinear(canvas, card, new SKPoint(0, 20), new SKPoint(0, 168),
            [new SKColor(255, 252, 238), new SKColor(250, 238, 208)]);
        ArtKit.InnerEdge(canvas, card, new SKColor(180, 130, 70, 120), 4, 3);
        ArtKit.Gloss(canvas, rim, new SKRect(24, 6, 168, 28), 90, 0);
        return bmp;
    }

    /// <summary>A soft sunken cream slot behind each goal icon; nine-sliced.</summary>
    public static SKBitmap GoalSlot()
    {
        var bmp = ArtKit.NewBitmap(96, 96);
        using var canvas = new SKCanvas(bmp);
        using var slot = ArtKit.RoundRect(new SKRect(4, 4, 92, 92), 26);
        ArtKit.FillLinear(canvas, slot, new SKPoint(0, 4), new SKPoint(0, 92),
            [new SKColor(120, 72, 34, 170), new SKColor(150, 96, 50, 150)]);
        ArtKit.InnerEdge(canvas, slot, new SKColor(60, 30, 10, 150), 4, 3);
        // The 2 px lip is centred on the slot's outline and painted after the dark inner edge, so
        // it stays bright on top of it.
        using var lip = ArtKit.Stroke(new SKColor(255, 226, 170, 110), 2);
        canvas.DrawPath(slot, lip);
        return bmp;
    }

    /// <summary>The round moves plaque: a sage-green disc in a wooden ring with two leaves.</summary>
    public static SKBitmap MovesPlaque()
    {
        var bmp = ArtKit.NewBitmap(176, 176);
        using var canvas = new SKCanvas(bmp);
        // The leaves mirror around x = 88 (40 with 136, angle 200 with -20) and are painted first,
        // so the ring covers them where they meet.
        ArtKit.DrawLeaf(canvas, 40, 150, 200, 52, 26, ArtPalette.LeafGreen);
        ArtKit.DrawLeaf(canvas, 136, 150, -20, 52, 26, ArtPalette.LeafGreen);
        using var ring = ArtKit.Circle(88, 84, 76);
        ArtKit.Body(canvas, ring, ArtPalette.Wood);
        using var disc = ArtKit.Circle(88, 84, 62);
        // The gradient ends are the disc's top and bottom, 84 - 62 = 22 and 84 + 62 = 146.
        ArtKit.FillLinear(canvas, disc, new SKPoint(0, 22), new SKPoint(0, 146),
            [new SKColor(108, 170, 96), new SKColor(44, 110, 62)]);
        ArtKit.InnerEdge(canvas, disc, new SKColor(10, 50, 20, 170), 5, 3);
        ArtKit.Gloss(canvas, disc, new SKRect(44, 26, 132, 70), 80, 0);
        return bmp;
    }
}
