/*
 * Turns per-level win rates into a PNG held in memory. Render sizes the canvas from the number of
 * levels, then paints back to front: grid and percent labels, bars with level numbers, axes, and
 * the legend at the bottom. Bars and legend both take their colours from the one band table, bars
 * by way of ColourOf, so the two cannot disagree.
 */
using System.Globalization;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Draws the win rate of each level as a bar chart: percent axis with grid lines, level numbers underneath, bars
/// coloured by how hard the bot found the level, and a legend of those colours.
/// </summary>
public static class DifficultyChart
{
    private const int Height = 620;
    private const float Left = 80, Right = 30, Top = 70, Bottom = 80;

    /// <summary>
    /// Ordered from the highest threshold down, because ColourOf takes the first band whose From is
    /// reached; a rate of exactly 0.8 is therefore easy, and 0.5 is fair.
    /// </summary>
    private static readonly (double From, string Name, SKColor Colour)[] Bands =
    {
        (0.8, "easy (80% or more)", new SKColor(0x3C, 0xA5, 0x5C)),
        (0.5, "fair (50-80%)", new SKColor(0xB5, 0xC9, 0x3A)),
        (0.2, "hard (20-50%)", new SKColor(0xF0, 0x9A, 0x2E)),
        (0.0, "very hard (under 20%)", new SKColor(0xD6, 0x3E, 0x35)),
    };

    /// <summary>The chart as PNG bytes; the typeface draws its text (Skia's empty default is used when null).</summary>
    public static byte[] Render(IReadOnlyList<LevelStats> levels, string title, SKTypeface? typeface)
    {
        // 100 levels get 9-pixel slots and a 1010-pixel image; 10 levels would get 90, are held to
        // 40, and the 760 minimum sets the width. Beyond 150 levels the slot stays at 6 and the
        // image widens instead. Max avoids dividing by zero for an empty list.
        var barSlot = Math.Clamp(900f / Math.Max(1, levels.Count), 6f, 40f);
        var width = (int)Math.Max(760, Left + Right + barSlot * levels.Count);
        using var bitmap = new SKBitmap(new SKImageInfo(width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Not disposed here, since it belongs to the caller or is Skia's shared default.
        var face = typeface ?? SKTypeface.Default;
        using var font = new SKFont(face, 15);
        using var titleFont = new SKFont(face, 22);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x22, 0x22), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(0xDD, 0xDD, 0xDD), StrokeWidth = 1 };
        using var axis = new SKPaint { Color = new SKColor(0x44, 0x44, 0x44), StrokeWidth = 2 };
        using var bar = new SKPaint { IsAntialias = true };

        float plotBottom = Height - Bottom, plotHeight = Height - Top - Bottom, plotRight = width - Right;
        canvas.DrawText(title, width / 2f, 34, SKTextAlign.Center, titleFont, ink);
        for (var p = 0; p <= 100; p += 10)
        {
            var y = plotBottom - plotHeight * p / 100f;
            canvas.DrawLine(Left, y, plotRight, y, grid);
            canvas.DrawText(p.ToString(CultureInfo.InvariantCulture) + "%", Left - 8, y + 5, SKTextAlign.Right, font, ink);
        }
        // Thins the numbers as slots narrow: up to 40 levels show each number, up to 90 show
        // multiples of 5, and more show multiples of 10.
        var labelEvery = barSlot >= 22 ? 1 : barSlot >= 10 ? 5 : 10;
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var x = Left + i * barSlot;
            // Canvas y grows downwards, so a bar starts h above the baseline: a rate of 0.5 gives
            // 235 of the 470 plot pixels.
            var h = (float)(plotHeight * level.WinRate);
            bar.Color = ColourOf(level.WinRate);
            canvas.DrawRect(x + barSlot * 0.12f, plotBottom - h, barSlot * 0.76f, h, bar);
            if (level.Level % labelEvery == 0 || labelEvery == 1)
                canvas.DrawText(level.Level.ToString(CultureInfo.InvariantCulture), x + barSlot / 2, plotBottom + 20, SKTextAlign.Center, font, ink);
        }
        // Drawn after the bars so that their feet do not cover the axis.
        canvas.DrawLine(Left, plotBottom, plotRight, plotBottom, axis);
        canvas.DrawLine(Left, Top, Left, plotBottom, axis);
        canvas.DrawText("level", (Left + plotRight) / 2, plotBottom + 44, SKTextAlign.Center, font, ink);
        // The rotation turns about the label's own centre; without the restore the legend would be
        // drawn rotated too.
        canvas.Save();
        canvas.RotateDegrees(-90, 24, Top + plotHeight / 2);
        canvas.DrawText("games won", 24, Top + plotHeight / 2 + 5, SKTextAlign.Center, font, ink);
        canvas.Restore();

        var lx = Left;
        foreach (var (_, name, colour) in Bands)
        {
            bar.Color = colour;
            canvas.DrawRect(lx, Height - 26, 14, 14, bar);
            canvas.DrawText(name, lx + 20, Height - 14, SKTextAlign.Left, font, ink);
            // Advances by the 20 pixels before the text, the text itself and a gap of 10.
            lx += 30 + font.MeasureText(name);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static SKColor ColourOf(double winRate)
    {
        foreach (var (from, _, colour) in Bands)
            if (winRate >= from) return colour;
        return Bands[^1].Colour;
    }
}
