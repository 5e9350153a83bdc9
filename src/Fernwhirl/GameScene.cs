using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The composition root: builds the one scene in code as a scene file would describe it, creating the objects and
/// components and filling their fields, then lets it come alive. Managers start in the order they are created here.
/// </summary>
public static class GameScene
{
    public static void Build(Engine engine, GameOptions options)
    {
        var art = GardenSprites.Create(engine);
        // The menu and the windows built before the level screen and the shop use their pictures too.
        LevelScreenScene.RegisterArt(engine);
        AdsScene.RegisterArt(engine);

        engine.CreateObject("Quillon").AddComponent<Quillon>();
        LocalizationScene.Build(engine);
        var levels = engine.CreateObject("LevelManager").AddComponent<LevelManager>();
        levels.DoReset = true;
        levels.DataText = ReadLevelText(engine, options);
        engine.CreateObject("DataManager").AddComponent<DataManager>();
        engine.CreateObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        engine.CreateObject("KeepScreenAwake").AddComponent<KeepScreenAwake>();

        var screens = MakeCanvas(engine, "Canvas", 0);
        screens.AddComponent<CanvasFit>();
        // Windows open over the screens; later work places them under this canvas.
        var windows = MakeCanvas(engine, "Windows", 10);
        var loadingCanvas = MakeLoadingCanvas(engine);
        var overlay = MakeCanvas(engine, "Overlay", 20);

        var menu = engine.CreateObject("MainUIManager").AddComponent<MainUI>();
        MainMenuLayout.Build(screens, art, menu);
        var loading = engine.CreateObject("LoadingManager").AddComponent<LoadingManager>();
        LoadingScreenLayout.Build(loadingCanvas, art, loading);
        var tips = engine.CreateObject("TipsManager").AddComponent<TipsManager>();
        ToastLayout.Build(overlay, art, tips);
        tips.Owner.AddComponent<SaveNotice>();
        engine.CreateObject("DesktopKeys").AddComponent<DesktopKeys>();
        engine.CreateObject("KeyboardCursor").AddComponent<KeyboardCursor>();
        var print = UiFactory.Label(overlay, "PrintTools", "", "body", 22, new Vector2(700, 40), new Vector2(0, -610), GardenColors.Cream);
        print.Owner.AddComponent<PrintTools>();
        SoundScene.Build(engine);
        LivesScene.Build(engine);

        // Last, so that its start-up sequence finds every other manager already started.
        var data = engine.CreateObject("GameDataManager").AddComponent<GameDataManager>();
        data.cubeSize = BoardScene.CubeSize;
        BuildBoard(engine, options);
        LevelScreenScene.Build(engine);
        AdsScene.Build(engine);
        TeachScene.Build(engine, windows);
        var gate = engine.Scene.FindRoot("UIManager")?.GetComponent<UIManager>();
        gate?.windowRoots.AddRange(SettingsScene.Build(engine, windows, art));
        gate?.windowRoots.AddRange(PromoScene.Build(engine, windows));

        // Every start-up picture is in; the window can keep them as textures only.
        engine.Atlas.Close();
        engine.FinishLoading();
    }

    /// <summary>
    /// The loading screen alone, as it first shows: the window puts this up while the game is built behind it, so
    /// the player sees the garden at once rather than an empty window.
    /// </summary>
    public static void BuildLoadingPicture(Engine engine)
    {
        var art = GardenSprites.Create(engine);
        var loading = engine.CreateObject("LoadingManager").AddComponent<LoadingManager>();
        LoadingScreenLayout.Build(MakeLoadingCanvas(engine), art, loading);
        engine.FinishLoading();
    }

    /// <summary>The loading screen has a canvas of its own, over the level screen and its windows until it hides.</summary>
    private static SceneObject MakeLoadingCanvas(Engine engine)
    {
        var canvas = MakeCanvas(engine, "Loading", 15);
        canvas.AddComponent<CanvasFit>();
        return canvas;
    }

    /// <summary>The board and its managers; built after the player data so that its launcher starts last.</summary>
    private static void BuildBoard(Engine engine, GameOptions options) => BoardScene.Build(engine, options.StartFirstLevel);

    /// <summary>The level text, from the options or the content files. Failure leaves an empty catalogue.</summary>
    private static string ReadLevelText(Engine engine, GameOptions options)
    {
        if (options.LevelsText != null) return options.LevelsText;
        var text = engine.Resources.LoadText(options.LevelsPath);
        if (text == null) engine.Log.Error("The level file could not be read; the catalogue is empty.");
        return text ?? "";
    }

    private static SceneObject MakeCanvas(Engine engine, string name, int sortOrder)
    {
        var o = engine.CreateObject(name);
        o.AddComponent<UIRect>();
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return o;
    }
}
