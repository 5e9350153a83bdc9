using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Builds what teaches the player: the idle hint. Called from the composition root after the level screen.</summary>
public static class TeachScene
{
    public static void Build(Engine engine)
    {
        engine.CreateObject("HintManager").AddComponent<HintManager>();
    }
}
