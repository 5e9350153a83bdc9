using System.Numerics;
using Fernwhirl.Platform;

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
    }

    /// <summary>Draws the level screen's pictures into the atlas; on failure the widgets draw plain colours.</summary>
    public static void RegisterArt(Engine engine)
    {
        if (engine.DrawsNothing) return;
        try
        {
            foreach (var (name, bitmap, border) in HudArt.DrawAll())
                using (bitmap) engine.Atlas.Add(name, bitmap, 100f, new Vector2(0.5f, 0.5f), new Vector4(border));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Level screen pictures could not be drawn ({e.Message}); the screen uses plain colours.");
        }
    }

    private static SceneObject Canvas(Engine engine, string name, int order)
    {
        var o = engine.CreateObject(name);
        o.AddComponent<UIRect>();
        o.AddComponent<Canvas>().SortOrder = order;
        return o;
    }
}
