using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The game's icon: a strawberry in a whirl of fern leaves on a meadow tile. Drawn once at 512 px and scaled, so
/// the desktop menu, the package and the window title bar all show the same picture.
/// </summary>
public static class IconArt
{
    private const float Size = 512f;

    /// <summary>The icon at the given edge length in pixels (premultiplied RGBA).</summary>
    public static SKBitmap Draw(int pixels)
    {
        var bitmap = ArtKit.NewBitmap(pixels, pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(pixels / Size);
        DrawTile(canvas);
        DrawWhirl(canvas);
        DrawBerry(canvas);
        return bitmap;
    }

    /// <summary>The icon as PNG bytes, the form the window and the package take it in.</summary>
    public static byte[] Png(int pixels)
    {
        using var bitmap = Draw(pixels);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void DrawTile(SKCanvas canvas)
    {
        var rect = new SKRect(16, 16, Size - 16, Size - 16);
        using var tile = ArtKit.RoundRect(rect, 112);
        ArtKit.DropShadow(canvas, tile, 6, 8, 110);
        ArtKit.FillLinear(canvas, tile, new SKPoint(0, 16), new SKPoint(0, Size - 16),
            [new SKColor(150, 214, 246), new SKColor(196, 236, 200), new SKColor(110, 190, 88), new SKColor(60, 140, 60)],
            [0f, 0.42f, 0.62f, 1f]);
        // A low sun and a rolling hill give the tile its garden before any piece is on it.
        using var sun = ArtKit.Circle(380, 130, 54);
        ArtKit.FillRadial(canvas, sun, new SKPoint(380, 130), 54, [new SKColor(255, 250, 210), new SKColor(255, 226, 120, 0)]);
        using var hill = ArtKit.Build(p =>
        {
            p.MoveTo(16, 330);
            p.CubicTo(140, 270, 300, 280, Size - 16, 320);
            p.LineTo(Size - 16, Size - 16);
            p.LineTo(16, Size - 16);
            p.Close();
        });
        canvas.Save();
        canvas.ClipPath(tile, antialias: true);
        ArtKit.FillLinear(canvas, hill, new SKPoint(0, 280), new SKPoint(0, Size), [new SKColor(138, 206, 96), new SKColor(52, 128, 56)]);
        canvas.Restore();
        ArtKit.InnerEdge(canvas, tile, new SKColor(255, 255, 255, 120), 10, 6);
        using var rim = ArtKit.Stroke(new SKColor(70, 110, 50, 160), 6);
        canvas.DrawPath(tile, rim);
    }

    private static void DrawWhirl(SKCanvas canvas)
    {
        // Seven fronds turning around the middle: the "whirl" in the name.
        const int fronds = 7;
        for (var i = 0; i < fronds; i++)
        {
            var degrees = i * 360f / fronds - 80f;
            var angle = degrees * MathF.PI / 180f;
            var root = ArtKit.Polar(Size / 2, Size / 2 + 10, 70, angle);
            var tone = i % 2 == 0 ? ArtPalette.LeafGreen : ArtPalette.DeepGreen;
            ArtKit.DrawLeaf(canvas, root.X, root.Y, degrees + 38f, 150, 62, tone);
        }
    }

    private static void DrawBerry(SKCanvas canvas)
    {
        using var piece = PieceArt.Draw(0, awake: true);
        var edge = 250f;
        var dest = new SKRect(Size / 2 - edge / 2, Size / 2 - edge / 2 + 6, Size / 2 + edge / 2, Size / 2 + edge / 2 + 6);
        using var paint = new SKPaint { IsAntialias = true };
        using var image = SKImage.FromBitmap(piece);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
