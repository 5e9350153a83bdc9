/*
 * Draws the 72 by 72 symbols for buttons and goal cells. Each bitmap method passes a drawing
 * lambda to Symbol, which creates the bitmap, runs the lambda at once on a temporary canvas and
 * returns the bitmap for the caller to own. Flat cream symbols made of filled paths go through
 * Draw, which adds the shadow; open lines are stroked by hand, and coloured pictures use
 * ArtKit.Body with a tone. Star returns a path instead of a bitmap, and its caller must dispose
 * it.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The small pictures drawn on buttons and goal cells: cream symbols with a soft dark shadow.</summary>
internal static class HudIcons
{
    private static readonly SKColor Ivory = new(255, 250, 236);

    public static SKBitmap Pause() => Symbol(c =>
    {
        using var bar1 = ArtKit.RoundRect(new SKRect(22, 16, 34, 56), 5);
        using var bar2 = ArtKit.RoundRect(new SKRect(38, 16, 50, 56), 5);
        Draw(c, bar1);
        Draw(c, bar2);
    });

    public static SKBitmap Settings() => Symbol(c =>
    {
        using var gear = ArtKit.Build(p =>
        {
            for (var i = 0; i < 16; i++)
            {
                // Sixteen points lie 22.5 degrees apart. i % 4 gives two points at radius 26 and
                // then two at 19, so each run of four makes one flat-topped tooth and one gap,
                // four teeth in all.
                var pt = ArtKit.Polar(36, 36, i % 4 < 2 ? 26 : 19, i * MathF.PI / 8);
                if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        using var hole = ArtKit.Circle(36, 36, 8);
        // The hole is cut out of the path rather than painted over it, so the button behind shows
        // through the middle.
        using var shape = ArtKit.Minus(gear, hole);
        Draw(c, shape);
    });

    public static SKBitmap Coin() => Symbol(c =>
    {
        using var coin = ArtKit.Circle(36, 36, 25);
        ArtKit.Body(c, coin, new ArtTone(new SKColor(255, 240, 150), new SKColor(250, 196, 50), new SKColor(190, 120, 20)));
        using var inner = ArtKit.Stroke(new SKColor(200, 130, 20, 200), 3);
        c.DrawCircle(36, 36, 17, inner);
        using var leaf = ArtKit.Placed(ArtKit.LeafShape(20, 11), 28, 44, -60);
        using var fill = ArtKit.Fill(new SKColor(200, 130, 20, 220));
        c.DrawPath(leaf, fill);
        ArtKit.Gloss(c, coin, new SKRect(18, 12, 54, 30), 140, 0);
    });

    public static SKBitmap Help() => Symbol(c =>
    {
        using var hook = ArtKit.Build(p =>
        {
            p.MoveTo(25, 28);
            p.CubicTo(25, 14, 48, 12, 48, 27);
            p.CubicTo(48, 37, 36, 38, 36, 47);
        });
        using var stroke = ArtKit.Stroke(Ivory, 8);
        // The hook is an open line, which Draw would fill as a closed area, so shadow and symbol
        // are two strokes of equal width.
        using var shadow = ArtKit.Stroke(new SKColor(20, 50, 20, 120), 8);
        // Save and Restore confine the 2.5 px shift to the shadow; without them the cream stroke
        // and the dot would move down too.
        c.Save(); c.Translate(0, 2.5f); c.DrawPath(hook, shadow); c.Restore();
        c.DrawPath(hook, stroke);
        using var dot = ArtKit.Circle(36, 58, 5);
        Draw(c, dot);
    });

    public static SKBitmap Home() => Symbol(c =>
    {
        using var house = ArtKit.Build(p =>
        {
            p.MoveTo(36, 12); p.LineTo(62, 36); p.LineTo(54, 36); p.LineTo(54, 60); p.LineTo(42, 60); p.LineTo(42, 46);
            p.LineTo(30, 46); p.LineTo(30, 60); p.LineTo(18, 60); p.LineTo(18, 36); p.LineTo(10, 36); p.Close();
        });
        Draw(c, house);
    });

    public static SKBitmap Close() => Symbol(c =>
    {
        using var stroke = ArtKit.Stroke(Ivory, 10);
        using var shadow = ArtKit.Stroke(new SKColor(20, 50, 20, 120), 10);
        // Both shadow lines come before both cream lines; pairing each line with its own shadow
        // would let the second shadow darken the first stroke where they cross.
        c.DrawLine(22, 25, 50, 53, shadow); c.DrawLine(50, 25, 22, 53, shadow);
        c.DrawLine(22, 22, 50, 50, stroke); c.DrawLine(50, 22, 22, 50, stroke);
    });

    public static SKBitmap Tick() => Symbol(c =>
    {
        using var disc = ArtKit.Circle(36, 36, 26);
        ArtKit.Body(c, disc, ArtPalette.LeafGreen);
        using var stroke = ArtKit.Stroke(Ivory, 8);
        using var mark = ArtKit.Build(p => { p.MoveTo(23, 37); p.LineTo(32, 46); p.LineTo(50, 27); });
        c.DrawPath(mark, stroke);
    });

    public static SKBitmap ScoreStar() => Symbol(c =>
    {
        // The star reaches 28 px above its centre but only about 23 below (28 × cos 36°), so y =
        // 38 places it from 10 to about 61, close to the middle of the tile.
        using var star = Star(36, 38, 28, 12);
        ArtKit.Body(c, star, new ArtTone(new SKColor(255, 244, 150), new SKColor(255, 200, 40), new SKColor(214, 120, 10)));
        ArtKit.Gloss(c, star, new SKRect(20, 12, 52, 34), 150, 0);
    });

    /// <summary>Any piece: three small flowers of different colours in a bunch.</summary>
    public static SKBitmap AnyPiece() => Symbol(c =>
    {
        // Centres 24 px apart with a radius of 13 make the upper two flowers overlap slightly; the
        // lower one is painted last and so lies in front.
        Flower(c, 24, 30, 13, ArtPalette.Cherry);
        Flower(c, 48, 30, 13, new ArtTone(new SKColor(255, 236, 140), new SKColor(250, 190, 40), new SKColor(200, 120, 20)));
        Flower(c, 36, 50, 13, new ArtTone(new SKColor(200, 190, 255), new SKColor(130, 110, 230), new SKColor(70, 50, 160)));
    });

    public static SKBitmap Heart() => Symbol(c =>
    {
        using var heart = ArtKit.Build(p =>
        {
            // The outline starts at the bottom tip, climbs the left side and comes down the right.
            // Its halves mirror around x = 36 (control x 8 pairs with 64, 10 with 62), so a change
            // on one side needs its twin.
            p.MoveTo(36, 60);
            p.CubicTo(8, 40, 10, 14, 28, 16);
            p.CubicTo(33, 17, 36, 22, 36, 24);
            p.CubicTo(36, 22, 39, 17, 44, 16);
            p.CubicTo(62, 14, 64, 40, 36, 60);
            p.Close();
        });
        ArtKit.Body(c, heart, ArtPalette.Cherry);
    });

    /// <summary>A move: a small green boot-print of a garden clog.</summary>
    public static SKBitmap Footprint() => Symbol(c =>
    {
        using var sole = ArtKit.Oval(new SKRect(22, 18, 50, 62));
        ArtKit.Body(c, sole, ArtPalette.LeafGreen);
        using var stroke = ArtKit.Stroke(Ivory, 4);
        c.DrawLine(28, 36, 44, 36, stroke);
        c.DrawLine(28, 46, 44, 46, stroke);
    });

    public static SKPath Star(float cx, float cy, float outer, float inner) => ArtKit.Build(p =>
    {
        for (var i = 0; i < 10; i++)
        {
            // Points step by 36 degrees from straight up, even ones on the outer radius and odd
            // ones on the inner, which gives five tips. The inner radius must stay below the
            // outer, or the tips vanish or swap places.
            var pt = ArtKit.Polar(cx, cy, i % 2 == 0 ? outer : inner, i * MathF.PI / 5 - MathF.PI / 2);
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
    });

    private static void Flower(SKCanvas c, float x, float y, float r, ArtTone tone)
    {
        using var petals = ArtKit.Petals(x, y, 5, r * 0.35f, r, 0);
        ArtKit.Body(c, petals, tone);
        // The heart scales with the flower: at r = 13 it is 4.16 px, just under the 4.55 px inner
        // radius given to the petals.
        using var heart = ArtKit.Circle(x, y, r * 0.32f);
        using var fill = ArtKit.Fill(new SKColor(255, 230, 120));
        c.DrawPath(heart, fill);
    }

    private static void Draw(SKCanvas c, SKPath path)
    {
        // The shadow goes first so that the cream fill covers all of it but the part that sticks
        // out.
        ArtKit.DropShadow(c, path, 2.5f, 1.5f, 120);
        using var fill = ArtKit.Fill(Ivory);
        c.DrawPath(path, fill);
    }

    private static SKBitmap Symbol(Action<SKCanvas> draw)
    {
        var bmp = ArtKit.NewBitmap(72, 72);
        using var canvas = new SKCanvas(bmp);
        // The canvas is valid only during this call, so a lambda must not keep it for later.
        draw(canvas);
        return bmp;
    }
}
