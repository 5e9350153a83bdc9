/*
 * Builds the rate window, the review dialog, the link pop-up and the strip of promoted apps, and
 * wires them to their controllers. Build runs the steps in order and collects three window roots:
 * review, rate and link. The strip adds no root, since it hangs inside the GameOver window. MainUI
 * and GameOver are looked up in the scene, so they must exist before Build is called, or the menu
 * hook and the strip are skipped. At run time a strip button passes its app's page, name and
 * picture to LinkManager, whose pop-up opens the page.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Builds what asks for a word and points elsewhere: the rate window, our own review dialog, the link pop-up and
/// the win and fail windows' promotion of our other apps. Called from
/// the composition root after the settings window; returns the windows' roots for the window gate.
/// </summary>
public static class PromoScene
{
    /// <summary>Builds them; <paramref name="appList"/> stands in for the shipped list of promoted apps (tests).</summary>
    public static List<SceneObject> Build(Engine engine, SceneObject canvas, string? appList = null)
    {
        var roots = new List<SceneObject>();
        var rate = engine.CreateObject("RateUsManger").AddComponent<RateUsManger>();
        // The review dialog comes first because the rate controller keeps a reference to it.
        rate.review = BuildReview(canvas, roots);
        BuildRate(canvas, rate, roots);
        // The search includes inactive objects, so a hidden menu is found too. An opener that is
        // already set is kept, and the one assigned here looks up the rate controller when it is
        // called, not now.
        if (engine.Scene.FindObjectOfType<MainUI>(includeInactive: true) is { } menu)
            menu.openRate ??= static () => RateUsManger.instance?.RateUIShow();
        BuildLink(canvas, roots);
        // Only null falls back to the file: an empty string counts as a list and yields no apps.
        // If the loaded text is null, AppParseManager returns an empty list as well.
        BuildPromotions(engine, appList ?? engine.Resources.LoadText(AppListPath));
        return roots;
    }

    /// <summary>The promoted apps' list in the content folder: content of the deployment.</summary>
    public const string AppListPath = "apps/apps.txt";

    /// <summary>
    /// The pop-up is built once and reused. AppButton.OpenLinkNotice fills in the address, name and
    /// picture each time it opens, so the web icon and the empty name set here are just starting
    /// values.
    /// </summary>
    private static void BuildLink(SceneObject canvas, List<SceneObject> roots)
    {
        var link = canvas.Engine.CreateObject("LinkManager").AddComponent<LinkManager>();
        var size = new Vector2(640, 560);
        var (root, panel) = WindowKit.Window(canvas, "LinkWindow", size, nameof(R3.strings.TitleMoreGame));
        if (panel.Owner.Find("Title")?.GetComponent<UILabel>() is { } title) title.FontSize = 40;
        link.UIObj = root.Owner;
        link.iconimg = WindowKit.Icon(panel.Owner, "Icon", "settings/web", new Vector2(150, 150), new Vector2(0, 100));
        link.nameTxt = LevelHudLayout.Text(panel.Owner, "Name", "", 34, new Vector2(480, 50), new Vector2(0, -5));
        WindowKit.Caption(panel.Owner, "Text", nameof(R3.strings.TxtOpenLink), new Vector2(0, -70), 28, 480);
        WindowKit.WideButton(panel.Owner, "BtnOpenLink", nameof(R3.strings.BtnOpen), new Vector2(0, -180), link.OpenLink, 300);
        // The close button is renamed so that it can be told apart from the review dialog's, which
        // becomes "BtnCloseReview".
        WindowKit.Close(panel.Owner, size, link.UIHide).Owner.Name = "BtnCloseLink";
        roots.Add(root.Owner);
    }

    /// <summary>The promotion strip under the win and fail windows' card, one button per app of the list.</summary>
    private static void BuildPromotions(Engine engine, string? list)
    {
        var apps = engine.CreateObject("RandomAppsManager").AddComponent<RandomAppsManager>();
        // Set before the early return below, so the manager has the list even when the scene has
        // no GameOver window; holder and template then stay unset.
        apps.textAsset = list;
        if (engine.Scene.FindObjectOfType<GameOver>(includeInactive: true)?.UIObj is not { } over) return;
        var holder = UiFactory.Panel(over, "MoreGames", new Vector2(420, 110), new Vector2(0, -420));
        holder.SetActive(false);
        apps.holder = holder;
        // Icons are loaded once here, keyed by app id, so the template only has to look them up. A
        // failed icon is stored as null, and if two lines share an id, the later one replaces the
        // entry.
        var icons = new Dictionary<string, SpriteFrame?>();
        foreach (var info in new AppParseManager(list).GetAppList()) icons[info.id] = AppIcon(engine, info);
        // Makes one button for an app under the given parent. It does not call SetInfo, so the
        // name stays empty and the web picture stays in place until that is called on the returned
        // button. A press before then does nothing, because OpenLinkNotice returns while _info is
        // null.
        apps.template = (parent, info) =>
        {
            var back = UiFactory.Image(parent, "App" + info.id, parent.Engine.Atlas.Get("ads/pill/green"), new Vector2(420, 100), Vector2.Zero, Color.White);
            back.BorderScale = 0.6f;
            var button = back.Owner.AddComponent<AppButton>();
            button.img = WindowKit.Icon(back.Owner, "Icon", "settings/web", new Vector2(76, 76), new Vector2(-150, 2));
            button.text = LevelHudLayout.Text(back.Owner, "Name", "", 30, new Vector2(290, 60), new Vector2(40, 2));
            // Null for an app without a usable icon; SetInfo then leaves the web picture as it is.
            button.icon = icons.GetValueOrDefault(info.id);
            button.btn = back.Owner.AddComponent<UIButton>();
            button.btn.AddListener(button.OpenLinkNotice);
            return button;
        };
    }

    /// <summary>
    /// The app's icon: a PNG named in the list and kept in the content's apps folder. A name with a folder in it is
    /// refused, so the list can only point inside that folder.
    /// </summary>
    private static SpriteFrame? AppIcon(Engine engine, AppInfo info)
    {
        // An engine that draws nothing needs no picture, and an empty icon field is a valid way to
        // have none, so neither case logs a warning.
        if (engine.DrawsNothing || info.icon.Length == 0) return null;
        // GetFileName strips folders, so "sub/a.png" becomes "a.png" and no longer equals the name
        // in the list. A bare ".." has no separator and comes back unchanged, so the leading-dot
        // test is what turns it away.
        if (info.icon != Path.GetFileName(info.icon) || info.icon.StartsWith('.'))
        {
            engine.Log.Warn($"App icon '{PlatformLog.Cut(info.icon, 80)}' refused: only a file of the apps folder may be named.");
            return null;
        }
        var bytes = engine.Resources.LoadBytes("apps/" + info.icon);
        // A file that cannot be loaded ends here without a warning, unlike one that loads but does
        // not decode.
        if (bytes == null) return null;
        using var bitmap = SkiaSharp.SKBitmap.Decode(bytes);
        if (bitmap == null)
        {
            engine.Log.Warn($"App icon '{info.icon}' is not a picture; the button shows its own.");
            return null;
        }
        // Decode chooses the colour type itself, so the pixels are converted to one known layout
        // before they go to the atlas. Both bitmaps are disposed when the method returns.
        using var rgba = bitmap.Copy(SkiaSharp.SKColorType.Rgba8888);
        // The atlas entry is named after the app's id, not its file, so two apps may share one
        // icon file and still get separate entries.
        var name = "apps/" + info.id;
        engine.Atlas.Add(name, rgba, 100f, new Vector2(0.5f, 0.5f), Vector4.Zero);
        return engine.Atlas.Get(name);
    }

    private static void BuildRate(SceneObject canvas, RateUsManger rate, List<SceneObject> roots)
    {
        var size = new Vector2(680, 600);
        var (root, panel) = WindowKit.Window(canvas, "RateWindow", size, nameof(R3.strings.TitleRateUs));
        // The question is longer than most titles.
        if (panel.Owner.Find("Title")?.GetComponent<UILabel>() is { } title) title.FontSize = 40;
        rate.UIObj = root.Owner;
        // Five decorative stars at x = -160, -80, 0, 80 and 160. They have no button; stars that
        // can be pressed are in the review dialog.
        for (var i = 0; i < 5; i++)
            WindowKit.Icon(panel.Owner, "Star" + i, "hud/icon/star", new Vector2(70, 70), new Vector2(-160 + 80 * i, 130)).Color = ReviewWindow.StarOn;
        WindowKit.Caption(panel.Owner, "Text", nameof(R3.strings.TxtRateus), new Vector2(0, 20), 30, 500);
        // NormalBtn and AutoBtn carry the same caption at the same spot but call different
        // handlers; CloseBtn and NeverBtn likewise share the spot below. The controller gets all
        // four objects, so that it can switch each one separately.
        rate.NormalBtn = WindowKit.WideButton(panel.Owner, "NormalBtn", nameof(R3.strings.BtnNow), new Vector2(0, -110), rate.BtnNormal, 320).Button.Owner;
        rate.AutoBtn = WindowKit.WideButton(panel.Owner, "AutoBtn", nameof(R3.strings.BtnNow), new Vector2(0, -110), rate.BtnAuto, 320).Button.Owner;
        rate.CloseBtn = WindowKit.WideButton(panel.Owner, "CloseBtn", nameof(R3.strings.BtnLater), new Vector2(0, -220), rate.BtnClose, 320).Button.Owner;
        rate.NeverBtn = WindowKit.WideButton(panel.Owner, "NeverBtn", nameof(R3.strings.BtnNever), new Vector2(0, -220), rate.BtnNever, 320).Button.Owner;
        rate.windowAnime = WindowKit.Slide(root, panel);
        roots.Add(root.Owner);
    }

    /// <summary>
    /// ReviewWindow sits on the window's root itself, unlike the rate and link controllers, so it
    /// is deactivated together with the window.
    /// </summary>
    private static ReviewWindow BuildReview(SceneObject canvas, List<SceneObject> roots)
    {
        var size = new Vector2(640, 780);
        var (root, panel) = WindowKit.Window(canvas, "ReviewWindow", size, nameof(R3.strings.TitleReview));
        var review = root.Owner.AddComponent<ReviewWindow>();
        review.UIObj = root.Owner;
        review.stars = new UIImage[5];
        for (var i = 0; i < 5; i++)
        {
            // Declared inside the loop so that each listener captures its own number. The third
            // star has i = 2, sits at x = 0, is stored in stars[2] and calls BtnStar(3); using i +
            // 1 in the lambda would make each star report 6.
            var count = i + 1;
            var star = UiFactory.Image(panel.Owner, "BtnStar" + count, canvas.Engine.Atlas.Get("hud/icon/star"), new Vector2(92, 92),
                new Vector2(-220 + 110 * i, 220), ReviewWindow.StarOff);
            star.PreserveAspect = true;
            star.Owner.AddComponent<UIButton>().AddListener(() => review.BtnStar(count));
            review.stars[i] = star;
        }
        var box = UiFactory.Image(panel.Owner, "CommentBox", null, new Vector2(540, 220), new Vector2(0, 30), new Color(1f, 1f, 1f, 0.75f));
        box.RaycastTarget = false;
        // The text area is 30 narrower and 20 lower than its box, which leaves a margin, and
        // wrapping keeps a long comment from running on in one line.
        var comment = UiFactory.Label(box.Owner, "Comment", "", "body", 28, new Vector2(510, 200), Vector2.Zero, WindowKit.Bark);
        comment.Wrap = true;
        review.comment = comment;
        WindowKit.Caption(panel.Owner, "Local", nameof(R3.strings.TxtReviewLocal), new Vector2(0, -150), 26, 540);
        review.SendBtn = WindowKit.WideButton(panel.Owner, "BtnSaveReview", nameof(R3.strings.BtnSaveReview), new Vector2(0, -270), review.BtnSend, 280).Button.Owner;
        WindowKit.Close(panel.Owner, size, review.BtnClose).Owner.Name = "BtnCloseReview";
        review.windowAnime = WindowKit.Slide(root, panel);
        roots.Add(root.Owner);
        return review;
    }
}
