/*
 * Paints shop, consent and advert pictures in code and hands them back as named bitmaps. DrawAll
 * turns each picture into a job of name, drawing function and border, then runs the jobs in
 * parallel. A drawing function makes its own bitmap and canvas, paints from back to front with
 * ArtKit's shading helpers and returns the bitmap, which then belongs to the caller. Smaller
 * motifs such as coins, pouches and hills are painted straight onto a canvas passed in, while
 * Banner and Card also scale whole pictures into place through Put. The jobs share the static
 * tones and sampling options, which must stay read-only because several threads use them at once.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The pictures of the shop, the consent form and the house ads: pill buttons and toggles, coin packs from a few coins
/// to a chest, the promotional banners and cards of the game's own features, and the layers of the garden video.
/// </summary>
internal static class AdArt
{
    /// <summary>
    /// Nine-slice margin for the 192 by 104 pill. It leaves a stretchable middle of 104 by 16
    /// pixels (192 - 88 and 104 - 88), so a change to the pill's size or corner radius needs this
    /// value checked too.
    /// </summary>
    public const int PillBorder = 44;

    /// <summary>
    /// Tones run from lightest to darkest. Gold is the metal of every coin and of the chest's lock.
    /// </summary>
    private static readonly ArtTone Gold = new(new SKColor(255, 240, 150), new SKColor(250, 196, 50), new SKColor(190, 120, 20));
    private static readonly ArtTone Green = new(new SKColor(176, 232, 110), new SKColor(86, 176, 64), new SKColor(34, 110, 46));
    private static readonly ArtTone Sky = new(new SKColor(150, 214, 250), new SKColor(96, 170, 232), new SKColor(60, 120, 200));

    /// <summary>Every picture with its name and nine-slice border (0: not sliced). The caller disposes the bitmaps.</summary>
    public static IReadOnlyList<(string Name, SKBitmap Bitmap, int Border)> DrawAll()
    {
        // The jobs hold functions rather than finished bitmaps, so nothing is drawn until the
        // parallel loop below calls them.
        var jobs = new List<(string, Func<SKBitmap>, int)>
        {
            ("ads/pill/green", () => Pill(Green), PillBorder),
            ("ads/pill/wood", () => Pill(ArtPalette.Wood), PillBorder),
            ("ads/toggle/on", () => Toggle(true), 0),
            ("ads/toggle/off", () => Toggle(false), 0),
            ("ads/shield", Shield, 0),
            ("ads/noads", NoAds, 0),
            ("ads/ring/dot", RingDot, 0),
            ("ads/video/sky", VideoSky, 0),
            ("ads/video/hills", VideoHills, 0),
            ("ads/video/sun", VideoSun, 0),
            ("ads/video/cloud", VideoCloud, 0),
            ("ads/video/butterfly", Butterfly, 0),
            ("ads/video/can", WateringCan, 0),
        };
        for (var i = 0; i < 6; i++)
        {
            // A for loop has a single variable that its lambdas would share. They run after the
            // loop has ended, so without this copy each of them would see i as 6 and draw the
            // default picture.
            var pack = i;
            jobs.Add(($"ads/pack/{i}", () => Pack(pack), 0));
        }
        for (var i = 0; i < 3; i++)
        {
            // Copied for the same reason: the three lambdas below run only after the loop is over.
            var k = i;
            jobs.Add(($"ads/banner/{i}", () => Banner(k), 0));
            jobs.Add(($"ads/card/{i}", () => Card(k), 0));
            jobs.Add(($"ads/video/flower/{i}", () => Flower(k), 0));
        }
        // Each job writes to the slot of its own index, so the threads need no lock and the result
        // keeps the order of the job list, whichever picture finishes first.
        var results = new (string, SKBitmap, int)[jobs.Count];
        Parallel.For(0, jobs.Count, i => results[i] = (jobs[i].Item1, jobs[i].Item2(), jobs[i].Item3));
        return results;
    }

    /// <summary>A glossy rounded button body; nine-sliced to any width.</summary>
    public static SKBitmap Pill(ArtTone tone)
    {
        var bmp = ArtKit.NewBitmap(192, 104);
        using var c = new SKCanvas(bmp);
        // The body stops at y = 94 of 104. The shadow is shifted down by 5, to 99, which leaves
        // the last 5 pixels for its blur.
        using var body = ArtKit.RoundRect(new SKRect(6, 6, 186, 94), 40);
        ArtKit.DropShadow(c, body, 5, 3, 110);
        ArtKit.FillLinear(c, body, new SKPoint(0, 6), new SKPoint(0, 94), [tone.Light, tone.Mid, tone.Dark], [0f, 0.5f, 1f]);
        ArtKit.InnerEdge(c, body, tone.Edge, 4, 3);
        // A rotation of 0 replaces Gloss's default tilt of -20 degrees, so the highlight lies
        // level along the top of the button.
        ArtKit.Gloss(c, body, new SKRect(24, 10, 168, 44), 110, 0);
        return bmp;
    }

    /// <summary>
    /// Draws the switch in one of its two states. Both share canvas and track, so they can be
    /// swapped in place; the track tone, the knob's side and the leaf depend on the state.
    /// </summary>
    private static SKBitmap Toggle(bool on)
    {
        var bmp = ArtKit.NewBitmap(128, 72);
        using var c = new SKCanvas(bmp);
        using var track = ArtKit.RoundRect(new SKRect(6, 10, 122, 62), 26);
        var tone = on ? Green : ArtPalette.Stone;
        // Dark at the top and lighter below, the reverse of the pill's gradient, which makes the
        // track look hollow rather than raised.
        ArtKit.FillLinear(c, track, new SKPoint(0, 10), new SKPoint(0, 62), [tone.Dark, tone.Mid]);
        ArtKit.InnerEdge(c, track, new SKColor(0, 0, 0, 120), 4, 3);
        // Knob centres that leave equal gaps: with radius 24 the knob spans 70 to 118 when on and
        // 10 to 58 when off, 4 pixels inside the track's ends at 122 and 6.
        var x = on ? 94f : 34f;
        using var knob = ArtKit.Circle(x, 36, 24);
        ArtKit.Body(c, knob, ArtPalette.Cream);
        if (on)
        {
            using var leaf = ArtKit.Placed(ArtKit.LeafShape(22, 12), x, 46, 0);
            using var fill = ArtKit.Fill(new SKColor(86, 176, 64));
            c.DrawPath(leaf, fill);
        }
        return bmp;
    }

    /// <summary>The consent form's emblem: a leaf in a wooden shield with a little lock.</summary>
    private static SKBitmap Shield()
    {
        var bmp = ArtKit.NewBitmap(176, 176);
        using var c = new SKCanvas(bmp);
        using var shield = ArtKit.Build(p =>
        {
            p.MoveTo(88, 10);
            p.CubicTo(120, 26, 146, 26, 160, 24);
            p.CubicTo(164, 96, 138, 140, 88, 166);
            p.CubicTo(38, 140, 12, 96, 16, 24);
            p.CubicTo(30, 26, 56, 26, 88, 10);
            p.Close();
        });
        ArtKit.Body(c, shield, ArtPalette.Wood);
        // Repeats the outer outline point for point; the placement arguments leave it unchanged.
        // The smaller size comes from the canvas scale below, so both outlines have to be edited
        // together.
        using var inner = ArtKit.Placed(ArtKit.Build(p =>
        {
            p.MoveTo(88, 10);
            p.CubicTo(120, 26, 146, 26, 160, 24);
            p.CubicTo(164, 96, 138, 140, 88, 166);
            p.CubicTo(38, 140, 12, 96, 16, 24);
            p.CubicTo(30, 26, 56, 26, 88, 10);
            p.Close();
        }), 0, 0, 0, 1f);
        // Shrinks about the centre (88, 88) instead of the canvas corner, which keeps an even
        // wooden rim. The top point at y = 10 lands at 88 - 78 * 0.78, about 27. The gradient's
        // end points are scaled along with the shape.
        c.Save();
        c.Translate(88, 88);
        c.Scale(0.78f);
        c.Translate(-88, -88);
        ArtKit.FillLinear(c, inner, new SKPoint(0, 10), new SKPoint(0, 166), [new SKColor(255, 252, 236), new SKColor(240, 226, 196)]);
        c.Restore();
        ArtKit.DrawLeaf(c, 88, 128, 0, 80, 42, ArtPalette.LeafGreen);
        using var vein = ArtKit.Stroke(new SKColor(30, 100, 40, 160), 3);
        c.DrawLine(88, 124, 88, 62, vein);
        return bmp;
    }

    /// <summary>The remove-ads emblem: a little banner under a leafy ribbon that crosses it out.</summary>
    private static SKBitmap NoAds()
    {
        var bmp = ArtKit.NewBitmap(208, 208);
        using var c = new SKCanvas(bmp);
        using var glow = ArtKit.Circle(104, 104, 96);
        // The gradient reaches zero alpha at radius 96, exactly the circle's edge, so the glow
        // fades out without a visible rim.
        ArtKit.FillRadial(c, glow, new SKPoint(104, 104), 96, [new SKColor(255, 246, 200, 200), new SKColor(255, 246, 200, 0)]);
        using var sign = ArtKit.RoundRect(new SKRect(34, 66, 174, 142), 18);
        ArtKit.Body(c, sign, Sky);
        using var text = ArtKit.Fill(new SKColor(255, 255, 255, 220));
        c.DrawRoundRect(new SKRect(50, 86, 120, 98), 6, 6, text);
        c.DrawRoundRect(new SKRect(50, 108, 150, 120), 6, 6, text);
        // Tube turns the diagonal line into a filled outline 22 wide, because Body shades an area
        // and cannot shade a bare line. It is drawn after the sign in order to cross it.
        using var ribbon = ArtKit.Tube(ArtKit.Line(40, 168, 168, 40), 22);
        ArtKit.Body(c, ribbon, ArtPalette.Cherry);
        ArtKit.DrawLeaf(c, 44, 170, 225, 40, 20, ArtPalette.LeafGreen);
        ArtKit.DrawLeaf(c, 164, 44, 45, 40, 20, ArtPalette.LeafGreen);
        return bmp;
    }

    /// <summary>
    /// A near-white ball of radius 12 with no shadow, which leaves a clear margin of 4 pixels on
    /// each side of the 32 pixel square.
    /// </summary>
    private static SKBitmap RingDot()
    {
        var bmp = ArtKit.NewBitmap(32, 32);
        using var c = new SKCanvas(bmp);
        using var dot = ArtKit.Circle(16, 16, 12);
        ArtKit.FillBall(c, dot, new SKColor(255, 255, 255), new SKColor(240, 240, 230), new SKColor(200, 200, 190));
        return bmp;
    }

    /// <summary>A coin pack: a few coins, a stack, a pouch, a bigger pouch, a crate and a chest.</summary>
    public static SKBitmap Pack(int pack)
    {
        var bmp = ArtKit.NewBitmap(192, 192);
        using var c = new SKCanvas(bmp);
        using var glow = ArtKit.Circle(96, 100, 88);
        // The glow strengthens with the pack, from alpha 150 for pack 0 to 225 for pack 5. The sum
        // fits a byte up to pack 7, where it is 255; beyond that the cast would wrap to a faint
        // glow.
        ArtKit.FillRadial(c, glow, new SKPoint(96, 100), 88, [new SKColor(255, 236, 150, (byte)(150 + pack * 15)), new SKColor(255, 236, 150, 0)]);
        switch (pack)
        {
            case 0:
                Coin(c, 70, 124, 30);
                Coin(c, 116, 112, 30);
                Coin(c, 94, 84, 30);
                break;
            case 1:
                // Stacks are painted from the bottom up, so each coin overlaps the one beneath it.
                // The step of 14 is less than a coin's height of 24, which leaves no gaps.
                for (var i = 0; i < 5; i++) CoinSide(c, 66, 150 - i * 14, 30);
                for (var i = 0; i < 3; i++) CoinSide(c, 126, 150 - i * 14, 30);
                Coin(c, 100, 86, 28);
                break;
            case 2:
            case 3:
                Pouch(c, pack == 2 ? 0.8f : 1f);
                break;
            case 4:
                Crate(c);
                break;
            // Any number without a case of its own, not just 5, gives the chest.
            default:
                Chest(c);
                break;
        }
        return bmp;
    }

    /// <summary>
    /// A coin seen face on, centred at (x, y). All its details are fractions of r, so it keeps its
    /// look at any size.
    /// </summary>
    private static void Coin(SKCanvas c, float x, float y, float r)
    {
        using var coin = ArtKit.Circle(x, y, r);
        ArtKit.Body(c, coin, Gold);
        using var ring = ArtKit.Stroke(new SKColor(200, 130, 20, 200), r * 0.12f);
        c.DrawCircle(x, y, r * 0.68f, ring);
        // The leaf grows from its base, so the base is set down and left for the tilted leaf to
        // sit centred. For r = 30 it runs from (x - 6, y + 10) to about (x + 6, y - 11).
        using var leaf = ArtKit.Placed(ArtKit.LeafShape(r * 0.8f, r * 0.44f), x - r * 0.2f, y + r * 0.34f, -60);
        using var fill = ArtKit.Fill(new SKColor(200, 130, 20, 220));
        c.DrawPath(leaf, fill);
        ArtKit.Glint(c, x - r * 0.4f, y - r * 0.45f, r * 0.16f);
    }

    /// <summary>
    /// A coin lying flat in a stack: an oval 2r wide and 0.8r high, so 60 by 24 for r = 30. It goes
    /// without a drop shadow, which would darken the coin below it.
    /// </summary>
    private static void CoinSide(SKCanvas c, float x, float y, float r)
    {
        using var side = ArtKit.Oval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f));
        ArtKit.Body(c, side, Gold, shadow: false);
        using var edge = ArtKit.Stroke(new SKColor(170, 100, 10, 160), 2);
        c.DrawOval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f), edge);
    }

    /// <summary>
    /// Draws the pouch around its own origin, then places that at (96, 110) and scales it by s. The
    /// transform adds to the one already on the canvas: in Banner, 0.9 inside a scale of 0.56 gives
    /// about 0.5. Restore hands the caller's transform back.
    /// </summary>
    private static void Pouch(SKCanvas c, float s)
    {
        c.Save();
        c.Translate(96, 110);
        c.Scale(s);
        using var bag = ArtKit.Build(p =>
        {
            p.MoveTo(-30, -52);
            p.CubicTo(-70, -20, -78, 50, -40, 62);
            p.LineTo(40, 62);
            p.CubicTo(78, 50, 70, -20, 30, -52);
            p.Close();
        });
        ArtKit.Body(c, bag, new ArtTone(new SKColor(190, 226, 150), new SKColor(110, 170, 86), new SKColor(50, 110, 56)));
        // The neck band spans y = -62 to -46 and so hides the bag's straight top edge at -52. The
        // coins come later and overlap the band.
        using var neck = ArtKit.RoundRect(new SKRect(-36, -62, 36, -46), 8);
        ArtKit.Body(c, neck, ArtPalette.Twig);
        Coin(c, -22, -70, 18);
        Coin(c, 14, -74, 18);
        Coin(c, 0, 10, 26);
        c.Restore();
    }

    /// <summary>
    /// Coins go first so that the box, whose top is at y = 78, hides their lower edges and they
    /// seem to lie inside. Every second coin sits 10 higher to break up the row.
    /// </summary>
    private static void Crate(SKCanvas c)
    {
        for (var i = 0; i < 6; i++) Coin(c, 44 + i * 20, 70 - (i % 2) * 10, 22);
        using var box = ArtKit.RoundRect(new SKRect(26, 78, 166, 168), 12);
        ArtKit.Body(c, box, ArtPalette.Wood);
        using var plank = ArtKit.Stroke(new SKColor(110, 66, 32, 150), 4);
        c.DrawLine(30, 108, 162, 108, plank);
        c.DrawLine(30, 138, 162, 138, plank);
    }

    /// <summary>
    /// Order matters here: the coins are painted over the body's top edge, then the lid over the
    /// coins, so the heap shows between the two. The band and the lock come last, on the front.
    /// </summary>
    private static void Chest(SKCanvas c)
    {
        using var body = ArtKit.RoundRect(new SKRect(24, 92, 168, 170), 14);
        ArtKit.Body(c, body, ArtPalette.DarkWood);
        // The remainder of i by 3 lifts the coins by 0, 8 or 16 pixels in turn, which makes the
        // heap uneven.
        for (var i = 0; i < 7; i++) Coin(c, 40 + i * 19, 84 - (i % 3) * 8, 20);
        Coin(c, 96, 60, 24);
        using var lid = ArtKit.Build(p =>
        {
            p.MoveTo(20, 60);
            p.CubicTo(40, 10, 152, 10, 172, 60);
            p.LineTo(166, 74);
            p.CubicTo(140, 40, 52, 40, 26, 74);
            p.Close();
        });
        ArtKit.Body(c, lid, ArtPalette.DarkWood);
        using var band = ArtKit.Fill(new SKColor(250, 200, 70));
        c.DrawRect(new SKRect(24, 112, 168, 122), band);
        using var lockShape = ArtKit.RoundRect(new SKRect(84, 104, 108, 134), 6);
        ArtKit.Body(c, lockShape, Gold);
        ArtKit.Glint(c, 150, 40, 6);
        ArtKit.Glint(c, 44, 36, 5);
    }

    /// <summary>A promotional strip for one of the game's features; the caption is a label laid over its right part.</summary>
    public static SKBitmap Banner(int kind)
    {
        var bmp = ArtKit.NewBitmap(720, 112);
        using var c = new SKCanvas(bmp);
        // A radius of 0 makes a plain rectangle; it is a path because FillLinear takes one.
        using var back = ArtKit.RoundRect(new SKRect(0, 0, 720, 112), 0);
        SKColor[] colours = kind switch
        {
            0 => [new SKColor(255, 228, 150), new SKColor(240, 176, 70)],
            1 => [new SKColor(170, 220, 250), new SKColor(96, 160, 226)],
            _ => [new SKColor(190, 236, 150), new SKColor(90, 170, 80)],
        };
        ArtKit.FillLinear(c, back, new SKPoint(0, 0), new SKPoint(0, 112), colours);
        using var stripe = ArtKit.Fill(new SKColor(255, 255, 255, 40));
        // Slanted stripes, 28 wide and repeated every 60 pixels, lean 60 to the right over the
        // full height. The lambda may use x directly, unlike those in DrawAll, because Build calls
        // it at once, before x changes.
        for (var x = -40; x < 760; x += 60) c.DrawPath(ArtKit.Build(p =>
        {
            p.MoveTo(x, 112);
            p.LineTo(x + 28, 112);
            p.LineTo(x + 88, 0);
            p.LineTo(x + 60, 0);
            p.Close();
        }), stripe);
        for (var i = 0; i < 6; i++)
            ArtKit.DrawLeaf(c, 20 + i * 140 + (i % 2) * 30, 112, 180 + (i % 2 == 0 ? 20 : -20), 34, 18, ArtPalette.LeafGreen, shadow: false);
        // Lets the pictures below be placed in coordinates of about 200 units for the strip's 112
        // pixels. The pouch's centre at x = 96, for example, lands at 70 + 96 * 0.56, about 124.
        c.Save();
        c.Translate(70, 2);
        c.Scale(0.56f);
        switch (kind)
        {
            case 0: Pouch(c, 0.9f); break;
            case 1:
                using (var pic = NoAds()) Put(c, pic, new SKRect(0, 40, 192, 232));
                break;
            default:
                using (var pic = HudBoosters.Trowel()) Put(c, pic, new SKRect(20, 60, 172, 212));
                break;
        }
        c.Restore();
        // Drawn after Restore, so its 4 pixels and full width are real canvas pixels, not scaled
        // ones.
        using var edge = ArtKit.Fill(new SKColor(90, 50, 20, 120));
        c.DrawRect(0, 0, 720, 4, edge);
        return bmp;
    }

    /// <summary>An interstitial card: a sunny garden behind one of the game's features; caption and button are laid over it.</summary>
    public static SKBitmap Card(int kind)
    {
        var bmp = ArtKit.NewBitmap(400, 560);
        using var c = new SKCanvas(bmp);
        using var card = ArtKit.RoundRect(new SKRect(0, 0, 400, 560), 36);
        // Stays in force for the rest of the method, so everything drawn later is cut to the
        // rounded card and the corners remain transparent.
        c.ClipPath(card, SKClipOperation.Intersect, true);
        ArtKit.FillLinear(c, card, new SKPoint(0, 0), new SKPoint(0, 560),
            [new SKColor(120, 196, 250), new SKColor(200, 236, 255), new SKColor(255, 240, 200)], [0f, 0.55f, 1f]);
        using var rays = HudBanners.Rays();
        // The rays are drawn 600 wide on a card of 400, and the clip trims what sticks out. The
        // paint's alpha of 110 fades the whole picture.
        using (var faint = new SKPaint { Color = new SKColor(255, 255, 255, 110) }) Put(c, rays, new SKRect(-100, 20, 500, 620), faint);
        DrawHills(c, 400, 560, 360);
        using var pic = kind switch
        {
            0 => Pack(5),
            1 => NoAds(),
            _ => HudBoosters.SeedBurst(),
        };
        Put(c, pic, new SKRect(80, 150, 320, 390));
        // Flower kinds repeat as 0, 1, 2, 0, 1. Each 96 by 128 flower is reduced to 60 by 80,
        // which keeps its proportions.
        for (var i = 0; i < 5; i++)
            using (var f = Flower(i % 3)) Put(c, f, new SKRect(10 + i * 80, 440, 10 + i * 80 + 60, 520));
        return bmp;
    }

    /// <summary>
    /// Linear filtering, since Put usually draws a picture at a size other than its own.
    /// </summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Stretches the whole picture to fill dest, so the caller must choose a rectangle of matching
    /// proportions to avoid distortion. Without a paint it is drawn at its own opacity. The picture
    /// is not disposed here; that is left to the caller.
    /// </summary>
    private static void Put(SKCanvas c, SKBitmap picture, SKRect dest, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(picture);
        c.DrawImage(image, dest, Smooth, paint);
    }

    /// <summary>
    /// Paints two overlapping hills down to the bottom edge h, the near one over the far one.
    /// Horizontal points scale with w, but the heights are fixed offsets from top, so the slopes
    /// look steeper on a narrow canvas.
    /// </summary>
    private static void DrawHills(SKCanvas c, float w, float h, float top)
    {
        using var far = ArtKit.Build(p =>
        {
            p.MoveTo(0, top + 40);
            p.CubicTo(w * 0.3f, top - 30, w * 0.6f, top + 30, w, top - 10);
            p.LineTo(w, h);
            p.LineTo(0, h);
            p.Close();
        });
        // The gradient starts at top - 30, the highest control point. A Bézier curve stays within
        // its control points, so the crest never rises above the start. The near hill follows the
        // same rule with top + 50.
        ArtKit.FillLinear(c, far, new SKPoint(0, top - 30), new SKPoint(0, h), [new SKColor(150, 210, 120), new SKColor(90, 170, 90)]);
        using var near = ArtKit.Build(p =>
        {
            p.MoveTo(0, top + 110);
            p.CubicTo(w * 0.35f, top + 50, w * 0.7f, top + 130, w, top + 80);
            p.LineTo(w, h);
            p.LineTo(0, h);
            p.Close();
        });
        ArtKit.FillLinear(c, near, new SKPoint(0, top + 50), new SKPoint(0, h), [new SKColor(110, 190, 90), new SKColor(50, 130, 60)]);
    }

    /// <summary>
    /// An opaque backdrop that fills its whole canvas, so it has to lie behind the other video
    /// layers.
    /// </summary>
    private static SKBitmap VideoSky()
    {
        var bmp = ArtKit.NewBitmap(180, 320);
        using var c = new SKCanvas(bmp);
        using var sky = ArtKit.RoundRect(new SKRect(0, 0, 180, 320), 0);
        ArtKit.FillLinear(c, sky, new SKPoint(0, 0), new SKPoint(0, 320),
            [new SKColor(86, 160, 236), new SKColor(160, 214, 250), new SKColor(255, 236, 196)], [0f, 0.6f, 1f]);
        return bmp;
    }

    /// <summary>
    /// The area above the hills stays transparent to let the sky show. The path is drawn last, from
    /// the bottom edge across the near hill to a point on the far one.
    /// </summary>
    private static SKBitmap VideoHills()
    {
        var bmp = ArtKit.NewBitmap(360, 300);
        using var c = new SKCanvas(bmp);
        DrawHills(c, 360, 300, 60);
        using var path = ArtKit.Stroke(new SKColor(230, 200, 150, 200), 18);
        c.DrawPath(ArtKit.Curve(180, 300, 120, 200, 200, 130), path);
        return bmp;
    }

    private static SKBitmap VideoSun()
    {
        var bmp = ArtKit.NewBitmap(192, 192);
        using var c = new SKCanvas(bmp);
        // Twelve petals serve as rays; a bulge of 0.5 halves the spread of their control points
        // and makes them slimmer. The shape is filled through the middle, so no gap opens between
        // the disc's edge at 52 and the valleys at 54.
        using var rays = ArtKit.Petals(96, 96, 12, 54, 90, 0, 0.5f);
        using var rayFill = ArtKit.Fill(new SKColor(255, 226, 110, 200));
        c.DrawPath(rays, rayFill);
        using var sun = ArtKit.Circle(96, 96, 52);
        ArtKit.FillBall(c, sun, new SKColor(255, 250, 190), new SKColor(255, 214, 80), new SKColor(240, 160, 40));
        return bmp;
    }

    private static SKBitmap VideoCloud()
    {
        var bmp = ArtKit.NewBitmap(220, 110);
        using var c = new SKCanvas(bmp);
        using var a = ArtKit.Circle(70, 66, 36);
        using var b = ArtKit.Circle(116, 50, 44);
        using var d = ArtKit.Circle(160, 70, 32);
        // The parts are merged before filling because the colours are slightly transparent:
        // painted one by one, the overlaps would show as denser patches. Merging also lets one
        // gradient run over the entire cloud.
        using var ab = ArtKit.Union(a, b);
        using var cloud = ArtKit.Union(ab, d);
        using var flat = ArtKit.RoundRect(new SKRect(40, 60, 190, 100), 20);
        using var all = ArtKit.Union(cloud, flat);
        ArtKit.FillLinear(c, all, new SKPoint(0, 10), new SKPoint(0, 100), [new SKColor(255, 255, 255, 250), new SKColor(226, 236, 248, 240)]);
        return bmp;
    }

    /// <summary>
    /// One flower in one of three colours, with any kind other than 0 and 1 drawn in violet. The
    /// stem starts at the bottom edge, so the flower stands on the base of whatever rectangle it is
    /// put in.
    /// </summary>
    private static SKBitmap Flower(int kind)
    {
        var bmp = ArtKit.NewBitmap(96, 128);
        using var c = new SKCanvas(bmp);
        using var stem = ArtKit.Stroke(ArtPalette.StemGreen, 6);
        c.DrawPath(ArtKit.Curve(48, 128, 40, 90, 48, 50), stem);
        ArtKit.DrawLeaf(c, 46, 104, 240, 30, 14, ArtPalette.LeafGreen, shadow: false);
        ArtKit.DrawLeaf(c, 46, 92, 120, 26, 12, ArtPalette.LeafGreen, shadow: false);
        var tone = kind switch
        {
            0 => ArtPalette.Cherry,
            1 => new ArtTone(new SKColor(255, 236, 150), new SKColor(250, 200, 60), new SKColor(200, 130, 20)),
            _ => new ArtTone(new SKColor(220, 190, 255), new SKColor(170, 120, 230), new SKColor(100, 60, 170)),
        };
        // Petals are 60 degrees apart, and each kind turns them by 15 more, so the three flowers
        // differ in pose as well as colour. They cover the stem's upper end.
        using var petals = ArtKit.Petals(48, 42, 6, 12, 34, kind * 15);
        ArtKit.Body(c, petals, tone);
        using var heart = ArtKit.Circle(48, 42, 11);
        ArtKit.FillBall(c, heart, new SKColor(255, 240, 150), new SKColor(250, 190, 60), new SKColor(190, 120, 30));
        return bmp;
    }

    private static SKBitmap Butterfly()
    {
        var bmp = ArtKit.NewBitmap(88, 72);
        using var c = new SKCanvas(bmp);
        var tone = new ArtTone(new SKColor(255, 200, 230), new SKColor(240, 120, 180), new SKColor(170, 50, 120));
        using var left = ArtKit.Oval(new SKRect(6, 8, 44, 50));
        using var right = ArtKit.Oval(new SKRect(44, 8, 82, 50));
        using var lowL = ArtKit.Oval(new SKRect(14, 38, 44, 66));
        using var lowR = ArtKit.Oval(new SKRect(44, 38, 74, 66));
        // The array order is the paint order: lower wings first, so the upper pair overlaps them.
        // The body follows and hides the seam at x = 44, about which the wings are mirrored.
        foreach (var w in new[] { lowL, lowR, left, right }) ArtKit.Body(c, w, tone, shadow: false);
        using var body = ArtKit.RoundRect(new SKRect(40, 14, 48, 62), 4);
        using var dark = ArtKit.Fill(new SKColor(70, 40, 40));
        c.DrawPath(body, dark);
        return bmp;
    }

    private static SKBitmap WateringCan()
    {
        var bmp = ArtKit.NewBitmap(160, 128);
        using var c = new SKCanvas(bmp);
        // The spout starts at x = 100, inside the can's right edge at 110, and is painted first so
        // that the can covers the joint.
        using var spout = ArtKit.Tube(ArtKit.Line(100, 80, 150, 30), 12);
        ArtKit.Body(c, spout, Sky);
        using var can = ArtKit.RoundRect(new SKRect(24, 50, 110, 118), 14);
        ArtKit.Body(c, can, Sky);
        using var handle = ArtKit.Stroke(new SKColor(60, 120, 200), 8);
        // Skia measures angles clockwise from the right, so starting at 180 and sweeping 180
        // traces the upper half of the oval. Its ends come down at y = 52, just inside the can's
        // top at 50.
        c.DrawArc(new SKRect(36, 24, 100, 80), 180, 180, false, handle);
        return bmp;
    }
}
