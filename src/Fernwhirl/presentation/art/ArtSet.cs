using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Draws a named set of pictures side by side and adds them to the engine's atlas, centred, at 100 pixels a unit.</summary>
public static class ArtSet
{
    /// <summary>
    /// Nothing is drawn for a run nobody sees; a drawing that fails leaves the set out with one log line,
    /// "{what} could not be drawn (reason); {fallback}.", and the widgets draw what they do without pictures.
    /// </summary>
    public static void Register(Engine engine, IReadOnlyList<(string Name, Func<SKBitmap> Draw)> set, string what, string fallback)
    {
        if (engine.DrawsNothing) return;
        try
        {
            var bitmaps = new SKBitmap[set.Count];
            Parallel.For(0, bitmaps.Length, i => bitmaps[i] = set[i].Draw());
            for (var i = 0; i < bitmaps.Length; i++)
                using (bitmaps[i]) engine.Atlas.Add(set[i].Name, bitmaps[i], 100f, new Vector2(0.5f, 0.5f), Vector4.Zero);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"{what} could not be drawn ({e.Message}); {fallback}.");
        }
    }
}
