using System.Drawing;
using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// Shapes labels with HarfBuzz and draws them into their own bitmaps: white fill (the renderer tints it)
/// over a baked outline and drop shadow, RGBA8888 premultiplied, padded so nothing is clipped.
/// Reuses one shaper per typeface; use from one thread.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>Largest bitmap side produced; longer text is clipped with a log line.</summary>
    public const int MaxBitmapSide = 4096;

    private readonly FontLibrary fonts;
    private readonly TextLayout layout = new();
    private readonly SKTextBlobBuilder blobBuilder = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Action<string> log;

    /// <summary>Creates a rasterizer that sets text in the faces of <paramref name="fonts"/>.</summary>
    public TextRasterizer(FontLibrary fonts)
    {
        this.fonts = fonts;
        log = fonts.Log;
    }

    /// <summary>
    /// Renders <paramref name="text"/>; never throws. Empty text, or any failure (logged), gives a 1x1
    /// transparent bitmap.
    /// </summary>
    public TextBitmap Render(string text, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text))
            return Blank();
        try
        {
            TextStyle safe = TextStyleGuard.Check(style, log);
            Lay(text, safe);
            Frame frame = FrameFor(safe, text);
            var bitmap = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Draw(bitmap, safe, frame);
            return new TextBitmap(bitmap, frame.OriginY, layout.Lines.Count, layout.MissingGlyphs, layout.RightToLeft);
        }
        catch (Exception e)
        {
            log($"Text \"{Abbreviate(text)}\" could not be rendered ({e.GetType().Name}: {e.Message}); drawing nothing.");
            return Blank();
        }
    }

    /// <summary>
    /// The size in pixels of the bitmap <see cref="Render"/> would make for the same input, without drawing;
    /// 1x1 for empty text or on failure.
    /// </summary>
    public SizeF Measure(string text, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text))
            return new SizeF(1, 1);
        try
        {
            TextStyle safe = TextStyleGuard.Check(style, log);
            Lay(text, safe);
            Frame frame = FrameFor(safe, text);
            return new SizeF(frame.Width, frame.Height);
        }
        catch (Exception e)
        {
            log($"Text \"{Abbreviate(text)}\" could not be measured ({e.GetType().Name}: {e.Message}).");
            return new SizeF(1, 1);
        }
    }

    /// <summary>Releases the shapers and drawing objects; the font library stays with its owner.</summary>
    public void Dispose()
    {
        layout.Dispose();
        blobBuilder.Dispose();
        paint.Dispose();
    }

    private static TextBitmap Blank()
    {
        var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return new TextBitmap(bitmap, 0, 0, 0, false);
    }

    private void Lay(string text, in TextStyle style)
    {
        fonts.EnsureScripts(text);
        layout.Run(text, style, fonts.Chain(style.Font), fonts.LanguageCode, fonts.RightToLeft);
    }

    private Frame FrameFor(in TextStyle style, string text)
    {
        // One extra pixel on every side holds the antialiased fringe of the outermost stroke.
        float edge = MathF.Ceiling(style.OutlineWidth) + 1;
        // A positive shadow offset reaches right and down, a negative one left and up.
        float shadowBefore = Math.Max(0, -style.ShadowOffset);
        float shadowAfter = Math.Max(0, style.ShadowOffset);

        SKRect bounds = layout.Bounds;
        int originX = (int)MathF.Ceiling(edge + shadowBefore - bounds.Left);
        int originY = (int)MathF.Ceiling(edge + shadowBefore - bounds.Top);
        int width = (int)MathF.Ceiling(originX + bounds.Right + edge + shadowAfter);
        int height = (int)MathF.Ceiling(originY + bounds.Bottom + edge + shadowAfter);
        if (width > MaxBitmapSide || height > MaxBitmapSide)
        {
            log($"Text \"{Abbreviate(text)}\" needs {width}x{height} px; clipped to {MaxBitmapSide}.");
            width = Math.Min(width, MaxBitmapSide);
            height = Math.Min(height, MaxBitmapSide);
        }

        return new Frame(originX, originY, Math.Max(1, width), Math.Max(1, height));
    }

    private void Draw(SKBitmap bitmap, in TextStyle style, Frame frame)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using SKTextBlob? blob = BuildBlob(frame);
        if (blob is null)
            return;

        float stroke = style.OutlineWidth * 2;
        SKColor shadow = ToColor(style.ShadowRgba);
        if (style.ShadowOffset != 0 && shadow.Alpha > 0)
        {
            // Fill and outline together in one pass, so a translucent shadow does not double where they overlap.
            paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = stroke;
            paint.Color = shadow;
            canvas.DrawText(blob, style.ShadowOffset, style.ShadowOffset, paint);
        }

        SKColor outline = ToColor(style.OutlineRgba);
        if (stroke > 0 && outline.Alpha > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = stroke;
            paint.Color = outline;
            canvas.DrawText(blob, 0, 0, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        canvas.DrawText(blob, 0, 0, paint);
    }

    private SKTextBlob? BuildBlob(Frame frame)
    {
        List<LaidGlyph> glyphs = layout.Glyphs;
        IReadOnlyList<SKTypeface> chain = layout.Chain;
        SKFont font = layout.Font;
        bool boldStyle = chain.Count > 0 && chain[0].FontStyle.Weight >= (int)SKFontStyleWeight.SemiBold;
        bool any = false;
        foreach (TextLine line in layout.Lines)
        {
            int end = line.First + line.Count;
            int segment = line.First;
            while (segment < end)
            {
                int face = glyphs[segment].Face;
                int segmentEnd = segment + 1;
                while (segmentEnd < end && glyphs[segmentEnd].Face == face)
                    segmentEnd++;

                font.Typeface = chain[face];
                // A bold style's fallback that has only a regular weight (the CJK faces) is thickened to match.
                font.Embolden = boldStyle && chain[face].FontStyle.Weight < (int)SKFontStyleWeight.SemiBold;
                SKPositionedRunBuffer run = blobBuilder.AllocatePositionedRun(font, segmentEnd - segment);
                Span<ushort> ids = run.Glyphs;
                Span<SKPoint> points = run.Positions;
                for (int i = segment; i < segmentEnd; i++)
                {
                    LaidGlyph glyph = glyphs[i];
                    ids[i - segment] = glyph.Glyph;
                    points[i - segment] = new SKPoint(frame.OriginX + glyph.X, frame.OriginY + glyph.Y);
                }

                any = true;
                segment = segmentEnd;
            }
        }

        font.Embolden = false;
        return any ? blobBuilder.Build() : null;
    }

    private static SKColor ToColor(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    private static string Abbreviate(string text) => text.Length <= 40 ? text : string.Concat(text.AsSpan(0, 40), "...");

    private readonly record struct Frame(int OriginX, int OriginY, int Width, int Height);
}
