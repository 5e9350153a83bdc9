/*
 * Renders a page of images to PNG bytes in three bands: a grid of small bitmaps, a row of large
 * ones shrunk to 0.4, and sample boards composed from the same images. Band heights are worked out
 * first because the sheet's size must be known before drawing, and an empty band of large images
 * or boards takes no height. The caller keeps ownership of the bitmaps and the typeface.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays the drawn set out on a neutral page with labels so it can be reviewed at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 10;
    private const int Slot = 120;
    private const int LabelHeight = 18;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public static byte[] Render(IReadOnlyList<(string Name, SKBitmap Bitmap)> images, SKTypeface labelFace)
    {
        var cells = new List<(string Name, SKBitmap Bitmap)>();
        var large = new List<(string Name, SKBitmap Bitmap)>();
        // Width alone decides the band: a bitmap exactly 120 wide still goes in the grid, and
        // input order is kept within each list.
        foreach (var image in images)
            (image.Bitmap.Width > Slot ? large : cells).Add(image);

        // Rounds up without floating point: 23 cells give 32 / 10 = 3 rows, and no cells give 0.
        int rows = (cells.Count + Columns - 1) / Columns;
        int gridHeight = rows * (Slot + LabelHeight) + 20;
        const float bgScale = 0.4f;
        // Room is reserved for images up to 1280 tall, which become 512 on the page. A different
        // source size needs this number and the 720 used for spacing below changed together.
        int bgHeight = large.Count > 0 ? (int)(1280 * bgScale) + LabelHeight + 20 : 0;
        var boards = BoardPreview.Shapes;
        // Space for two rows of two boards is reserved however many shapes there are.
        int boardHeight = boards.Count > 0 ? 2 * (BoardPreview.PixelSize + LabelHeight + 20) : 0;
        int width = Columns * Slot + 20;
        int height = gridHeight + bgHeight + boardHeight;

        using var sheet = ArtKit.NewBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(92, 96, 104));
        var typeface = labelFace;
        using var font = new SKFont(typeface, 12);
        using var ink = ArtKit.Fill(new SKColor(235, 235, 240));
        using var slotPaint = ArtKit.Fill(new SKColor(104, 108, 118));
        using var sampling = new SKPaint { IsAntialias = true };

        for (int i = 0; i < cells.Count; i++)
        {
            // Evaluated left to right, so the integer remainder and quotient come before the
            // scaling. Cell 23 is column 3, row 2, which puts it at 370, 286.
            float x = 10 + i % Columns * Slot, y = 10 + i / Columns * (Slot + LabelHeight);
            canvas.DrawRoundRect(new SKRect(x + 2, y + 2, x + Slot - 2, y + Slot - 2), 8, 8, slotPaint);
            var bmp = cells[i].Bitmap;
            canvas.DrawBitmap(bmp, x + (Slot - bmp.Width) / 2f, y + (Slot - bmp.Height) / 2f, Sampling, null);
            canvas.DrawText(cells[i].Name, x + Slot / 2f, y + Slot + 12, SKTextAlign.Center, font, ink);
        }

        float top = gridHeight;
        for (int i = 0; i < large.Count; i++)
        {
            var bmp = large[i].Bitmap;
            // Each step is 720 * 0.4 + 12 = 300, so four images fit across the 1220-wide sheet.
            float x = 10 + i * (720 * bgScale + 12);
            canvas.DrawImage(SKImage.FromBitmap(bmp), new SKRect(x, top, x + bmp.Width * bgScale, top + bmp.Height * bgScale),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            canvas.DrawText(large[i].Name, x + bmp.Width * bgScale / 2, top + bmp.Height * bgScale + 14, SKTextAlign.Center, font, ink);
        }

        top += bgHeight;
        for (int i = 0; i < boards.Count; i++)
        {
            float x = 10 + i % 2 * (BoardPreview.PixelSize + 20), y = top + i / 2 * (BoardPreview.PixelSize + LabelHeight + 20);
            using var board = BoardPreview.Compose(images, boards[i].Mask);
            canvas.DrawBitmap(board, x, y, Sampling, null);
            canvas.DrawText(boards[i].Name, x + BoardPreview.PixelSize / 2f, y + BoardPreview.PixelSize + 14, SKTextAlign.Center, font, ink);
        }

        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
