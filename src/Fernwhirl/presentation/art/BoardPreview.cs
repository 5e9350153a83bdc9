/*
 * Builds a square picture of one board from finished images and a text mask. Compose looks images
 * up by name, paints the background, then the frame tiles and rim pieces, and finally the playing
 * pieces on top. FrameLayout decides which frame images belong in a cell, so the preview shows its
 * choices directly. The input bitmaps are only read and stay with the caller, who also receives
 * the new bitmap.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Composes small boards from the frame images, the way the game will, to check the rim joins cleanly.</summary>
internal static class BoardPreview
{
    public const int PixelSize = 560;

    /// <summary>
    /// A '#' marks a cell and any other character a gap. Rows must be equally long, since Compose
    /// takes the width from the first.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string[] Mask)> Shapes =
    [
        ("full 8x8", ["########", "########", "########", "########", "########", "########", "########", "########"]),
        ("plus", ["..####..", "..####..", "########", "########", "########", "########", "..####..", "..####.."]),
        ("hole", ["########", "########", "##.##..#", "########", "###..###", "###..###", "#.######", "########"]),
        ("diamond", ["...##...", "..####..", ".######.", "########", "########", ".######.", "..####..", "...##..."]),
    ];

    public static SKBitmap Compose(IReadOnlyList<(string Name, SKBitmap Bitmap)> images, string[] mask)
    {
        var byName = new Dictionary<string, SKBitmap>();
        foreach (var (name, bitmap) in images)
            byName[name] = bitmap;

        int h = mask.Length, w = mask[0].Length;
        // Coordinates outside the mask count as gaps, which the loop over the surrounding ring
        // depends on.
        bool Cell(int x, int y) => y >= 0 && y < h && x >= 0 && x < w && mask[y][x] == '#';
        // Adds a one-cell margin on each side for the rim. An 8 by 8 board spans 10 cells, so a
        // cell comes out 56 pixels wide.
        int span = Math.Max(w, h) + 2;
        float scale = PixelSize / (span * ArtKit.C);

        var result = ArtKit.NewBitmap(PixelSize, PixelSize);
        using var canvas = new SKCanvas(result);
        using var smooth = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        if (byName.TryGetValue("bg/0", out var bg))
        {
            using var image = SKImage.FromBitmap(bg);
            // Takes a full-width square from the vertical middle: rows 280 to 1000 of a 720 by
            // 1280 scene.
            float crop = bg.Width;
            canvas.DrawImage(image, new SKRect(0, (bg.Height - crop) / 2, crop, (bg.Height + crop) / 2),
                new SKRect(0, 0, PixelSize, PixelSize), sampling, smooth);
        }

        canvas.Scale(scale);
        canvas.Translate(ArtKit.C * (span - w) / 2f, ArtKit.C * (span - h) / 2f);
        for (int y = -1; y <= h; y++)
        {
            for (int x = -1; x <= w; x++)
            {
                var at = new SKRect(x * ArtKit.C, y * ArtKit.C, (x + 1) * ArtKit.C, (y + 1) * ArtKit.C);
                if (Cell(x, y))
                {
                    Draw(canvas, byName, $"frame/{FrameLayout.TileFor(x, y)}", at, sampling, smooth);
                    continue;
                }
                int pieces = FrameLayout.PiecesFor(Cell(x, y - 1), Cell(x, y + 1), Cell(x - 1, y), Cell(x + 1, y),
                    Cell(x - 1, y - 1), Cell(x + 1, y - 1), Cell(x - 1, y + 1), Cell(x + 1, y + 1));
                // Bit i of the mask stands for image "frame/i", so one gap can receive several rim
                // pieces.
                for (int i = 0; i < FrameArt.Count; i++)
                    if ((pieces & (1 << i)) != 0)
                        Draw(canvas, byName, $"frame/{i}", at, sampling, smooth);
            }
        }

        // A second pass, so that no rim or tile covers a piece.
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (!Cell(x, y))
                    continue;
                var at = new SKRect(x * ArtKit.C, y * ArtKit.C, (x + 1) * ArtKit.C, (y + 1) * ArtKit.C);
                int kind = (int)((uint)(x * 73856093 ^ y * 19349663 ^ (x + y) * 83492791) % 5);
                string look = (x + 2 * y) % 9 == 0 ? "sleep" : "awake";
                Draw(canvas, byName, $"piece/{kind}/{look}", at, sampling, smooth);
            }
        }
        return result;
    }

    private static bool Draw(SKCanvas canvas, Dictionary<string, SKBitmap> byName, string name, SKRect at,
        SKSamplingOptions sampling, SKPaint paint)
    {
        // A missing image is skipped, so an incomplete set still gives a preview.
        if (!byName.TryGetValue(name, out var bitmap))
            return false;
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, at, sampling, paint);
        return true;
    }
}
