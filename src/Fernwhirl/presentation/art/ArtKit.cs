using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Shared brushes and shading tricks used by every art family.</summary>
internal static class ArtKit
{
    public const float C = BoardArt.CellPixels;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKPaint Fill(SKColor colour) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = colour,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Blurred(SKColor colour, float sigma)
    {
        var paint = Fill(colour);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    /// <summary>The soft contact shadow every piece sits on.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath path, float dy = 3.5f, float sigma = 3f, byte alpha = 90)
    {
        using var paint = Blurred(new SKColor(40, 28, 10, alpha), sigma);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void FillLinear(SKCanvas canvas, SKPath path, SKPoint from, SKPoint to, SKColor[] colours, float[]? stops = null)
    {
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colours, stops, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    public static void FillRadial(SKCanvas canvas, SKPath path, SKPoint centre, float radius, SKColor[] colours, float[]? stops = null)
    {
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, colours, stops, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Lit from the upper left: a radial gradient whose bright spot sits up and left of centre.</summary>
    public static void FillBall(SKCanvas canvas, SKPath path, SKColor light, SKColor mid, SKColor dark)
    {
        var b = path.Bounds;
        var centre = new SKPoint(b.Left + b.Width * 0.38f, b.Top + b.Height * 0.32f);
        float radius = Math.Max(b.Width, b.Height) * 0.85f;
        FillRadial(canvas, path, centre, radius, [light, mid, dark], [0f, 0.5f, 1f]);
    }

    /// <summary>A soft darker band just inside the outline, which replaces a hard outline.</summary>
    public static void InnerEdge(SKCanvas canvas, SKPath path, SKColor colour, float width, float sigma)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var paint = Stroke(colour, width * 2);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Bounce light on the side away from the key light (lower right by default).</summary>
    public static void RimLight(SKCanvas canvas, SKPath path, SKColor colour, float shift = 4f, float sigma = 2f)
    {
        using var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(-shift, -shift));
        using var crescent = path.Op(moved, SKPathOp.Difference);
        if (crescent is null)
            return;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var paint = Blurred(colour, sigma);
        canvas.DrawPath(crescent, paint);
        canvas.Restore();
    }

    /// <summary>A glossy highlight oval, clipped to the shape and fading downwards.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, SKRect oval, byte alpha = 150, float rotate = -20f)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.RotateDegrees(rotate, oval.MidX, oval.MidY);
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(oval.MidX, oval.Top), new SKPoint(oval.MidX, oval.Bottom),
            [new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, 0)], null, SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        canvas.DrawOval(oval, paint);
        canvas.Restore();
    }

    /// <summary>A small sharp sparkle dot, the kind a glossy toy shows.</summary>
    public static void Glint(SKCanvas canvas, float x, float y, float radius, byte alpha = 230)
    {
        using var paint = Blurred(new SKColor(255, 255, 255, alpha), radius * 0.35f);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Draws a full piece: shadow, body gradient, soft edge, rim light and gloss.</summary>
    public static void Body(SKCanvas canvas, SKPath path, SKColor light, SKColor mid, SKColor dark, SKColor edge, SKColor rim)
    {
        DropShadow(canvas, path);
        FillBall(canvas, path, light, mid, dark);
        InnerEdge(canvas, path, edge, 3.5f, 2.5f);
        RimLight(canvas, path, rim);
    }

    /// <summary>Builds a path in one expression, so drawing code reads as a list of shapes.</summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>Shaded body in one material: shadow, gradient, soft edge and rim light.</summary>
    public static void Body(SKCanvas canvas, SKPath path, ArtTone tone, bool shadow = true)
    {
        if (shadow)
            DropShadow(canvas, path);
        FillBall(canvas, path, tone.Light, tone.Mid, tone.Dark);
        InnerEdge(canvas, path, tone.Edge, 3f, 2.2f);
        RimLight(canvas, path, tone.Rim);
    }

    /// <summary>A copy of the path rotated (degrees), scaled and moved to (x, y).</summary>
    public static SKPath Placed(SKPath path, float x, float y, float degrees, float scale = 1f)
    {
        var copy = new SKPath(path);
        var m = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(x, y));
        copy.Transform(m);
        return copy;
    }

    /// <summary>A plump leaf from the origin along +x, its tip at (length, 0).</summary>
    public static SKPath LeafShape(float length, float width) => Build(p =>
    {
        p.MoveTo(0, 0);
        p.CubicTo(length * 0.3f, -width * 0.62f, length * 0.78f, -width * 0.5f, length, 0);
        p.CubicTo(length * 0.78f, width * 0.5f, length * 0.3f, width * 0.62f, 0, 0);
        p.Close();
    });

    /// <summary>The filled outline of a stroke, so tubes (stems, cactus arms, handles) can be shaded like bodies.</summary>
    public static SKPath Tube(SKPath centreLine, float width)
    {
        using var paint = Stroke(SKColors.Black, width);
        return paint.GetFillPath(centreLine) ?? new SKPath();
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Line(float x0, float y0, float x1, float y1) => Build(p =>
    {
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
    });

    public static SKPath Curve(float x0, float y0, float cx, float cy, float x1, float y1) => Build(p =>
    {
        p.MoveTo(x0, y0);
        p.QuadTo(cx, cy, x1, y1);
    });

    /// <summary>A small shaded leaf at (x, y) pointing at the given angle, with its midrib.</summary>
    public static void DrawLeaf(SKCanvas canvas, float x, float y, float degrees, float length, float width, ArtTone tone, bool shadow = true)
    {
        using var shape = LeafShape(length, width);
        using var leaf = Placed(shape, x, y, degrees);
        if (shadow)
            DropShadow(canvas, leaf, 2f, 1.8f, 80);
        var side = Polar(x, y, width * 0.5f, (degrees - 90) * MathF.PI / 180f);
        FillLinear(canvas, leaf, side, new SKPoint(2 * x - side.X, 2 * y - side.Y), [tone.Light, tone.Mid, tone.Dark], [0f, 0.45f, 1f]);
        InnerEdge(canvas, leaf, tone.Edge.WithAlpha(70), 1.5f, 1.2f);
        using var rib = Stroke(tone.Light.WithAlpha(120), Math.Max(0.9f, width * 0.09f));
        var ribStart = Polar(x, y, length * 0.12f, degrees * MathF.PI / 180f);
        var ribEnd = Polar(x, y, length * 0.85f, degrees * MathF.PI / 180f);
        canvas.DrawLine(ribStart, ribEnd, rib);
    }

    public static SKPath Circle(float x, float y, float r) =>
        Build(p => p.AddCircle(x, y, r, SKPathDirection.Clockwise));

    public static SKPath Oval(SKRect rect) => Build(p => p.AddOval(rect, SKPathDirection.Clockwise));

    public static SKPath RoundRect(SKRect rect, float radius) =>
        Build(p => p.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise));

    /// <summary>A closed shape through the points, each corner softened by a quadratic through edge midpoints.</summary>
    public static SKPath SmoothPolygon(ReadOnlySpan<SKPoint> points)
    {
        int n = points.Length;
        var mids = new SKPoint[n];
        for (int i = 0; i < n; i++)
            mids[i] = new((points[i].X + points[(i + 1) % n].X) / 2, (points[i].Y + points[(i + 1) % n].Y) / 2);
        using var builder = new SKPathBuilder();
        builder.MoveTo(mids[n - 1]);
        for (int i = 0; i < n; i++)
            builder.QuadTo(points[i], mids[i]);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A flower outline with rounded petals: tips at outer radius, valleys at inner radius.</summary>
    public static SKPath Petals(float cx, float cy, int count, float inner, float outer, float startDeg, float bulge = 1.0f)
    {
        using var builder = new SKPathBuilder();
        float step = MathF.Tau / count;
        float start = startDeg * MathF.PI / 180f;
        for (int i = 0; i < count; i++)
        {
            float am = start + i * step;
            var v0 = Polar(cx, cy, inner, am - step / 2);
            var v1 = Polar(cx, cy, inner, am + step / 2);
            float reach = outer * 1.12f;
            var c0 = Polar(cx, cy, reach, am - step * 0.42f * bulge);
            var c1 = Polar(cx, cy, reach, am + step * 0.42f * bulge);
            if (i == 0)
                builder.MoveTo(v0);
            builder.CubicTo(c0, c1, v1);
        }
        builder.Close();
        return builder.Detach();
    }

    public static SKPoint Polar(float cx, float cy, float r, float angle) =>
        new(cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor WithAlpha(SKColor c, byte alpha) => c.WithAlpha(alpha);

    /// <summary>A colour filter that pulls saturation towards grey (1 keeps colour, 0 is grey) and scales brightness.</summary>
    public static SKColorFilter Saturation(float s, float brightness = 1f)
    {
        const float lr = 0.2126f, lg = 0.7152f, lb = 0.0722f;
        float sr = (1 - s) * lr, sg = (1 - s) * lg, sb = (1 - s) * lb;
        float k = brightness;
        return SKColorFilter.CreateColorMatrix(
        [
            (sr + s) * k, sg * k, sb * k, 0, 0,
            sr * k, (sg + s) * k, sb * k, 0, 0,
            sr * k, sg * k, (sb + s) * k, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
