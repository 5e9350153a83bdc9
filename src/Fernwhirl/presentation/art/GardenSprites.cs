/*
 * Builds the set of start-up pictures in a single call to Create, which draws them with GardenArt
 * and registers them in the engine's atlas under "garden/" names. Add takes over each bitmap and
 * disposes it once the atlas call ends. The result is all or nothing: an exception while drawing
 * or adding yields an instance whose frames are all null, so users of the frames must handle null.
 */
using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The start-up screens' pictures, drawn once and added to the engine's atlas.</summary>
public sealed class GardenSprites
{
    public SpriteFrame? Background { get; private init; }
    public SpriteFrame? Panel { get; private init; }
    public SpriteFrame? BarBack { get; private init; }
    public SpriteFrame? BarFill { get; private init; }
    public SpriteFrame? Toast { get; private init; }
    public SpriteFrame? Leaf { get; private init; }

    /// <summary>Draws and adds every picture; if drawing fails the screens fall back to plain colours.</summary>
    public static GardenSprites Create(Engine engine)
    {
        try
        {
            var atlas = engine.Atlas;
            // The initialiser runs from top to bottom, and a throw halfway discards the whole
            // object, though frames added before it are not removed from the atlas here. The
            // panel's border of 36 covers its corner, which starts 1 pixel in and has radius 34,
            // so it ends at 35.
            return new GardenSprites
            {
                // Half resolution: the sky is smooth and the leaves soft, so stretching it costs nothing visible.
                Background = Add(atlas, "garden/background", GardenArt.Background(360, 640), 0),
                Panel = Add(atlas, "garden/panel", GardenArt.RoundedBox(96, 96, 34,
                    new SKColor(0xfd, 0xf8, 0xea, 0xf0), new SKColor(0xf1, 0xe6, 0xcc, 0xf0), new SKColor(0xff, 0xff, 0xff, 0xa0)), 36),
                BarBack = Add(atlas, "garden/bar-back", GardenArt.RoundedBox(96, 48, 24,
                    new SKColor(0x10, 0x2a, 0x1a, 0xb0), new SKColor(0x1c, 0x3d, 0x26, 0xb0), new SKColor(0xe8, 0xf5, 0xd0, 0x90)), 24),
                BarFill = Add(atlas, "garden/bar-fill", GardenArt.RoundedBox(96, 48, 24,
                    new SKColor(0xc8, 0xef, 0x7a), new SKColor(0x62, 0xb0, 0x3e), new SKColor(0xf4, 0xff, 0xd6, 0xc0)), 24),
                Toast = Add(atlas, "garden/toast", GardenArt.RoundedBox(96, 64, 32,
                    new SKColor(0x1e, 0x33, 0x27, 0xe8), new SKColor(0x12, 0x22, 0x19, 0xe8), new SKColor(0xbf, 0xe6, 0x9a, 0x90)), 32),
                Leaf = Add(atlas, "garden/leaf", GardenArt.Leaf(64), 0),
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Garden pictures could not be drawn ({e.Message}); the screens use plain colours.");
            return new GardenSprites();
        }
    }

    private static SpriteFrame Add(SpriteAtlas atlas, string name, SKBitmap bitmap, float border)
    {
        // Disposes the bitmap even when the atlas call throws; the atlas must therefore not need
        // it after returning.
        using (bitmap)
            return atlas.Add(name, bitmap, border: new Vector4(border));
    }
}
