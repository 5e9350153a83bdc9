/*
 * Makes the settings symbols as separate 72 by 72 bitmaps. The public table pairs each atlas name
 * with a function, and nothing is drawn until that function is called. It goes through Symbol,
 * which creates the bitmap, picks the ink, runs one of the shape methods and, for an off state,
 * lays a red bar on top. The shape methods use fixed coordinates on that 72-unit square and mostly
 * paint their main outline through the local Fill helper.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The settings window's symbols, in the same cream-on-shadow style as the level screen's icons: sound, music and
/// reminders, hints and motion on and off (off is the same symbol, greyed, with a red bar across), the language globe, share, and the
/// link buttons.
/// </summary>
internal static class SettingsIcons
{
    /// <summary>
    /// Serves both as the ink of an enabled symbol and as the light edging of the red off bar.
    /// </summary>
    private static readonly SKColor Ivory = new(255, 250, 236);
    /// <summary>
    /// Used for the shadows of stroked lines, which the shape methods draw by hand; filled outlines
    /// get theirs in Fill.
    /// </summary>
    private static readonly SKColor Shadow = new(20, 50, 20, 120);

    /// <summary>Every symbol with its atlas name.</summary>
    public static IReadOnlyList<(string Name, Func<SKBitmap> Draw)> All { get; } = new (string, Func<SKBitmap>)[]
    {
        ("settings/soundon", () => Symbol(Speaker, true)),
        ("settings/soundoff", () => Symbol(Speaker, false)),
        ("settings/musicon", () => Symbol(Note, true)),
        ("settings/musicoff", () => Symbol(Note, false)),
        ("settings/noticeon", () => Symbol(Bell, true)),
        ("settings/noticeoff", () => Symbol(Bell, false)),
        ("settings/hinton", () => Symbol(Bulb, true)),
        ("settings/hintoff", () => Symbol(Bulb, false)),
        ("settings/motionon", () => Symbol(Motion, true)),
        ("settings/motionoff", () => Symbol(Motion, false)),
        ("settings/language", () => Symbol(Globe, true)),
        ("settings/share", () => Symbol(Share, true)),
        ("settings/privacy", () => Symbol(Shield, true)),
        ("settings/noads", () => Symbol(NoAds, true)),
        ("settings/web", () => Symbol(Web, true)),
        ("settings/friends", () => Symbol(Friends, true)),
        ("settings/chat", () => Symbol(Chat, true)),
        ("settings/video", () => Symbol(Video, true)),
    };

    private static void Speaker(SKCanvas c, SKColor ink)
    {
        using var body = ArtKit.Build(p =>
        {
            p.MoveTo(14, 29); p.LineTo(24, 29); p.LineTo(38, 16); p.LineTo(38, 56); p.LineTo(24, 43); p.LineTo(14, 43); p.Close();
        });
        Fill(c, body, ink);
        using var wave = ArtKit.Stroke(ink, 5);
        using var shadow = ArtKit.Stroke(Shadow, 5);
        foreach (var r in new[] { 9f, 18f })
        {
            // Both waves are centred on (38, 36), the middle of the speaker's front edge. Angles
            // run clockwise from the right, so starting at -50 and sweeping 100 gives an arc
            // opening evenly to the right. With r 9 the box spans x 29 to 47.
            var arc = new SKRect(38 - r, 36 - r, 38 + r, 36 + r);
            // The shift is undone at once, so only the shadow drops by 2.5 and the wave itself
            // stays in place.
            c.Save(); c.Translate(0, 2.5f); c.DrawArc(arc, -50, 100, false, shadow); c.Restore();
            c.DrawArc(arc, -50, 100, false, wave);
        }
    }

    private static void Note(SKCanvas c, SKColor ink)
    {
        using var heads = ArtKit.Union(ArtKit.Oval(new SKRect(14, 44, 30, 56)), ArtKit.Oval(new SKRect(40, 40, 56, 52)));
        // One outline covers both stems and the slanted beam. The stems end inside the note heads,
        // at y 50 and 46, so the union below leaves no gap.
        using var stems = ArtKit.Build(p =>
        {
            p.MoveTo(26, 50); p.LineTo(26, 18); p.LineTo(56, 12); p.LineTo(56, 46); p.LineTo(52, 46); p.LineTo(52, 22);
            p.LineTo(30, 26); p.LineTo(30, 50); p.Close();
        });
        // Merging everything first gives the note a single shadow; filling the parts one by one
        // would cast shadows onto each other.
        using var note = ArtKit.Union(heads, stems);
        Fill(c, note, ink);
    }

    private static void Bell(SKCanvas c, SKColor ink)
    {
        using var bell = ArtKit.Build(p =>
        {
            p.MoveTo(36, 12);
            p.CubicTo(50, 12, 52, 26, 52, 36);
            p.LineTo(58, 50); p.LineTo(14, 50); p.LineTo(20, 36);
            p.CubicTo(20, 26, 22, 12, 36, 12);
            p.Close();
        });
        // The clapper spans y 50 to 62, so it begins exactly at the bell's rim.
        using var clapper = ArtKit.Circle(36, 56, 6);
        using var shape = ArtKit.Union(bell, clapper);
        Fill(c, shape, ink);
    }

    private static void Bulb(SKCanvas c, SKColor ink)
    {
        using var glass = ArtKit.Circle(36, 30, 17);
        // The neck starts at 42, above the glass's lowest point at 47, so the two overlap and
        // merge into one outline.
        using var neck = ArtKit.RoundRect(new SKRect(28, 42, 44, 58), 4);
        using var bulb = ArtKit.Union(glass, neck);
        Fill(c, bulb, ink);
        // The thread and glow colours are fixed, so in the off state only the bulb's body turns
        // grey.
        using var thread = ArtKit.Stroke(new SKColor(150, 140, 120), 2.5f);
        c.DrawLine(29, 49, 43, 49, thread);
        c.DrawLine(29, 54, 43, 54, thread);
        using var glow = ArtKit.Stroke(new SKColor(240, 200, 60), 3.5f);
        // The arc runs from 200 to 270 degrees, which is the upper left of a circle around the
        // glass's centre.
        c.DrawArc(new SKRect(26, 20, 46, 40), 200, 70, false, glow);
    }

    /// <summary>A ball with trailing speed lines: movement on the screen.</summary>
    private static void Motion(SKCanvas c, SKColor ink)
    {
        using var ball = ArtKit.Circle(46, 36, 14);
        Fill(c, ball, ink);
        using var line = ArtKit.Stroke(ink, 5);
        using var shadow = ArtKit.Stroke(Shadow, 5);
        // Each pair is a height and a starting x. The lines all stop at 28, short of the ball's
        // left edge at 32, and the middle one is longest, 18 against 10.
        foreach (var (y, from) in new[] { (26f, 18f), (36f, 10f), (46f, 18f) })
        {
            // The shadow's drop is added to y directly, and it is drawn first so the line covers
            // it.
            c.DrawLine(from, y + 2.5f, 28, y + 2.5f, shadow);
            c.DrawLine(from, y, 28, y, line);
        }
    }

    private static void Globe(SKCanvas c, SKColor ink)
    {
        using var disc = ArtKit.Circle(36, 36, 24);
        Fill(c, disc, ink);
        using var line = ArtKit.Stroke(new SKColor(104, 150, 80), 3.5f);
        c.DrawOval(new SKRect(26, 12, 46, 60), line);
        c.DrawLine(12, 36, 60, 36, line);
        c.DrawLine(36, 12, 36, 60, line);
        // Only the lower part of this oval is drawn, from 40 to 140 degrees, and only the upper
        // part of the next. The two curves therefore bow towards the equator at 36, reaching 30
        // and 42, and suggest a round surface.
        c.DrawArc(new SKRect(14, 4, 58, 30), 40, 100, false, line);
        c.DrawArc(new SKRect(14, 42, 58, 68), 220, 100, false, line);
    }

    private static void Share(SKCanvas c, SKColor ink)
    {
        using var arms = ArtKit.Stroke(ink, 5);
        using var shadow = ArtKit.Stroke(Shadow, 5);
        c.DrawLine(22, 38, 50, 22, shadow); c.DrawLine(22, 38, 50, 54, shadow);
        c.DrawLine(22, 36, 50, 20, arms); c.DrawLine(22, 36, 50, 52, arms);
        // The dots are filled after the lines so that they cover the line ends, which lie within
        // each dot's radius of 9.
        using var dots = ArtKit.Union(ArtKit.Union(ArtKit.Circle(20, 36, 9), ArtKit.Circle(52, 18, 9)), ArtKit.Circle(52, 54, 9));
        Fill(c, dots, ink);
    }

    private static void Shield(SKCanvas c, SKColor ink)
    {
        using var shield = ArtKit.Build(p =>
        {
            p.MoveTo(36, 10); p.LineTo(58, 18); p.CubicTo(58, 40, 50, 54, 36, 62); p.CubicTo(22, 54, 14, 40, 14, 18); p.Close();
        });
        Fill(c, shield, ink);
        // The tick has its own green because it lies on top of the filled shield and would vanish
        // in the same ink.
        using var tick = ArtKit.Stroke(new SKColor(104, 150, 80), 5);
        using var mark = ArtKit.Build(p => { p.MoveTo(26, 36); p.LineTo(34, 44); p.LineTo(47, 28); });
        c.DrawPath(mark, tick);
    }

    private static void NoAds(SKCanvas c, SKColor ink)
    {
        using var board = ArtKit.RoundRect(new SKRect(12, 20, 60, 52), 8);
        Fill(c, board, ink);
        using var bar = ArtKit.Stroke(new SKColor(200, 40, 40), 6);
        c.DrawCircle(36, 36, 22, bar);
        // The slash ends about 21 from the centre, within the thickness of the ring, which covers
        // 19 to 25, so the two join up.
        c.DrawLine(21, 21, 51, 51, bar);
    }

    private static void Web(SKCanvas c, SKColor ink)
    {
        using var house = ArtKit.Build(p =>
        {
            p.MoveTo(36, 12); p.LineTo(62, 36); p.LineTo(54, 36); p.LineTo(54, 60); p.LineTo(18, 60); p.LineTo(18, 36);
            p.LineTo(10, 36); p.Close();
        });
        Fill(c, house, ink);
        // The leaf is made separately, then turned and moved to (36, 46), between the house walls
        // at x 18 and 54.
        using var leaf = ArtKit.Placed(ArtKit.LeafShape(18, 10), 36, 46, -90);
        using var green = ArtKit.Fill(new SKColor(104, 170, 70));
        c.DrawPath(leaf, green);
    }

    private static void Friends(SKCanvas c, SKColor ink)
    {
        using var heads = ArtKit.Union(ArtKit.Circle(26, 26, 9), ArtKit.Circle(48, 26, 9));
        // The bodies overlap between x 32 and 42 and the union turns them into one silhouette. The
        // heads end at 35 and the bodies start at 38, which leaves a narrow gap for the necks.
        using var bodies = ArtKit.Union(ArtKit.Oval(new SKRect(10, 38, 42, 64)), ArtKit.Oval(new SKRect(32, 38, 64, 64)));
        using var people = ArtKit.Union(heads, bodies);
        Fill(c, people, ink);
    }

    private static void Chat(SKCanvas c, SKColor ink)
    {
        using var bubble = ArtKit.Build(p =>
        {
            p.AddRoundRect(new SKRect(10, 14, 62, 50), 12, 12, SKPathDirection.Clockwise);
            p.MoveTo(20, 46); p.LineTo(16, 62); p.LineTo(34, 48); p.Close();
        });
        Fill(c, bubble, ink);
        using var dot = ArtKit.Fill(new SKColor(104, 150, 80));
        // The dots are 12 apart and centred on (36, 32), the middle of the bubble without its
        // tail.
        foreach (var x in new[] { 24f, 36f, 48f }) c.DrawCircle(x, 32, 4, dot);
    }

    private static void Video(SKCanvas c, SKColor ink)
    {
        using var frame = ArtKit.RoundRect(new SKRect(10, 18, 62, 54), 10);
        using var play = ArtKit.Build(p => { p.MoveTo(30, 26); p.LineTo(48, 36); p.LineTo(30, 46); p.Close(); });
        // The triangle is cut out of the frame instead of painted over it, so whatever lies behind
        // the icon shows through.
        using var shape = ArtKit.Minus(frame, play);
        Fill(c, shape, ink);
    }

    /// <summary>
    /// The shadow has to come first, as the fill then covers all of it except the part that sticks
    /// out.
    /// </summary>
    private static void Fill(SKCanvas c, SKPath path, SKColor ink)
    {
        ArtKit.DropShadow(c, path, 2.5f, 1.5f, 120);
        using var fill = ArtKit.Fill(ink);
        c.DrawPath(path, fill);
    }

    /// <summary>
    /// Returns a new bitmap on each call, which the caller then owns; only the canvas is released
    /// here. The drawing delegate gets the ink and is not told about the state, so a new symbol
    /// needs no off version of its own.
    /// </summary>
    private static SKBitmap Symbol(Action<SKCanvas, SKColor> draw, bool on)
    {
        var bmp = ArtKit.NewBitmap(72, 72);
        using var canvas = new SKCanvas(bmp);
        draw(canvas, on ? Ivory : new SKColor(200, 196, 186));
        if (!on)
        {
            using var bar = ArtKit.Stroke(new SKColor(200, 40, 40), 7);
            // The edging is 11 wide and the bar 7, so 2 units of ivory show on each side and keep
            // the red apart from the symbol. It has to be drawn before the bar.
            using var edge = ArtKit.Stroke(Ivory, 11);
            canvas.DrawLine(14, 14, 58, 58, edge);
            canvas.DrawLine(14, 14, 58, 58, bar);
        }
        return bmp;
    }
}
