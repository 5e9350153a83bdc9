/*
 * Creates the LifeManager object and hangs both timers under it, handing it their objects so that
 * it can wake them when a countdown starts.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Builds the lives manager with its two countdown objects, both asleep until a countdown starts.</summary>
public static class LivesScene
{
    public static LifeManager Build(Engine engine)
    {
        var lives = engine.CreateObject("LifeManager").AddComponent<LifeManager>();
        lives.normalLifeTimerObj = Timer<NormalLifeTimer>(engine, lives.Owner, "NormalLifeTimer");
        lives.infiniteLifeTimerObj = Timer<InfiniteLifeTimer>(engine, lives.Owner, "InfiniteLifeTimer");
        return lives;
    }

    private static SceneObject Timer<T>(Engine engine, SceneObject parent, string name) where T : Component, new()
    {
        var obj = engine.CreateObject(name, parent);
        obj.AddComponent<T>();
        // An active NormalLifeTimer with no countdown running would add a life at its first fixed
        // step.
        obj.SetActive(false);
        return obj;
    }
}
