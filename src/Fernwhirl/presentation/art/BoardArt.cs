using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Draws every board image at start-up: pieces, obstacles, bombs, the board frame, backgrounds and effects.</summary>
public static class BoardArt
{
    /// <summary>Side of one board cell in pixels; every piece and frame image is this size.</summary>
    public const int CellPixels = 96;

    /// <summary>Draws the full set. Names: "piece/{kind}", "piece/{kind}/awake|sleep" for kinds 0-4,
    /// "frame/{0..18}", "bg/{0..3}" and "fx/glow|dot|leaf|star". The caller owns (and disposes) the bitmaps.</summary>
    public static IReadOnlyList<(string Name, SKBitmap Bitmap)> DrawAll()
    {
        var all = new List<(string, SKBitmap)>(96);
        for (int kind = 0; kind < PieceArt.PlainKinds; kind++)
        {
            all.Add(($"piece/{kind}/awake", PieceArt.Draw(kind, true)));
            all.Add(($"piece/{kind}/sleep", PieceArt.Draw(kind, false)));
        }
        foreach (int kind in ObstacleArt.Kinds)
            all.Add(($"piece/{kind}", ObstacleArt.Draw(kind)));
        for (int kind = BombArt.FirstKind; kind <= BombArt.LastKind; kind++)
            all.Add(($"piece/{kind}", BombArt.Draw(kind)));
        for (int i = 0; i < FrameArt.Count; i++)
            all.Add(($"frame/{i}", FrameArt.Draw(i)));
        for (int i = 0; i < BackgroundArt.Count; i++)
            all.Add(($"bg/{i}", BackgroundArt.Draw(i)));
        all.Add(("fx/glow", FxArt.SelectionGlow()));
        all.Add(("fx/dot", FxArt.Dot()));
        all.Add(("fx/leaf", FxArt.Leaf()));
        all.Add(("fx/star", FxArt.Star()));
        return all;
    }

    /// <summary>Writes a labelled contact sheet of the whole set, plus a few composed boards, as a PNG for review.</summary>
    public static void RenderSheet(string pngPath) => ContactSheet.Render(DrawAll(), pngPath);
}
