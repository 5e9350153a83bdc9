using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Builds what brings the player back and asks for a word: the rate window and our own review dialog. Called from
/// the composition root after the settings window; returns the windows' roots for the window gate.
/// </summary>
public static class PromoScene
{
    public static List<SceneObject> Build(Engine engine, SceneObject canvas)
    {
        var roots = new List<SceneObject>();
        var rate = engine.CreateObject("RateUsManger").AddComponent<RateUsManger>();
        rate.review = BuildReview(canvas, roots);
        BuildRate(canvas, rate, roots);
        if (engine.Scene.FindObjectOfType<MainUI>(includeInactive: true) is { } menu)
            menu.openRate ??= static () => RateUsManger.instance?.RateUIShow();
        return roots;
    }

    private static void BuildRate(SceneObject canvas, RateUsManger rate, List<SceneObject> roots)
    {
        var size = new Vector2(680, 600);
        var (root, panel) = WindowKit.Window(canvas, "RateWindow", size, nameof(R3.strings.TitleRateUs));
        // The question is longer than most titles.
        if (panel.Owner.Find("Title")?.GetComponent<UILabel>() is { } title) title.FontSize = 40;
        rate.UIObj = root.Owner;
        for (var i = 0; i < 5; i++)
            WindowKit.Icon(panel.Owner, "Star" + i, "hud/icon/star", new Vector2(70, 70), new Vector2(-160 + 80 * i, 130)).Color = ReviewWindow.StarOn;
        WindowKit.Caption(panel.Owner, "Text", nameof(R3.strings.TxtRateus), new Vector2(0, 20), 30, 500);
        rate.NormalBtn = WindowKit.WideButton(panel.Owner, "NormalBtn", nameof(R3.strings.BtnNow), new Vector2(0, -110), rate.BtnNormal, 320).Button.Owner;
        rate.AutoBtn = WindowKit.WideButton(panel.Owner, "AutoBtn", nameof(R3.strings.BtnNow), new Vector2(0, -110), rate.BtnAuto, 320).Button.Owner;
        rate.CloseBtn = WindowKit.WideButton(panel.Owner, "CloseBtn", nameof(R3.strings.BtnLater), new Vector2(0, -220), rate.BtnClose, 320).Button.Owner;
        rate.NeverBtn = WindowKit.WideButton(panel.Owner, "NeverBtn", nameof(R3.strings.BtnNever), new Vector2(0, -220), rate.BtnNever, 320).Button.Owner;
        rate.windowAnime = WindowKit.Slide(root, panel);
        roots.Add(root.Owner);
    }

    private static ReviewWindow BuildReview(SceneObject canvas, List<SceneObject> roots)
    {
        var size = new Vector2(640, 780);
        var (root, panel) = WindowKit.Window(canvas, "ReviewWindow", size, nameof(R3.strings.TitleReview));
        var review = root.Owner.AddComponent<ReviewWindow>();
        review.UIObj = root.Owner;
        review.stars = new UIImage[5];
        for (var i = 0; i < 5; i++)
        {
            var count = i + 1;
            var star = UiFactory.Image(panel.Owner, "BtnStar" + count, canvas.Engine.Atlas.Get("hud/icon/star"), new Vector2(92, 92),
                new Vector2(-220 + 110 * i, 220), ReviewWindow.StarOff);
            star.PreserveAspect = true;
            star.Owner.AddComponent<UIButton>().AddListener(() => review.BtnStar(count));
            review.stars[i] = star;
        }
        var box = UiFactory.Image(panel.Owner, "CommentBox", null, new Vector2(540, 220), new Vector2(0, 30), new Color(1f, 1f, 1f, 0.75f));
        box.RaycastTarget = false;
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
