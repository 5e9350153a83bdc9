using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Answers whether any window is open, so that the board refuses taps while one is.</summary>
public sealed class UIManager : Component
{
    public static UIManager? instance;

    /// <summary>The roots of every window that blocks the board while shown; windows add themselves as they are built.</summary>
    public List<SceneObject> windowRoots = new();

    protected override void Awake()
    {
        instance = this;
        GameManager.windowBlocksTap = static () => instance?.blockTap() ?? false;
    }

    public bool blockTap()
    {
        for (var i = 0; i < windowRoots.Count; i++)
            if (windowRoots[i].ActiveInHierarchy) return true;
        return false;
    }
}
