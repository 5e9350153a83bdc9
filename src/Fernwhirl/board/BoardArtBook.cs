using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Puts the board's pictures into the engine's atlas under the names the board looks up ("piece/{kind}",
/// "piece/{k}/awake|sleep", "frame/{i}", "bg/{i}", "fx/..."), scaled so a piece picture spans one cell.
/// </summary>
public static class BoardArtBook
{
    private static Task<IReadOnlyList<(string Name, SKBitmap Bitmap)>>? prepared;

    /// <summary>Starts drawing the pictures on worker threads, ahead of <see cref="Register"/>.</summary>
    public static void Prepare() => Interlocked.CompareExchange(ref prepared, Task.Run(BoardArt.DrawAll), null);

    /// <summary>Draws (or takes the prepared) board pictures into the engine's atlas; on failure the board draws plain quads.</summary>
    public static void Register(Engine engine, float cellSize)
    {
        if (engine.DrawsNothing) return;
        try
        {
            var cellPpu = BoardArt.CellPixels / cellSize;
            // The prepared set is used once: its bitmaps are released as they enter the atlas.
            var ready = Interlocked.Exchange(ref prepared, null);
            foreach (var (name, bitmap) in ready?.Result ?? BoardArt.DrawAll())
            {
                // Backgrounds fill the 7.2 x 12.8 world-unit view at 100 pixels per unit; the rest follows the cell.
                var ppu = name.StartsWith("bg/", StringComparison.Ordinal) ? 100f : cellPpu;
                using (bitmap) engine.Atlas.Add(name, bitmap, ppu, new Vector2(0.5f, 0.5f));
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Board pictures could not be drawn ({e.Message}); the board uses plain quads.");
        }
    }
}
