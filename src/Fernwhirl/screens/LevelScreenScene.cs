using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Builds the level screen's part of the scene: its pictures, the head-up display, the goal-tips and pause windows,
/// the effects layer with its pools, the camera shake and the window gate. Called once from the composition root.
/// </summary>
public static class LevelScreenScene
{
    public const int HudOrder = 2;
    public const int EffectsOrder = 5;
    public const int WindowsOrder = 12;

    public static void Build(Engine engine)
    {
        RegisterArt(engine);
        var gate = engine.CreateObject("UIManager").AddComponent<UIManager>();
        var tools = engine.CreateObject("ToolsManager").AddComponent<ToolsManager>();

        var hudCanvas = Canvas(engine, "LevelCanvas", HudOrder);
        var game = LevelHudLayout.Build(hudCanvas, tools);

        var effects = Canvas(engine, "EffectsCanvas", EffectsOrder);
        LevelEffectsLayout.Build(effects, game);

        var windows = Canvas(engine, "LevelWindows", WindowsOrder);
        gate.windowRoots.Add(LevelWindowsLayout.BuildTips(windows));
        gate.windowRoots.Add(LevelWindowsLayout.BuildPause(windows));
        gate.windowRoots.Add(GameOverLayout.Build(windows));
        // Built after the win and fail windows, so that the shop and the celebrations open over them.
        if (engine.Scene.FindRoot("LifeManager")?.GetComponent<LifeManager>() is { } lives)
            gate.windowRoots.Add(LivesLayout.BuildLivesWindow(windows, lives));
        gate.windowRoots.Add(LivesLayout.BuildShop(windows));
        gate.windowRoots.Add(BoosterWindowLayout.Build(windows));
        BoosterWindowLayout.Frames(engine, tools);
        gate.windowRoots.Add(LivesLayout.BuildLifeAnime(windows));
        gate.windowRoots.Add(LivesLayout.BuildGift(windows));
    }

    /// <summary>Starts drawing the level screen's pictures on worker threads, ahead of the engine that will use them.</summary>
    public static Task<IReadOnlyList<(string Name, SKBitmap Bitmap, int Border)>> PrepareArt() => Task.Run(HudArt.DrawAll);

    /// <summary>Hands pictures started by <see cref="PrepareArt"/> to the engine, for <see cref="RegisterArt"/> to take once.</summary>
    public static void OfferArt(Engine engine, Task<IReadOnlyList<(string Name, SKBitmap Bitmap, int Border)>>? prepared) =>
        engine.Local<PreparedArt>().task = prepared;

    /// <summary>Draws (or takes the prepared) level screen pictures into the atlas; on failure the widgets draw plain colours.</summary>
    public static void RegisterArt(Engine engine)
    {
        if (engine.DrawsNothing || engine.Atlas.Get("hud/panel") != null) return;
        try
        {
            var offered = engine.Get<PreparedArt>();
            var ready = offered?.task;
            if (offered != null) offered.task = null;
            foreach (var (name, bitmap, border) in ready?.Result ?? HudArt.DrawAll())
                using (bitmap) engine.Atlas.Add(name, bitmap, 100f, new Vector2(0.5f, 0.5f), new Vector4(border));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Level screen pictures could not be drawn ({e.Message}); the screen uses plain colours.");
        }
    }

    private sealed class PreparedArt
    {
        public Task<IReadOnlyList<(string Name, SKBitmap Bitmap, int Border)>>? task;
    }

    private static SceneObject Canvas(Engine engine, string name, int order)
    {
        var o = engine.CreateObject(name);
        o.AddComponent<UIRect>();
        o.AddComponent<Canvas>().SortOrder = order;
        return o;
    }
}
