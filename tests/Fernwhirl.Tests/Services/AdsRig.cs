using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Services;

/// <summary>The whole game headless on a manual clock with the local ads, consent and store services.</summary>
public static class AdsRig
{
    public const string Answered = "[consent]\nanswer = accepted\n[ads]\nload-seconds = 1\n[store]\nprocessing-seconds = 1\n";

    /// <summary>A game on a fresh save (or the given one) whose consent form was answered long ago, with the ads loaded.</summary>
    public static GameFixture Started(string extra = "", MemoryPreferenceStore? prefs = null, bool drawsNothing = true)
    {
        var game = new GameFixture(prefs, drawsNothing: drawsNothing, localServices: Answered + extra);
        game.Step(2);
        game.StepUntil(() => UmpManager.instance?.allStart == true);
        game.StepSeconds(1.2);
        return game;
    }

    public static SceneObject Find(GameFixture game, string name)
    {
        foreach (var root in game.Engine.Scene.Roots)
            if ((root.Name == name ? root : root.FindDeep(name)) is { } found) return found;
        throw new InvalidOperationException($"No object named {name}.");
    }

    public static void Click(GameFixture game, string name)
    {
        var button = Find(game, name).GetComponent<UIButton>() ?? throw new InvalidOperationException($"{name} is no button.");
        Assert.True(button.IsActiveAndEnabled, $"{name} is not shown.");
        button.Click();
        game.Step();
    }

    public static LocalServices ServicesOf(GameFixture game) => game.Engine.LocalServices!;
}
