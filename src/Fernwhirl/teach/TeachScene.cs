using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Builds what teaches the player and brings them back: the idle hint, the daily reward window, the reminders and
/// the tour window (a cream card over a dimming backdrop, like the level screen's windows, holding one little board
/// per tour drawn with the board's own pictures). Called from the composition root after the level screen.
/// </summary>
public static class TeachScene
{
    public const float CellSize = 104f;

    public static void Build(Engine engine, SceneObject windows)
    {
        engine.CreateObject("HintManager").AddComponent<HintManager>();
        RegisterArt(engine);
        var tours = BuildTours(windows);
        // The tour window is a window like the others: the board takes no taps while it shows.
        engine.Scene.FindRoot("UIManager")?.GetComponent<UIManager>()?.windowRoots.Add(tours.UIObj!);
        DailyRewardScene.Build(engine, windows);
        MissionScene.Build(engine, windows);
        engine.CreateObject("Notification").AddComponent<Tallowkit.CommonToolComponents.Notification>();
    }

    private static TourManager BuildTours(SceneObject canvas)
    {
        var engine = canvas.Engine;
        var tours = engine.CreateObject("TourManager").AddComponent<TourManager>();
        var root = UiFactory.FillImage(canvas, "TourWindow", null, new Color(0, 0, 0, 0.5f));
        tours.UIObj = root.Owner;
        var panel = UiFactory.Image(root.Owner, "Panel", engine.Atlas.Get("hud/panel"), new Vector2(640, 760), Vector2.Zero, Color.White);
        panel.BorderScale = 0.9f;

        tours.tourObjs = UiFactory.Panel(panel.Owner, "Tours", new Vector2(600, 400), new Vector2(0, 150));
        tours.tourBombObjs = UiFactory.Panel(panel.Owner, "BombTours", new Vector2(600, 400), new Vector2(0, 150));
        for (var i = 0; i < TourPicture.Levels.Count; i++) tours.tourImages.Add(Picture(tours.tourObjs, $"Tour{i + 1:00}", TourPicture.Levels[i]));
        for (var i = 0; i < TourPicture.Bombs.Count; i++) tours.bombTourImages.Add(Picture(tours.tourBombObjs, $"TourBomb{i + 1:00}", TourPicture.Bombs[i]));

        var text = UiFactory.Label(panel.Owner, "TourText", "", "bold", 34, new Vector2(560, 170), new Vector2(0, -140), GardenColors.Outline);
        text.Wrap = true;
        tours.tourText = text;
        tours.tourTextKey = text.Owner.AddComponent<LocalizedString>();
        tours.tourTextKey.key = TourManager.LevelTours[0].Key;

        LevelHudLayout.RoundButton(panel.Owner, "BtnTourClose", "hud/tick", new Vector2(0, -300), tours.UIHide, 110);
        var anime = root.Owner.AddComponent<WindowAnimeManager>();
        anime.MainUI = root;
        anime.WindowUI = panel.Rect;
        tours.windowAnime = anime;
        root.Owner.SetActive(false);
        return tours;
    }

    /// <summary>One tour's little board: checked cells, ground tiles, pieces, then the ring, the arrow and the hand.</summary>
    private static SceneObject Picture(SceneObject parent, string name, TourPicture picture)
    {
        var atlas = parent.Engine.Atlas;
        var rows = picture.Rows.Length;
        var size = new Vector2(TourPicture.Columns * CellSize, rows * CellSize);
        var holder = UiFactory.Panel(parent, name, size + new Vector2(24, 24), Vector2.Zero);
        var back = UiFactory.Image(holder, "Back", atlas.Get("hud/slot"), size + new Vector2(24, 24), Vector2.Zero, Color.White);
        back.BorderScale = 0.6f;
        back.RaycastTarget = false;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < TourPicture.Columns; c++)
            {
                var at = Centre(r, c, rows);
                var (piece, tile) = picture.Cell(r, c);
                Mark(holder, $"Cell{r}{c}", atlas.Get($"frame/{FrameLayout.TileFor(c, r)}"), at, CellSize);
                if (tile >= 0) Mark(holder, $"Tile{r}{c}", atlas.Get($"piece/{tile}"), at, CellSize);
                if (piece >= 0)
                    Mark(holder, $"Piece{r}{c}", atlas.Get(piece < PieceArt.PlainKinds ? $"piece/{piece}/awake" : $"piece/{piece}"), at, CellSize * 0.92f);
            }
        if (picture.Ring is var (ringRow, ringColumn)) Mark(holder, "Ring", atlas.Get("tour/ring"), Centre(ringRow, ringColumn, rows), CellSize * 1.15f);
        if (picture.Move is { } move)
        {
            var from = Centre(move.Row, move.Column, rows);
            var (tr, tc) = SwipeDirections.Step(move.Row, move.Column, move.Direction);
            var to = Centre(tr, tc, rows);
            Mark(holder, "Arrow", atlas.Get($"tour/arrow/{move.Direction}"), (from + to) / 2, CellSize * 1.1f);
            // The fingertip sits on the piece to swipe, the hand below and to the right of it.
            Mark(holder, "Hand", atlas.Get("tour/hand"), from + new Vector2(CellSize * 0.3f, -CellSize * 0.35f), CellSize * 0.9f);
        }
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A cell's centre in the picture, y up, row 0 at the top.</summary>
    private static Vector2 Centre(int row, int column, int rows) =>
        new((column - (TourPicture.Columns - 1) / 2f) * CellSize, ((rows - 1) / 2f - row) * CellSize);

    private static void Mark(SceneObject parent, string name, SpriteFrame? frame, Vector2 at, float size)
    {
        var image = UiFactory.Image(parent, name, frame, new Vector2(size, size), at, Color.White);
        image.RaycastTarget = false;
        // Without pictures (a headless run) nothing is drawn; a plain square would only cover the board.
        if (frame == null) image.Color = new Color(1, 1, 1, 0);
    }

    private static void RegisterArt(Engine engine) =>
        ArtSet.Register(engine, TourArt.All, "Tour pictures", "the tours show the board without marks");
}
