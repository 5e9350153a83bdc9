using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Builds the ads, consent and store part of the scene: the ad coordinator and its three formats, the consent flow,
/// the coin shop with its notice and celebrations, the remove-ads offer, and the screens that show house ads, the
/// consent form and the checkout. Called once from the composition root, after the level screen.
/// </summary>
public static class AdsScene
{
    public const int BannerOrder = 15;
    public const int ShopOrder = 16;
    public const int CelebrationOrder = 17;
    public const int CheckoutOrder = 19;
    public const int AdScreenOrder = 30;

    internal static readonly Color Bark = Color.FromRgb(0x6b3f1d);

    public static void Build(Engine engine)
    {
        RegisterArt(engine);
        var ads = engine.CreateObject("ADManager");
        ads.AddComponent<ADManager>();
        var bad = engine.CreateObject("BAD").AddComponent<BAD>();
        engine.CreateObject("IAD").AddComponent<IAD>();
        engine.CreateObject("RAD").AddComponent<RAD>();
        engine.CreateObject("UmpManager").AddComponent<UmpManager>();
        engine.CreateObject("IDFA").AddComponent<IDFA>();
        engine.CreateObject("BannerSpace").AddComponent<BannerSpace>();

        var gate = engine.Scene.FindObjectOfType<UIManager>(includeInactive: true);
        var bannerCanvas = Canvas(engine, "BannerCanvas", BannerOrder);
        var screens = Canvas(engine, "AdScreens", AdScreenOrder);
        var house = engine.CreateObject("HouseAdUI", screens).AddComponent<HouseAdUI>();
        AdScreensLayout.BuildBanner(bannerCanvas, bad, house);
        gate?.windowRoots.Add(AdScreensLayout.BuildCard(screens, house));
        gate?.windowRoots.Add(AdScreensLayout.BuildVideo(screens, house));
        gate?.windowRoots.Add(ConsentLayout.Build(screens));

        var shop = Canvas(engine, "ShopWindows", ShopOrder);
        gate?.windowRoots.Add(ShopLayout.BuildShop(shop));
        gate?.windowRoots.Add(ShopLayout.BuildNotice(shop));
        gate?.windowRoots.Add(ShopLayout.BuildRemoveAds(shop));
        var celebrations = Canvas(engine, "Celebrations", CelebrationOrder);
        gate?.windowRoots.Add(CelebrationLayout.BuildPurchase(celebrations));
        gate?.windowRoots.Add(CelebrationLayout.BuildVideoReward(celebrations));
        gate?.windowRoots.Add(CelebrationLayout.BuildRemoveAds(celebrations));
        gate?.windowRoots.Add(ShopLayout.BuildCheckout(Canvas(engine, "CheckoutCanvas", CheckoutOrder)));
    }

    /// <summary>Starts drawing the shop and house-ad pictures on a worker thread, while the window opens.</summary>
    public static Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap, int Border)>> PrepareArt() => Task.Run(AdArt.DrawAll);

    /// <summary>Hands pictures started by <see cref="PrepareArt"/> to the engine, for <see cref="RegisterArt"/> to take once.</summary>
    public static void OfferArt(Engine engine, Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap, int Border)>>? prepared) =>
        engine.Local<PreparedArt>().task = prepared;

    /// <summary>Draws (or takes the prepared) shop and house-ad pictures into the atlas; on failure the widgets draw plain colours.</summary>
    public static void RegisterArt(Engine engine)
    {
        if (engine.DrawsNothing || engine.Atlas.Get("ads/pill/green") != null) return;
        try
        {
            var offered = engine.Get<PreparedArt>();
            var ready = offered?.task;
            if (offered != null) offered.task = null;
            foreach (var (name, bitmap, border) in ready?.Result ?? AdArt.DrawAll())
                using (bitmap) engine.Atlas.Add(name, bitmap, 100f, new Vector2(0.5f, 0.5f), new Vector4(border));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Shop and ad pictures could not be drawn ({e.Message}); those windows use plain colours.");
        }
    }

    /// <summary>A pill-shaped button with a localized caption; green for the main choice, wood for the others.</summary>
    internal static UIButton Pill(SceneObject parent, string name, string key, Vector2 pos, Vector2 size, bool green, Action onClick)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get(green ? "ads/pill/green" : "ads/pill/wood"), size, pos, Color.White);
        image.BorderScale = 0.6f;
        var label = LevelHudLayout.Text(image.Owner, "Caption", "", Math.Min(34f, size.Y * 0.42f), new Vector2(size.X - 30, size.Y - 16), new Vector2(0, 3));
        LevelHudLayout.Localized(label, key);
        var button = image.Owner.AddComponent<UIButton>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A plain pill with a fixed caption (a price).</summary>
    internal static UIButton PricePill(SceneObject parent, string name, string caption, Vector2 pos, Vector2 size)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get("ads/pill/green"), size, pos, Color.White);
        image.BorderScale = 0.5f;
        LevelHudLayout.Text(image.Owner, "Caption", caption, Math.Min(32f, size.Y * 0.45f), new Vector2(size.X - 24, size.Y - 12), new Vector2(0, 3));
        return image.Owner.AddComponent<UIButton>();
    }

    /// <summary>A full-window dimming backdrop that takes every press, with a cream panel on it.</summary>
    internal static (UIImage Root, UIImage Panel) Window(SceneObject canvas, string name, Vector2 panelSize, Vector2 panelPos, float dim = 0.55f)
    {
        var root = UiFactory.FillImage(canvas, name, null, new Color(0.02f, 0.08f, 0.04f, dim));
        var panel = UiFactory.Image(root.Owner, "Panel", canvas.Engine.Atlas.Get("hud/panel"), panelSize, panelPos, Color.White);
        panel.BorderScale = 0.9f;
        return (root, panel);
    }

    internal static UILabel Title(SceneObject panel, string key, float y, float width)
    {
        var title = LevelHudLayout.Text(panel, "Title", "", 52, new Vector2(width, 66), new Vector2(0, y));
        LevelHudLayout.Localized(title, key);
        var fit = title.Owner.AddComponent<FitLabel>();
        fit.label = title;
        fit.maxWidth = width - 90;
        var atlas = panel.Engine.Atlas;
        UiFactory.Image(panel, "LeafL", atlas.Get("garden/leaf"), new Vector2(44, 44), new Vector2(-width / 2 + 10, y), Color.White).RaycastTarget = false;
        UiFactory.Image(panel, "LeafR", atlas.Get("garden/leaf"), new Vector2(44, 44), new Vector2(width / 2 - 10, y), Color.White).RaycastTarget = false;
        return title;
    }

    internal static UILabel Body(SceneObject parent, string name, string key, Vector2 box, Vector2 pos, float size = 28)
    {
        var label = UiFactory.Label(parent, name, "", "body", size, box, pos, Bark);
        label.Wrap = true;
        if (key.Length > 0) LevelHudLayout.Localized(label, key);
        return label;
    }

    internal static WindowAnimeManager Slide(UIImage root, UIImage panel)
    {
        var anime = root.Owner.AddComponent<WindowAnimeManager>();
        anime.MainUI = root;
        anime.WindowUI = panel.Rect;
        return anime;
    }

    internal static SceneObject Canvas(Engine engine, string name, int order)
    {
        var o = engine.CreateObject(name);
        o.AddComponent<UIRect>();
        o.AddComponent<Canvas>().SortOrder = order;
        return o;
    }

    private sealed class PreparedArt
    {
        public Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap, int Border)>>? task;
    }
}
