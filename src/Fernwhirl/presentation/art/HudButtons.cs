/*
 * Paints the wooden, cream and dark shapes behind the HUD's buttons, boosters and badges. Each
 * method stands alone: it allocates a bitmap, paints it back to front in fixed pixel coordinates
 * with ArtKit helpers, and returns it. Canvas, paths and paints are disposed on return, but the
 * bitmap is not, so the caller owns it. Paint order matters because later layers cover earlier
 * ones.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Button backs, the empty booster slot, the lock and the two badges.</summary>
internal static class HudButtons
{
    /// <summary>A round leafy-green button in a wooden rim.</summary>
    public static SKBitmap RoundButton()
    {
        var bmp = ArtKit.NewBitmap(112, 112);
        using var canvas = new SKCanvas(bmp);
        // Rim and face share the centre (56, 54), so the radii 50 and 40 leave an even 10 px
        // wooden ring.
        using var rim = ArtKit.Circle(56, 54, 50);
        ArtKit.Body(canvas, rim, ArtPalette.Wood);
        using var face = ArtKit.Circle(56, 54, 40);
        ArtKit.FillBall(canvas, face, new SKColor(170, 226, 120), new SKColor(86, 168, 70), new SKColor(34, 104, 50));
        ArtKit.InnerEdge(canvas, face, new SKColor(10, 50, 20, 150), 3, 2);
        ArtKit.Gloss(canvas, face, new SKRect(28, 16, 84, 46), 120, 0);
        return bmp;
    }

    /// <summary>The cream tile under a booster picture.</summary>
    public static SKBitmap BoosterTile()
    {
        var bmp = ArtKit.NewBitmap(136, 136);
        using var canvas = new SKCanvas(bmp);
        using var rim = ArtKit.RoundRect(new SKRect(6, 6, 130, 128), 34);
        ArtKit.Body(canvas, rim, ArtPalette.Wood);
        using var face = ArtKit.RoundRect(new SKRect(16, 16, 120, 118), 26);
        // Both gradient points have x = 0, so the blend is vertical; 16 and 118 are the face's top
        // and bottom and must move with its rectangle.
        ArtKit.FillLinear(canvas, face, new SKPoint(0, 16), new SKPoint(0, 118),
            [new SKColor(255, 250, 232), new SKColor(240, 222, 186)]);
        ArtKit.InnerEdge(canvas, face, new SKColor(170, 120, 60, 120), 4, 3);
        ArtKit.Gloss(canvas, face, new SKRect(22, 16, 114, 50), 110, 0);
        return bmp;
    }

    /// <summary>The dark slot left behind while a booster is dragged.</summary>
    public static SKBitmap EmptyTile()
    {
        // Matching BoosterTile's 136 by 136 size lets this slot take the tile's place without
        // rescaling.
        var bmp = ArtKit.NewBitmap(136, 136);
        using var canvas = new SKCanvas(bmp);
        using var face = ArtKit.RoundRect(new SKRect(10, 10, 126, 124), 30);
        ArtKit.FillLinear(canvas, face, new SKPoint(0, 10), new SKPoint(0, 124),
            [new SKColor(80, 46, 20, 170), new SKColor(110, 70, 36, 150)]);
        ArtKit.InnerEdge(canvas, face, new SKColor(40, 20, 6, 170), 5, 3);
        return bmp;
    }

    /// <summary>A little brass padlock.</summary>
    public static SKBitmap Lock()
    {
        var bmp = ArtKit.NewBitmap(72, 80);
        using var canvas = new SKCanvas(bmp);
        using var shackle = ArtKit.Stroke(new SKColor(150, 156, 166), 9);
        // The box is centred on y = 27, so a 180 degree sweep starting at 180 runs over the top
        // from (18, 27) to (54, 27), where the two legs begin. The legs end at 38, below the
        // body's top edge at 34, so the body painted next hides their ends.
        canvas.DrawArc(new SKRect(18, 8, 54, 46), 180, 180, false, shackle);
        canvas.DrawLine(18, 27, 18, 38, shackle);
        canvas.DrawLine(54, 27, 54, 38, shackle);
        using var body = ArtKit.RoundRect(new SKRect(8, 34, 64, 76), 12);
        ArtKit.Body(canvas, body, new ArtTone(new SKColor(255, 226, 120), new SKColor(226, 170, 50), new SKColor(150, 96, 20)));
        using var hole = ArtKit.Build(p =>
        {
            p.AddCircle(36, 50, 6);
            p.AddRect(new SKRect(33, 52, 39, 66));
        });
        using var ink = ArtKit.Fill(new SKColor(90, 50, 10));
        canvas.DrawPath(hole, ink);
        ArtKit.Gloss(canvas, body, new SKRect(14, 34, 58, 50), 120, 0);
        return bmp;
    }

    /// <summary>A red berry badge for the owned count.</summary>
    public static SKBitmap CountBadge()
    {
        var bmp = ArtKit.NewBitmap(56, 56);
        using var canvas = new SKCanvas(bmp);
        using var disc = ArtKit.Circle(28, 28, 24);
        ArtKit.Body(canvas, disc, ArtPalette.Cherry);
        using var ring = ArtKit.Stroke(new SKColor(255, 250, 236), 3);
        // A 3 px stroke at radius 23 covers 21.5 to 24.5 and so hides the disc's own edge at 24.
        canvas.DrawCircle(28, 28, 23, ring);
        ArtKit.Gloss(canvas, disc, new SKRect(12, 6, 44, 24), 120, 0);
        return bmp;
    }

    /// <summary>A dark pill with a coin at its left, for what the coins would buy; nine-sliced.</summary>
    public static SKBitmap CoinBadge()
    {
        var bmp = ArtKit.NewBitmap(96, 48);
        using var canvas = new SKCanvas(bmp);
        // The radius of 20 is half the 40 px height, so both ends are half circles; only the
        // stretch from x = 22 to 74 can be lengthened without distorting them.
        using var pill = ArtKit.RoundRect(new SKRect(2, 4, 94, 44), 20);
        ArtKit.FillLinear(canvas, pill, new SKPoint(0, 4), new SKPoint(0, 44),
            [new SKColor(60, 96, 50, 240), new SKColor(24, 56, 30, 240)]);
        using var rim = ArtKit.Stroke(new SKColor(255, 236, 170, 200), 2.5f);
        canvas.DrawPath(pill, rim);
        return bmp;
    }
}
