using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Answers whether any window is open, so that the board refuses taps while one is.</summary>
public sealed class UIManager : Component
{
    public static UIManager? instance => SceneInstance.Of<UIManager>();

    /// <summary>The roots of every window that blocks the board while shown; windows add themselves as they are built.</summary>
    public List<SceneObject> windowRoots = new();

    protected override void Awake()
    {
        SceneInstance.Register(this);
        GameManager.windowBlocksTap = static () => instance?.blockTap() ?? false;
    }

    /// <summary>The screens built before this one (the main menu, the loading screen) block the board too.</summary>
    protected override void Start()
    {
        if (MainUI.instance?.UIObj is { } menu && !windowRoots.Contains(menu)) windowRoots.Add(menu);
        if (LoadingManager.instance?.UIObj is { } loading && !windowRoots.Contains(loading)) windowRoots.Add(loading);
    }

    public bool blockTap()
    {
        for (var i = 0; i < windowRoots.Count; i++)
            if (windowRoots[i].ActiveInHierarchy) return true;
        return false;
    }
}
