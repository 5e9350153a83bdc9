using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Draws the level screen's pictures at start-up, side by side: bars, panels, buttons and their icons, badges,
/// locks, banners, the combo rosette, particles, and the goal icons (the board's own piece art, scaled down).
/// </summary>
public static class HudArt
{
    /// <summary>Border in pixels of the nine-sliced panel pictures.</summary>
    public const int PanelBorder = 56;

    /// <summary>Every picture with its name and nine-slice border (0: not sliced). The caller disposes the bitmaps.</summary>
    public static IReadOnlyList<(string Name, SKBitmap Bitmap, int Border)> DrawAll()
    {
        var jobs = new List<(string, Func<SKBitmap>, int)>
        {
            ("hud/bar", HudPanels.Plank, PanelBorder),
            ("hud/panel", HudPanels.CreamPanel, PanelBorder),
            ("hud/slot", HudPanels.GoalSlot, 30),
            ("hud/moves", HudPanels.MovesPlaque, 0),
            ("hud/round", HudButtons.RoundButton, 0),
            ("hud/tile", HudButtons.BoosterTile, 0),
            ("hud/empty", HudButtons.EmptyTile, 0),
            ("hud/lock", HudButtons.Lock, 0),
            ("hud/badge", HudButtons.CountBadge, 0),
            ("hud/coinbadge", HudButtons.CoinBadge, 20),
            ("hud/tick", HudIcons.Tick, 0),
            ("hud/icon/pause", HudIcons.Pause, 0),
            ("hud/icon/settings", HudIcons.Settings, 0),
            ("hud/icon/coin", HudIcons.Coin, 0),
            ("hud/icon/help", HudIcons.Help, 0),
            ("hud/icon/home", HudIcons.Home, 0),
            ("hud/icon/close", HudIcons.Close, 0),
            ("hud/icon/star", HudIcons.ScoreStar, 0),
            ("hud/icon/all", HudIcons.AnyPiece, 0),
            ("hud/icon/life", HudIcons.Heart, 0),
            ("hud/icon/move", HudIcons.Footprint, 0),
            ("hud/booster/1", HudBoosters.Trowel, 0),
            ("hud/booster/2", HudBoosters.SeedBurst, 0),
            ("hud/booster/3", HudBoosters.Shuffle, 0),
            ("hud/booster/4", HudBoosters.ExtraMoves, 0),
            ("hud/banner/nomatch", () => HudBanners.Ribbon(0), 0),
            ("hud/banner/shuffle", () => HudBanners.Ribbon(1), 0),
            ("hud/banner/addmove", () => HudBanners.Ribbon(2), 0),
            ("hud/combo", HudBanners.Rosette, 0),
            ("hud/rays", HudBanners.Rays, 0),
            ("fx/petal", HudParticles.Petal, 0),
            ("fx/drop", HudParticles.Drop, 0),
            ("fx/chip", HudParticles.Chip, 0),
            ("fx/crumb", HudParticles.Crumb, 0),
            ("fx/leaf", HudParticles.Leaf, 0),
            ("fx/star", HudParticles.Star, 0),
            ("fx/dot", HudParticles.Dot, 0),
        };
        for (var i = 0; i < GoalIcons.CellCount; i++)
        {
            var kind = GoalIcons.KindOfCell[i];
            jobs.Add(($"hud/goal/{i}", () => GoalIcon(kind), 0));
        }
        // Each picture has its own bitmap and no shared state, so they draw in parallel.
        var results = new (string, SKBitmap, int)[jobs.Count];
        Parallel.For(0, jobs.Count, i => results[i] = (jobs[i].Item1, jobs[i].Item2(), jobs[i].Item3));
        return results;
    }

    /// <summary>The piece art of a board kind, drawn at cell size; the interface shows it smaller.</summary>
    public static SKBitmap GoalIcon(int kind) =>
        kind <= 4 ? PieceArt.Draw(kind, true) : ObstacleArt.Draw(kind);
}
