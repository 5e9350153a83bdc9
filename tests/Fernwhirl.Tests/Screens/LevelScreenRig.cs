using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The whole game booted headless on a fresh save, which goes straight into level 1, with the goal tips gone.</summary>
public static class LevelScreenRig
{
    public static GameFixture InLevel(bool tipsGone = true, string? localServices = null)
    {
        var game = new GameFixture(localServices: localServices);
        game.Step(2);
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        game.StepUntil(() => GameManager.instance?.isGaming == true && TargetTipsUI.instance?.UIObj?.ActiveSelf == true);
        if (tipsGone) game.StepUntil(() => TargetTipsUI.instance!.UIObj!.ActiveSelf == false, 3);
        return game;
    }

    /// <summary>Ends the running level: every goal met, or no move left with goals open.</summary>
    public static void Finish(GameFixture game, bool won)
    {
        var data = MatchDataManager.instance!;
        if (won)
        {
            Array.Clear(data.goalCounters);
            data.gamingTagAll = data.gamingTagScore = 0;
        }
        else data.restMoves = 0;
        GameManager.instance!.OnGameOverHandler();
        game.Step();
    }

    public static void Click(GameFixture game, string name)
    {
        var button = FindDeep(game.Engine, name)?.GetComponent<UIButton>();
        Assert.NotNull(button);
        button!.Click();
    }

    public static SceneObject? FindDeep(Engine engine, string name)
    {
        var canvas = GameUI.instance!.Owner.Parent!;
        return canvas.FindDeep(name) ?? PauseUI.instance!.Owner.Parent!.FindDeep(name);
    }
}
