/*
 * Assembles the mission windows in code and wires them to their components. Build creates the
 * MissionManager and its window, adds one Row per mission, then has BuildReward make the
 * celebration window. Both roots are registered with the UIManager when the scene has one. Rows
 * and windows share the Bar helper for their progress bars. Layout only is done here: texts,
 * amounts and bar values stay blank until MissionManager.SetCell or MissionRewardAnime.UIShow
 * fills them, and the claim button, hint and reward buttons start hidden.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Builds the missions window (seven rows) and the mission reward window, and gives the main menu its missions button.</summary>
public static class MissionScene
{
    /// <summary>
    /// Distance from one row's centre to the next. Each row image is 10 shorter, 114 high, which
    /// leaves a gap between neighbours.
    /// </summary>
    private const float RowPitch = 124f;

    public static void Build(Engine engine, SceneObject canvas)
    {
        var manager = engine.CreateObject("MissionManager").AddComponent<MissionManager>();
        var size = new Vector2(680, 1080);
        var (root, panel) = WindowKit.Window(canvas, "MissionWindow", size, R3.strings.TitleMission.key);
        manager.UIObj = root.Owner;
        manager.windowAnime = WindowKit.Slide(root, panel);
        WindowKit.Close(panel.Owner, size, manager.UIHide).Owner.Name = "BtnClose";
        // Tall enough for every row: 7 × 124 = 868.
        manager.MissionListObj = UiFactory.Panel(panel.Owner, "MissionList", new Vector2(640, RowPitch * MissionData.Count), new Vector2(0, -50));
        for (var i = 0; i < MissionData.Count; i++)
        {
            var item = Row(manager.MissionListObj, i);
            // The list position and the mission index must agree, since MissionManager picks a row
            // with MissionList[i] and passes it the same i. Add the rows in mission order.
            item.MID = i;
            manager.MissionList.Add(item);
        }
        // The hint that a reward waits, beside the title.
        manager.pointAni = WindowKit.Icon(panel.Owner, "PointAni", "hud/icon/coin", new Vector2(46, 46), new Vector2(200, size.Y * 0.5f - 40)).Owner;
        // Stays hidden until a row with a reached target switches it on in MissionItem.SetBar.
        manager.pointAni.SetActive(false);

        var rewards = BuildReward(engine, canvas);
        var gate = engine.Scene.FindRoot("UIManager")?.GetComponent<UIManager>();
        gate?.windowRoots.Add(root.Owner);
        // BuildReward has set UIObj by the time it returns, so it is not null here.
        gate?.windowRoots.Add(rewards.UIObj!);
        // The search includes inactive objects, so the menu is found even while it is hidden. The
        // assignment below keeps a handler that is already set, and its lambda looks the manager
        // up at each press instead of holding on to this one.
        if (engine.Scene.FindObjectOfType<MainUI>(includeInactive: true) is { } menu)
            menu.openMissions ??= static () => MissionManager.instance?.UIShow();
    }

    private static MissionItem Row(SceneObject list, int index)
    {
        // Centres the column on the list: half of six pitches is 372, so row 0 sits at 372, row 3
        // at 0 and row 6 at -372.
        var y = (MissionData.Count - 1) / 2f * RowPitch - index * RowPitch;
        var back = UiFactory.Image(list, $"Mission{index}", list.Engine.Atlas.Get("hud/slot"), new Vector2(630, RowPitch - 10), new Vector2(0, y), Color.White);
        back.BorderScale = 0.6f;
        back.RaycastTarget = false;
        var item = back.Owner.AddComponent<MissionItem>();
        item.missionIcon = WindowKit.Icon(back.Owner, "Icon", "hud/icon/star", new Vector2(66, 66), new Vector2(-268, 0));
        item.missionIcon.Color = item.icon1;
        // Created empty, because MissionItem.updateMissionitem writes the description with the
        // current target.
        item.missionLable = UiFactory.Label(back.Owner, "Text", "", "bold", 26, new Vector2(340, 40), new Vector2(-60, 24), WindowKit.Bark, LabelAlign.Start);
        // A long description in some language shrinks rather than run under the claim button.
        var fit = item.missionLable.Owner.AddComponent<Tallowkit.CommonToolComponents.FitLabel>();
        fit.label = item.missionLable;
        // Equal to the label's own width of 340 set above, so change the two together.
        fit.maxWidth = 340;
        var (bar, fill) = Bar(back.Owner, new Vector2(300, 34), new Vector2(-80, -22));
        var slider = bar.Owner.AddComponent<UISlider>();
        // The slider drives this image, so MissionItem.SetBar only has to set a value from 0 to 1.
        slider.Fill = fill;
        item.mainSlider = slider;
        item.missionNumLable = UiFactory.Label(bar.Owner, "Count", "", "bold", 22, new Vector2(290, 30), Vector2.Zero, GardenColors.Cream);
        item.missionNumLable.OutlineWidth = 2;
        item.missionNumLable.OutlineColor = GardenColors.Outline;
        WindowKit.Icon(back.Owner, "Coin", "hud/icon/coin", new Vector2(34, 34), new Vector2(100, -22));
        item.gemNumTxt = UiFactory.Label(back.Owner, "Reward", "", "bold", 26, new Vector2(70, 34), new Vector2(150, -22), WindowKit.Bark, LabelAlign.Start);
        // The press goes straight to this row's GetReward, which claims for the row's own MID and
        // needs no index from the button.
        var (claim, word) = WindowKit.WideButton(back.Owner, "BtnMissionClaim", R3.strings.BtnReceive.key, new Vector2(236, 8), item.GetReward, 150);
        claim.Owner.LocalScale = new Vector2(0.85f);
        // The row has room for a short button only: a longer word shrinks to fit it.
        var wordFit = word.Owner.AddComponent<Tallowkit.CommonToolComponents.FitLabel>();
        wordFit.label = word;
        wordFit.maxWidth = word.Rect!.Size.X;
        item.rewardBtn = claim.Owner;
        // Hidden until SetBar finds the target reached with a stage left to claim.
        claim.Owner.SetActive(false);
        return item;
    }

    /// <summary>A progress bar: the wooden plank, and over it the same plank tinted green, cut to the value.</summary>
    private static (UIImage Bar, UIImage Fill) Bar(SceneObject parent, Vector2 size, Vector2 at)
    {
        var plank = parent.Engine.Atlas.Get("hud/bar");
        var bar = UiFactory.Image(parent, "Bar", plank, size, at, Color.White);
        bar.BorderScale = 0.5f;
        bar.RaycastTarget = false;
        // The fill is 6 smaller each way, so a 300 by 34 bar gets a 294 by 28 fill and the plank
        // shows around it. If the atlas has no plank, the fill takes the plain sage colour in
        // place of the green tint.
        var fill = UiFactory.Image(bar.Owner, "Fill", plank, size - new Vector2(6, 6), Vector2.Zero,
            plank == null ? GardenColors.Sage : new Color(0.55f, 0.9f, 0.45f));
        fill.BorderScale = 0.5f;
        fill.RaycastTarget = false;
        return (bar, fill);
    }

    private static MissionRewardAnime BuildReward(Engine engine, SceneObject canvas)
    {
        var anime = engine.CreateObject("MissionRewardAnime").AddComponent<MissionRewardAnime>();
        var size = new Vector2(660, 720);
        var (root, panel) = WindowKit.Window(canvas, "MissionRewardWindow", size, R3.strings.TitleMissionRewardAnime.key);
        anime.UIObj = root.Owner;
        anime.title = panel.Owner.Find("Title");
        // The title is looked up by name and may be missing. The pattern skips the fitting when
        // the object or its label is not there.
        if (anime.title?.GetComponent<UILabel>() is { } titleLabel)
        {
            // Some languages say "mission complete" in more than the card's width: the title shrinks to fit.
            var fit = anime.title.AddComponent<Tallowkit.CommonToolComponents.FitLabel>();
            fit.label = titleLabel;
            fit.maxWidth = titleLabel.Rect!.Size.X;
        }
        anime.coinImg = WindowKit.Icon(panel.Owner, "Coin", "hud/icon/coin", new Vector2(150, 150), new Vector2(0, 140)).Owner;
        // The four captions share one position, which works because MissionRewardAnime.Only shows
        // a single one at a time.
        anime.detailTxt1 = WindowKit.Caption(panel.Owner, "Detail1", R3.strings.TxtMissionRewardAnimeDetail1.key, new Vector2(0, 10)).Owner;
        anime.detailTxt2 = WindowKit.Caption(panel.Owner, "Detail2", R3.strings.TxtMissionRewardAnimeDetail2.key, new Vector2(0, 10)).Owner;
        anime.detailTxt3 = WindowKit.Caption(panel.Owner, "Detail3", R3.strings.TxtMissionRewardAnimeDetail3.key, new Vector2(0, 10)).Owner;
        anime.detailTxt4 = WindowKit.Caption(panel.Owner, "Detail4", R3.strings.TxtMissionRewardAnimeDetail4.key, new Vector2(0, 10)).Owner;
        var (bar, fill) = Bar(panel.Owner, new Vector2(420, 44), new Vector2(0, -90));
        anime.mainSlider = bar.Owner.AddComponent<UISlider>();
        anime.mainSlider.Fill = fill;
        anime.sliderTxt = UiFactory.Label(bar.Owner, "Count", "", "bold", 28, new Vector2(400, 40), Vector2.Zero, GardenColors.Cream);
        anime.sliderTxt.OutlineWidth = 2;
        anime.sliderTxt.OutlineColor = GardenColors.Outline;
        // Both buttons are children of this panel, so the celebration hides or shows them with one
        // call.
        anime.btnZone = UiFactory.Panel(panel.Owner, "Buttons", new Vector2(560, 110), new Vector2(0, -230));
        anime.videoZone = WindowKit.WideButton(anime.btnZone, "BtnMissionVideo", R3.strings.BtnWatch.key, new Vector2(-130, 0), anime.BtnShowVideo, 240).Button.Owner;
        WindowKit.WideButton(anime.btnZone, "BtnMissionRewardClose", R3.strings.BtnClose.key, new Vector2(130, 0), anime.UIHide, 240);
        // Celebrate shows the buttons once the count and its captions are through, so the window
        // cannot be closed from them earlier.
        anime.btnZone.SetActive(false);
        return anime;
    }
}
