/*
 * Assembles popup windows from sprites in the engine's atlas and labels, all placed by offsets
 * from their parent. Window creates a backdrop and hangs a Card on it; callers then add captions,
 * icons and buttons to the returned card and may attach an animation to the pair with Slide. The
 * class keeps no state, so showing, hiding and updating are left to whoever holds the returned
 * parts. Nothing here adds a root to UIManager.windowRoots, which blockTap reads, so the window's
 * owner has to do that.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Builds the parts every window shares: a dimming backdrop that takes the board's presses, a cream card, a title.</summary>
public static class WindowKit
{
    public static readonly Color Bark = Color.FromRgb(0x6b3f1d);

    /// <summary>The window's root (the backdrop, hidden) and its card.</summary>
    public static (UIImage Root, UIImage Panel) Window(SceneObject canvas, string name, Vector2 size, string titleKey, float dim = 0.55f)
    {
        var root = UiFactory.FillImage(canvas, name, null, new Color(0.02f, 0.08f, 0.04f, dim));
        var panel = Card(root.Owner, "Panel", size, titleKey);
        // Hidden only after the card is in place; the card is a child of the backdrop, so showing
        // or hiding this one root covers both.
        root.Owner.SetActive(false);
        return (root, panel);
    }

    /// <summary>A cream card with a localized title between two leaves.</summary>
    public static UIImage Card(SceneObject parent, string name, Vector2 size, string titleKey)
    {
        var panel = UiFactory.Image(parent, name, parent.Engine.Atlas.Get("hud/panel"), size, new Vector2(0, 20), Color.White);
        panel.BorderScale = 0.9f;
        // Title and leaves are measured from the card's middle: a 600 x 800 card puts the title at
        // y 338, 460 wide, and the leaves at x -242 and 242.
        var title = LevelHudLayout.Text(panel.Owner, "Title", "", 52, new Vector2(size.X - 140, 70), new Vector2(0, size.Y * 0.5f - 62));
        LevelHudLayout.Localized(title, titleKey);
        Leaf(panel.Owner, new Vector2(-size.X * 0.5f + 58, size.Y * 0.5f - 62));
        Leaf(panel.Owner, new Vector2(size.X * 0.5f - 58, size.Y * 0.5f - 62));
        return panel;
    }

    /// <summary>
    /// Puts the animation on the window's root and hands it the backdrop image and the card's rect,
    /// so pass the pair that Window returned.
    /// </summary>
    public static WindowAnimeManager Slide(UIImage root, UIImage panel)
    {
        var anime = root.Owner.AddComponent<WindowAnimeManager>();
        anime.MainUI = root;
        anime.WindowUI = panel.Rect;
        return anime;
    }

    /// <summary>
    /// Takes the card's own size to find its top right corner: 600 x 800 gives (270, 380).
    /// </summary>
    public static UIButton Close(SceneObject panel, Vector2 size, Action onClick) =>
        LevelHudLayout.RoundButton(panel, "BtnClose", "hud/icon/close", new Vector2(size.X * 0.5f - 30, size.Y * 0.5f - 20), onClick, 76);

    /// <summary>A wide green button with a localized word (or a fixed text when key is null).</summary>
    public static (UIButton Button, UILabel Label) WideButton(SceneObject parent, string name, string? key, Vector2 pos, Action onClick, float width = 260)
    {
        var atlas = parent.Engine.Atlas;
        var back = UiFactory.Image(parent, name, atlas.Get("ads/pill/green"), new Vector2(width, 96), pos, Color.White);
        back.BorderScale = 0.6f;
        var label = LevelHudLayout.Text(back.Owner, "Label", "", 38, new Vector2(width - 20, 70), new Vector2(0, 2));
        // With a null key the label stays empty until the caller sets its text through the
        // returned label.
        if (key != null) LevelHudLayout.Localized(label, key);
        var button = back.Owner.AddComponent<UIButton>();
        button.AddListener(onClick);
        return (button, label);
    }

    /// <summary>
    /// The box is 2.6 times the font size high, 78 at the default 30, which leaves wrapped text
    /// room for a second line.
    /// </summary>
    public static UILabel Caption(SceneObject parent, string name, string key, Vector2 pos, float size = 30, float width = 520)
    {
        var label = UiFactory.Label(parent, name, "", "bold", size, new Vector2(width, size * 2.6f), pos, Bark);
        label.Wrap = true;
        LevelHudLayout.Localized(label, key);
        return label;
    }

    public static UIImage Icon(SceneObject parent, string name, string frame, Vector2 size, Vector2 pos)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get(frame), size, pos, Color.White);
        // Icons are decoration, so they must not catch presses meant for a button beneath them.
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The life count or the infinity sign with its countdown, side by side as the lives displays show them.</summary>
    public static (SceneObject LifeIcon, UILabel LifeText, SceneObject InfiniteIcon, UILabel InfiniteText) Lives(SceneObject parent, Vector2 pos)
    {
        var box = UiFactory.Panel(parent, "Lives", new Vector2(300, 80), pos);
        var life = Icon(box, "lifeIcon", "hud/icon/life", new Vector2(70, 70), new Vector2(-90, 0));
        var lifeText = LevelHudLayout.Text(box, "lifeCountTxt", "", 40, new Vector2(180, 60), new Vector2(40, 0));
        // Sits at the same spot as the life icon, and both start active, so the caller must show
        // one pair and hide the other.
        var infinite = Icon(box, "infiniteIcon", "hud/icon/life", new Vector2(70, 70), new Vector2(-90, 0));
        // As a child of the icon, the sign appears and disappears with it and needs no handle of
        // its own.
        LevelHudLayout.Text(infinite.Owner, "Sign", "\u221e", 40, new Vector2(70, 60), new Vector2(0, 2));
        var infiniteText = LevelHudLayout.Text(box, "infiniteCountTxt", "", 34, new Vector2(200, 60), new Vector2(50, 0));
        LevelHudLayout.Localized(infiniteText, R3.strings.TxtInfinite.key);
        return (life.Owner, lifeText, infinite.Owner, infiniteText);
    }

    private static void Leaf(SceneObject panel, Vector2 pos) =>
        UiFactory.Image(panel, "Leaf", panel.Engine.Atlas.Get("garden/leaf"), new Vector2(46, 46), pos, Color.White).RaycastTarget = false;
}
