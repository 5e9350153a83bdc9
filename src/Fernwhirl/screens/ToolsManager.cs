using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The four boosters' prices and unlock levels, and the anchors of the two dragged ones. Using boosters comes later;
/// for now the head-up display reads these to draw the booster bar.
/// </summary>
public sealed class ToolsManager : Component
{
    public static ToolsManager? instance => SceneInstance.Of<ToolsManager>();

    public int toolcost1 = 500, toolcost2 = 900, toolcost3 = 1000, toolcost4 = 1000;
    public int unlcok1 = 1, unlcok2 = 2, unlcok3 = 3, unlcok4 = 4;
    public SceneObject? SelectedCubeObj;
    public List<SceneObject> SelectedFrames = new();
    public SceneObject? toolPoint1, toolPoint2;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Sets prices and unlock levels and hides the selection overlay; run when the player data starts.</summary>
    public void InitTools()
    {
        toolcost1 = 500;
        toolcost2 = 900;
        toolcost3 = 1000;
        toolcost4 = 1000;
        unlcok1 = 1;
        unlcok2 = 2;
        unlcok3 = 3;
        unlcok4 = 4;
        SelectedCubeObj?.SetActive(false);
    }

    public int Cost(int tool) => tool switch { 1 => toolcost1, 2 => toolcost2, 3 => toolcost3, _ => toolcost4 };

    public int UnlockLevel(int tool) => tool switch { 1 => unlcok1, 2 => unlcok2, 3 => unlcok3, _ => unlcok4 };

    /// <summary>Presses of the shuffle and extra-moves buttons; they act once boosters are in the game.</summary>
    public void ToolBtn3() { }

    public void ToolBtn4() { }
}
