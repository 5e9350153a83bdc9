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
        var jobs = new List<(string Name, Func<SKBitmap> Draw)>(96);
        for (int kind = 0; kind < PieceArt.PlainKinds; kind++)
        {
            int k = kind;
            jobs.Add(($"piece/{k}/awake", () => PieceArt.Draw(k, true)));
            jobs.Add(($"piece/{k}/sleep", () => PieceArt.Draw(k, false)));
        }
        foreach (int kind in ObstacleArt.Kinds)
            jobs.Add(($"piece/{kind}", () => ObstacleArt.Draw(kind)));
        for (int kind = BombArt.FirstKind; kind <= BombArt.LastKind; kind++)
        {
            int k = kind;
            jobs.Add(($"piece/{k}", () => BombArt.Draw(k)));
        }
        for (int i = 0; i < FrameArt.Count; i++)
        {
            int n = i;
            jobs.Add(($"frame/{n}", () => FrameArt.Draw(n)));
        }
        for (int i = 0; i < BackgroundArt.Count; i++)
        {
            int n = i;
            jobs.Add(($"bg/{n}", () => BackgroundArt.Draw(n)));
        }
        jobs.Add(("fx/glow", FxArt.SelectionGlow));
        jobs.Add(("fx/dot", FxArt.Dot));
        jobs.Add(("fx/leaf", FxArt.Leaf));
        jobs.Add(("fx/star", FxArt.Star));

        // Every picture is drawn into its own bitmap with no shared state, so they can be drawn side by side;
        // start-up waits for the slowest few instead of the sum of all.
        var results = new (string, SKBitmap)[jobs.Count];
        Parallel.For(0, jobs.Count, i => results[i] = (jobs[i].Name, jobs[i].Draw()));
        return results;
    }

    /// <summary>A labelled contact sheet of the whole set, plus a few composed boards, as PNG bytes for review.</summary>
    public static byte[] RenderSheet(SKTypeface labelFace) => ContactSheet.Render(DrawAll(), labelFace);
}
