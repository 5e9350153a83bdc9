/*
 * Build creates the AniManager and hands it every object it animates, then fills its pools through
 * LevelEffectTemplates. It needs the board's camera for the scale and a GameUI whose goal cells
 * exist, since it reads both. Banners, combo display and camera shake are built once and start
 * inactive, while the flying icons and score texts come from the pools. Several positions repeat
 * places in LevelHudLayout, so the two layouts have to change together.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Builds the effects layer over the board: the parents of flying icons and score texts, the banners, the combo
/// display, the particle parent and the camera shake, and fills every effect pool ahead.
/// </summary>
public static class LevelEffectsLayout
{
    public static AniManager Build(SceneObject canvas, GameUI game)
    {
        var engine = canvas.Engine;
        var ani = engine.CreateObject("AniManager", canvas).AddComponent<AniManager>();
        ani.TextAniParent = UiFactory.Fill(canvas, "TextAniParent");
        ani.FlyAniParent = UiFactory.Fill(canvas, "FlyAniParent");
        // Created without the canvas as parent, unlike the two parents above, so the particles
        // stay outside the canvas layout.
        ani.CakePSParent = engine.CreateObject("CakePSParent");
        ani.startObj = UiFactory.Panel(canvas, "startObj", new Vector2(10, 10), Vector2.Zero);
        // This is the centre of BtnCoins in LevelHudLayout: the bottom bar at -530 plus the button
        // at -70 gives -600, with x at 282. Moving that button means moving this target too.
        ani.bagImg = UiFactory.Image(canvas, "bagImg", engine.Atlas.Get("hud/icon/coin"), new Vector2(72, 72), new Vector2(282, -600), Color.White).Owner;
        // A bare marker over the moves picture of the top bar, which is centred at (-262, 530 - 16
        // = 514).
        ani.moveImg = UiFactory.Panel(canvas, "moveImg", new Vector2(10, 10), new Vector2(-262, 524));
        var banners = UiFactory.Panel(canvas, "Banners", new Vector2(440, 170), new Vector2(0, 40));
        ani.noMatchAni = Banner(banners, "noMatchAni", "hud/banner/nomatch");
        ani.shuffleAni = Banner(banners, "shuffleAni", "hud/banner/shuffle");
        ani.addMoveAni = Banner(banners, "addMoveAni", "hud/banner/addmove");
        ani.ComboAnimeObj = Combo(canvas);
        // The order is kept, so tagTargets[i] belongs to goal kind i. The cells for "all" and for
        // the score are not in tagObjsList and get no entry here.
        for (var i = 0; i < game.tagObjsList.Count; i++) ani.tagTargets.Add(game.tagObjsList[i].IconImg ?? game.tagObjsList[i].Owner);
        ani.pools = LevelEffectTemplates.FillPools(engine, PixelsPerUnit(engine));

        var shake = engine.CreateObject("ShakeCamera").AddComponent<ShakeCamera>();
        // Stays null when the engine has no main camera, a case PixelsPerUnit also covers with its
        // fallback.
        shake.usingCamera = engine.MainCamera?.Owner;
        shake.Owner.SetActive(false);
        ani.shakeCamera = shake;
        return ani;
    }

    /// <summary>Canvas units per world unit of the board camera (the board is built first).</summary>
    public static float PixelsPerUnit(Engine engine) => engine.MainCamera?.PixelsPerUnit ?? Engine.ViewSize.Y / 12.8f;

    /// <summary>
    /// The three banners share one size and centre, so they would cover each other if shown
    /// together. Each starts inactive and lets taps through to what lies below.
    /// </summary>
    private static UIImage Banner(SceneObject parent, string name, string frame)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get(frame), new Vector2(440, 170), Vector2.Zero, Color.White);
        image.RaycastTarget = false;
        image.Owner.SetActive(false);
        return image;
    }

    /// <summary>
    /// Children created later draw over earlier ones, so the rays come first, then the rosette,
    /// then the digits. The three digit slots stand 60 apart, at x 10, 70 and 130, and being 64
    /// wide they overlap by 4.
    /// </summary>
    private static ComboAnime Combo(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        var obj = UiFactory.Panel(canvas, "ComboObj", new Vector2(316, 150), new Vector2(0, 360));
        var combo = obj.AddComponent<ComboAnime>();
        combo.ComboObj = obj;
        var rays = UiFactory.Image(obj, "Rays", atlas.Get("hud/rays"), new Vector2(300, 300), new Vector2(-60, 0), Color.White);
        rays.RaycastTarget = false;
        rays.Owner.AddComponent<LightAnime>();
        UiFactory.Image(obj, "Rosette", atlas.Get("hud/combo"), new Vector2(130, 130), new Vector2(-80, 0), Color.White).RaycastTarget = false;
        combo.NumObj1 = Digits(obj, "NumObj1", new Vector2(10, 0), combo.Nums1);
        combo.NumObj2 = Digits(obj, "NumObj2", new Vector2(70, 0), combo.Nums2);
        combo.NumObj3 = Digits(obj, "NumObj3", new Vector2(130, 0), combo.Nums3);
        obj.SetActive(false);
        return combo;
    }

    /// <summary>
    /// Stacks the ten digits on one spot and adds them in order, so pictures[7] is the 7 as long as
    /// the list comes in empty. None is hidden here; the user of the list has to leave one active
    /// per slot.
    /// </summary>
    private static SceneObject Digits(SceneObject parent, string name, Vector2 pos, List<SceneObject> pictures)
    {
        var slot = UiFactory.Panel(parent, name, new Vector2(64, 100), pos);
        for (var d = 0; d <= 9; d++)
        {
            var digit = LevelHudLayout.Text(slot, "d" + d, NumberText.Of(d), 84, new Vector2(64, 100), Vector2.Zero, Color.FromRgb(0xffe36a));
            // Replaces the outline set by Text, which would be 84 * 0.09 = 7.56.
            digit.OutlineWidth = 9f;
            pictures.Add(digit.Owner);
        }
        return slot;
    }
}
