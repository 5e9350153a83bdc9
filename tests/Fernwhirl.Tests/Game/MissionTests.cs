/*
 * Plays missions through their screen: progress is counted per mission number, a reached target
 * makes the row's claim button active, and a claim pays coins and moves the mission to its next
 * stage. Opened must run first, because Row and Claimable read the MissionManager of the latest
 * launch. Claim then clicks a row's button, waits out the celebration and reports the coins
 * gained. Tests seed or check progress through preference keys such as missionNum5, which end in
 * the mission number.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Screens;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public sealed class MissionTests
{
    /// <summary>
    /// The save callback runs before the GameFixture is built, so the launch already loads the
    /// values a test seeds. It also runs after StoreAllSeen, so a test can override what that
    /// stored.
    /// </summary>
    private static GameFixture Opened(Action<MemoryPreferenceStore>? save = null)
    {
        var prefs = new MemoryPreferenceStore();
        TourManager.StoreAllSeen(prefs);
        save?.Invoke(prefs);
        var game = new GameFixture(prefs).Step(2);
        MainUI.instance!.UIShow();
        game.Step();
        // BtnMission is called directly and would work on a hidden button, so this first proves
        // that a player could reach it.
        Assert.True(MainUI.instance.UIObj!.FindDeep("BtnMission")!.ActiveInHierarchy);
        MainUI.instance.BtnMission();
        game.StepSeconds(0.5);
        Assert.True(MissionManager.instance!.IsShowing);
        return game;
    }

    private static MissionItem Row(int mission) => MissionManager.instance!.MissionList[mission];

    private static bool Claimable(int mission) => Row(mission).rewardBtn!.ActiveSelf;

    /// <summary>Claims through the row's button and lets the celebration run to its offer; returns the coins paid.</summary>
    private static int Claim(GameFixture game, int mission)
    {
        var before = game.Data.coins;
        Row(mission).rewardBtn!.GetComponent<UIButton>()!.Click();
        // The offer buttons appear only at the end of the celebration. Closing there, without the
        // video, leaves the single reward that was paid at the click.
        game.StepUntil(() => MissionRewardAnime.instance!.btnZone!.ActiveSelf, 5);
        MissionRewardAnime.instance!.UIHide();
        game.Step();
        return game.Data.coins - before;
    }

    [Fact]
    public void ANewPlayersWinMissionAsksForTenWinsForAHundredCoinsAndOffersItsClaimAtTheTenth()
    {
        var game = Opened();
        var row = Row(MissionManager.WinMission);
        Assert.Equal((10, 100), (row.MTag, row.MRubiesNum));
        Assert.Equal("Win 10 levels", row.missionLable!.Text);
        for (var i = 0; i < 9; i++) MissionManager.instance!.AddMissionNum(MissionManager.WinMission);
        Assert.False(Claimable(MissionManager.WinMission));
        // Nine wins of ten fill the bar to 9 / 10 = 0.9, one short of a claim.
        Assert.Equal(0.9f, row.mainSlider!.Value, 3);
        MissionManager.instance!.AddMissionNum(MissionManager.WinMission);
        Assert.True(Claimable(MissionManager.WinMission));
        Assert.Equal(10, game.Prefs.GetInt("missionNum5"));
    }

    [Fact]
    public void AWonLevelAPlainPieceClearedAndADailyClaimEachCountForTheirMission()
    {
        var game = LevelScreenRig.InLevel();
        var match = MatchFunction.instance!;
        var piece = match.GetCellFromMap(3, 3)!;
        var kind = piece.Kind;
        Assert.True(PieceKinds.IsPlain(kind));
        // Raising the event is enough to count; no move is played. A plain piece's kind serves
        // directly as its mission number, as the next check shows.
        match.events.OnPieceCleared(piece);
        Assert.Equal(1, MissionData.GetBalance(kind));
        LevelScreenRig.Finish(game, won: true);
        Assert.Equal(1, MissionData.GetBalance(MissionManager.WinMission));

        var daily = new MemoryPreferenceStore();
        TourManager.StoreAllSeen(daily);
        daily.SetInt("levelID", 5);
        var launch = new GameFixture(daily).Step(2);
        DailyRewardManager.instance!.BtnReward();
        // The daily claim counts under mission number 6 and reaches the store without a separate
        // save.
        Assert.Equal(1, daily.GetInt("missionNum6"));
    }

    [Fact]
    public void ClaimingTheDailyMissionAtThreePaysAHundredAndMovesItToTheNextStage()
    {
        // Three is exactly the first target, so the mission opens ready to claim.
        var game = Opened(p => p.SetInt("missionNum6", 3));
        Assert.True(Claimable(MissionManager.DailyMission));
        Assert.Equal(100, Claim(game, MissionManager.DailyMission));
        var row = Row(MissionManager.DailyMission);
        // The next stage asks for 5 and pays 200, with both stage counters at 1. A balance of 3 is
        // below 5, so no second claim is offered.
        Assert.Equal((5, 200, 1, 1), (row.MTag, row.MRubiesNum, row.MRlv, row.Mlv));
        Assert.False(Claimable(MissionManager.DailyMission));
        Assert.Contains("MID6MRlv1", DataManager.instance!.dataList);
    }

    [Fact]
    public void ABalanceAboveSeveralTargetsPaysOneStagePerClaimAndTheFifthClaimEndsTheMission()
    {
        // 6000 covers the first three targets but not the fourth, 10000. Each claim moves one
        // stage only, so the three rewards come as 100, 200 and 300 and are not merged.
        var game = Opened(p => p.SetInt("missionNum0", 6000));
        Assert.Equal(100, Claim(game, 0));
        Assert.True(Claimable(0));
        Assert.Equal(200, Claim(game, 0));
        Assert.True(Claimable(0));
        Assert.Equal(300, Claim(game, 0));
        Assert.False(Claimable(0));
        Assert.Equal(10000, Row(0).MTag);

        MissionManager.instance!.SetMissionNum(0, 1_000_000);
        Assert.Equal(400, Claim(game, 0));
        Assert.Equal(500, Claim(game, 0));
        var row = Row(0);
        // After the fifth claim MRlv stays at 4, the last stage, while Mlv goes on to 5. The
        // target stays at 50000 and the bar stays full, yet nothing can be claimed. Both counters
        // are stored, so the finished state can be loaded again.
        Assert.Equal((50000, 4, 5), (row.MTag, row.MRlv, row.Mlv));
        Assert.Equal(1f, row.mainSlider!.Value);
        Assert.False(Claimable(0));
        Assert.Equal(4, game.Prefs.GetInt("missionRLv0"));
        Assert.Equal(5, game.Prefs.GetInt("missionLv0"));
    }

    [Fact]
    public void TheVideoPaysTheRewardASecondTimeAndClosingWithoutItKeepsOne()
    {
        var game = Opened(p => p.SetInt("missionNum5", 10));
        var anime = MissionRewardAnime.instance!;
        var before = game.Data.coins;
        Row(MissionManager.WinMission).rewardBtn!.GetComponent<UIButton>()!.Click();
        Assert.True(anime.IsShowing);
        // The coins are paid at the click; the celebration only shows the amount counting up.
        Assert.Equal(before + 100, game.Data.coins);
        game.StepSeconds(0.45);
        Assert.Equal("100/100", anime.sliderTxt!.Text);
        game.StepUntil(() => anime.btnZone!.ActiveSelf, 3);

        // What the ad coordinator calls once a mode-3 video was watched to the end.
        anime.GetVideoReward();
        // The second 100 is also added at once, before the text counts on to 200.
        Assert.Equal(before + 200, game.Data.coins);
        game.StepSeconds(0.45);
        Assert.Equal("200/200", anime.sliderTxt.Text);
        game.StepUntil(() => !anime.IsShowing, 3);
        // Closing the celebration by itself pays nothing more.
        Assert.Equal(before + 200, game.Data.coins);
    }
}
