/*
 * Draws the robot at fixed coordinates, from back to front, so that each part hides the joints of
 * the one before it. Draw handles the antenna, limbs, body and head, and calls Chest before the
 * head and Screen after it. The stage number selects variants along the way: 1 is whole, 2 adds
 * the dent and bent antenna, and 3 opens the chest, cracks the screen and adds sparks last.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A cute garden robot: whole, then dented with a bent antenna, then sparking with its panel open.</summary>
internal static class RobotArt
{
    public static void Draw(SKCanvas canvas, int stage)
    {
        // Antenna first, so the head covers its root.
        using var antennaLine = stage == 1
            ? ArtKit.Line(48, 20, 48, 9)
            : ArtKit.Build(p => { p.MoveTo(48, 20); p.LineTo(49, 14); p.QuadTo(52, 8, 60, 9); });
        using var antenna = ArtKit.Stroke(new SKColor(90, 100, 110), 2.6f);
        canvas.DrawPath(antennaLine, antenna);
        // The tip has to follow the end of the antenna line. The straight line ends at (48, 9) and
        // the bent one at (60, 9), both inside the bulb's radius of 4.5, so the join is hidden.
        var tip = stage == 1 ? new SKPoint(48, 7) : new SKPoint(62, 9);
        using var bulb = ArtKit.Circle(tip.X, tip.Y, 4.5f);
        // The halo lies under the bulb and is left out at stage 3, which makes the lamp look dead.
        if (stage < 3)
        {
            using var halo = ArtKit.Blurred(new SKColor(255, 90, 80, 120), 4f);
            canvas.DrawCircle(tip.X, tip.Y, 6, halo);
        }
        ArtKit.Body(canvas, bulb, new ArtTone(new SKColor(255, 180, 170), new SKColor(240, 70, 60), new SKColor(150, 20, 20)), false);

        foreach (float x in stackalloc float[] { 36, 60 })
        {
            // The feet reach up to 80 while the body comes down to 86 and is painted later, so
            // only the lowest 4 units stay visible.
            using var foot = ArtKit.RoundRect(new SKRect(x - 9, 80, x + 9, 90), 5);
            ArtKit.Body(canvas, foot, ArtPalette.Stone);
        }
        using var body = ArtKit.RoundRect(new SKRect(26, 56, 70, 86), 10);
        ArtKit.Body(canvas, body, ArtPalette.Mint);
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            // Multiplying by side mirrors the arm around x 48. It starts on the body's edge, at 26
            // or 70, and ends at 17 or 79.
            using var arm = ArtKit.Tube(ArtKit.Curve(48 + side * 22, 62, 48 + side * 32, 66, 48 + side * 31, 76), 7);
            ArtKit.Body(canvas, arm, ArtPalette.Stone);
        }
        // Must run before the head, whose lower edge at 60 covers the top of the body and the
        // upper corner of the open door at 59.
        Chest(canvas, stage);

        using var head = ArtKit.RoundRect(new SKRect(14, 18, 82, 60), 16);
        ArtKit.Body(canvas, head, ArtPalette.Mint);
        ArtKit.Gloss(canvas, head, new SKRect(20, 19, 62, 30), 150, 0);
        foreach (float x in stackalloc float[] { 14, 82 })
        {
            // Each ear is centred on a side edge of the head, so half of its width of 10 lies over
            // the head and half sticks out.
            using var ear = ArtKit.RoundRect(new SKRect(x - 5, 30, x + 5, 48), 4);
            ArtKit.Body(canvas, ear, new ArtTone(new SKColor(255, 220, 140), new SKColor(246, 176, 50), new SKColor(176, 110, 20)), false);
        }
        Screen(canvas, stage);

        if (stage >= 2)
        {
            using var dentShade = ArtKit.Blurred(new SKColor(30, 80, 80, 110), 2f);
            canvas.Save();
            // The clip stops the blurred dent and the scratches from spilling past the head. They
            // come after Screen, so the dent also shades the screen's upper left corner.
            canvas.ClipPath(head, SKClipOperation.Intersect, true);
            canvas.DrawOval(new SKRect(21, 22, 37, 30), dentShade);
            using var scratch = ArtKit.Stroke(new SKColor(40, 90, 90, 140), 1.2f);
            canvas.DrawLine(64, 22, 74, 28, scratch);
            canvas.DrawLine(67, 21, 76, 26, scratch);
            canvas.Restore();
            ArtKit.Glint(canvas, 27, 30.5f, 1.4f, 160);
        }
        if (stage == 3)
        {
            Spark(canvas, 78, 20, 8);
            Spark(canvas, 20, 62, 6);
            Spark(canvas, 66, 70, 5);
        }
    }

    private static void Screen(SKCanvas canvas, int stage)
    {
        using var screen = ArtKit.RoundRect(new SKRect(24, 26, 72, 54), 10);
        ArtKit.FillLinear(canvas, screen, new SKPoint(0, 26), new SKPoint(0, 54), [new SKColor(30, 50, 80), new SKColor(14, 22, 44)]);
        ArtKit.InnerEdge(canvas, screen, new SKColor(0, 0, 0, 140), 2f, 1.5f);
        var eye = new SKColor(120, 255, 230);
        using var glow = ArtKit.Blurred(eye.WithAlpha(130), 2.5f);
        using var sharp = ArtKit.Fill(eye);
        using var line = ArtKit.Stroke(eye, 2.6f);
        // Any stage other than 1 or 2 falls through to the crossed-out eyes. Only the stage 1 eyes
        // get the glow, so the display looks dimmer once the robot is damaged.
        if (stage == 1)
        {
            foreach (float x in stackalloc float[] { 38, 58 })
            {
                canvas.DrawOval(new SKRect(x - 5, 33, x + 5, 45), glow);
                canvas.DrawOval(new SKRect(x - 4, 34, x + 4, 44), sharp);
            }
            using var smile = ArtKit.Curve(43, 47, 48, 51, 53, 47);
            canvas.DrawPath(smile, line);
        }
        else if (stage == 2)
        {
            // The left eye keeps its stage 1 shape while the right one becomes a ">" squint, so
            // the damage looks one-sided.
            canvas.DrawOval(new SKRect(34, 34, 42, 44), sharp);
            using var squint = ArtKit.Build(p => { p.MoveTo(53, 36); p.LineTo(60, 39.5f); p.LineTo(53, 43); });
            canvas.DrawPath(squint, line);
            canvas.DrawLine(43, 49, 53, 49, line);
        }
        else
        {
            foreach (float x in stackalloc float[] { 38, 58 })
            {
                canvas.DrawLine(x - 4, 35, x + 4, 43, line);
                canvas.DrawLine(x + 4, 35, x - 4, 43, line);
            }
            // The first control point lies above the line and the second below it, so the mouth
            // rises to 47.5 and then dips to 50.5.
            using var wobble = ArtKit.Build(p => { p.MoveTo(42, 49); p.QuadTo(45, 46, 48, 49); p.QuadTo(51, 52, 54, 49); });
            canvas.DrawPath(wobble, line);
            using var crack = ArtKit.Stroke(new SKColor(220, 240, 255, 200), 1.1f);
            using var crackLine = ArtKit.Build(p => { p.MoveTo(64, 26); p.LineTo(60, 34); p.LineTo(66, 38); p.LineTo(62, 46); });
            canvas.DrawPath(crackLine, crack);
        }
        // Comes last so that the shine lies over the eyes and mouth, as if they were behind glass.
        ArtKit.Gloss(canvas, screen, new SKRect(26, 27, 56, 34), 70, 0);
    }

    private static void Chest(SKCanvas canvas, int stage)
    {
        // The sprout stays through stages 1 and 2. The early return keeps the hole, wires and door
        // for stage 3.
        if (stage < 3)
        {
            using var sprout = ArtKit.Curve(48, 80, 47, 72, 48, 66);
            using var stem = ArtKit.Stroke(ArtPalette.StemGreen, 2f);
            canvas.DrawPath(sprout, stem);
            ArtKit.DrawLeaf(canvas, 48, 68, -150, 9, 6, ArtPalette.LeafGreen, false);
            ArtKit.DrawLeaf(canvas, 48, 68, -30, 9, 6, ArtPalette.LeafGreen, false);
            return;
        }
        using var hole = ArtKit.RoundRect(new SKRect(36, 63, 60, 81), 3);
        ArtKit.FillLinear(canvas, hole, new SKPoint(0, 63), new SKPoint(0, 81), [new SKColor(20, 30, 40), new SKColor(50, 60, 70)]);
        using var wire = ArtKit.Stroke(new SKColor(240, 80, 80), 1.8f);
        using var red = ArtKit.Curve(39, 66, 48, 80, 57, 68);
        canvas.DrawPath(red, wire);
        // The paint is reused: the red wire is already on the canvas, so changing the colour
        // affects only the yellow one.
        wire.Color = new SKColor(255, 210, 60);
        using var yellow = ArtKit.Curve(40, 76, 50, 62, 58, 78);
        canvas.DrawPath(yellow, wire);
        // The door hangs on the hole's right edge, x 60, from 63 to 81. Its outer edge is 2 to 4
        // units higher, which makes it look swung open.
        using var door = ArtKit.Build(p => { p.MoveTo(60, 63); p.LineTo(72, 59); p.LineTo(72, 79); p.LineTo(60, 81); p.Close(); });
        ArtKit.Body(canvas, door, ArtPalette.Mint);
    }

    private static void Spark(SKCanvas canvas, float x, float y, float r)
    {
        // Blur and glow radius both follow r, so small sparks keep the same proportions as large
        // ones.
        using var glow = ArtKit.Blurred(new SKColor(255, 230, 100, 180), r * 0.5f);
        canvas.DrawCircle(x, y, r * 0.8f, glow);
        using var star = ArtKit.Build(p =>
        {
            for (int i = 0; i < 8; i++)
            {
                // Eight corners, 45 degrees apart, alternate between r and 0.3 r, giving a star
                // with four tips. The quarter-turn offset puts the first tip straight up: for the
                // spark at (78, 20) with r 8 that is (78, 12), and the next corner is only 2.4
                // from the centre.
                var pt = ArtKit.Polar(x, y, i % 2 == 0 ? r : r * 0.3f, i * MathF.PI / 4 - MathF.PI / 2);
                if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        using var fill = ArtKit.Fill(new SKColor(255, 250, 200));
        canvas.DrawPath(star, fill);
    }
}
