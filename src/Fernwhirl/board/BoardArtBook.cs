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
    /// <summary>Starts drawing the pictures on worker threads, ahead of the engine that will use them.</summary>
    public static Task<IReadOnlyList<(string Name, SKBitmap Bitmap)>> Prepare() => Task.Run(BoardArt.DrawAll);

    /// <summary>Hands pictures started by <see cref="Prepare"/> to the engine, for its <see cref="Register"/> to take.</summary>
    public static void Offer(Engine engine, Task<IReadOnlyList<(string Name, SKBitmap Bitmap)>>? prepared) =>
        engine.Local<Prepared>().task = prepared;

    /// <summary>Draws (or takes the prepared) board pictures into the engine's atlas; on failure the board draws plain quads.</summary>
    public static void Register(Engine engine, float cellSize)
    {
        if (engine.DrawsNothing) return;
        try
        {
            var cellPpu = BoardArt.CellPixels / cellSize;
            // The prepared set is used once: its bitmaps are released as they enter the atlas.
            var offered = engine.Get<Prepared>();
            var ready = offered?.task;
            if (offered != null) offered.task = null;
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

    private sealed class Prepared
    {
        public Task<IReadOnlyList<(string Name, SKBitmap Bitmap)>>? task;
    }
}
