using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Hands out a manager's single instance only while it belongs to the engine that runs now, so that a manager
/// left over from an earlier engine (tests build many) never answers for the current one.
/// </summary>
public static class SceneInstance
{
    public static T? Live<T>(T? component) where T : Component =>
        component != null && !component.IsDestroyed && component.Owner.Engine == Engine.Current ? component : null;
}
