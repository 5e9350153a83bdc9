using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A booster dragged from its button onto the board (the trowel and the seed burst). The hit point sits up and beside
/// the finger, where the picture points: to the right of it right of the board's middle, to the left on the left,
/// unchanged in between. Over a piece the target frames show; releasing over a target uses the booster and pays for it.
/// </summary>
public abstract class DragBooster : Component, IPointerTarget
{
    /// <summary>World x beyond which the pointer changes side.</summary>
    public const float SideSwitch = 2f;

    /// <summary>The hit point's offset from the finger, in world units, when drawn to the right.</summary>
    public static readonly Vector2 ColliderOffset = new(0.63f, 0.63f);

    public SceneObject? imgBtn, imgTap, pointLeft, pointRight;
    public bool liftSide = true;

    private bool lifted;
    private MatchGardenElements? touched;

    /// <summary>Which booster this is, 1 or 2.</summary>
    protected abstract int Tool { get; }

    public bool Interactable => true;

    /// <summary>Where the booster would act now, in world units; for tests and the drawing.</summary>
    public Vector2 HitPoint { get; private set; }

    public void PointerDown(Vector2 canvasUp) => PointerDrag(canvasUp);

    public void PointerDrag(Vector2 canvasUp)
    {
        var game = GameManager.instance;
        var tools = ToolsManager.instance;
        if (GameManager.BlockTap() || game == null || tools == null || !game.canTap || !game.isGaming || !tools.IsUnlocked(Tool)) return;
        if (!(Tool == 1 ? tools.canUse1() : tools.canUse2()))
        {
            GetToolManager.instance?.Open(Tool);
            return;
        }
        if (!lifted)
        {
            lifted = true;
            imgBtn?.SetActive(false);
            imgTap?.SetActive(true);
            if (Tool == 1) GameUI.instance?.ShowEmptyImg1();
            else GameUI.instance?.ShowEmptyImg2();
        }
        Owner.Position = canvasUp;
        var finger = CanvasUpToWorld(canvasUp);
        if (finger.X > SideSwitch) liftSide = true;
        else if (finger.X < -SideSwitch) liftSide = false;
        pointRight?.SetActive(liftSide);
        pointLeft?.SetActive(!liftSide);
        HitPoint = finger + (liftSide ? ColliderOffset : new Vector2(-ColliderOffset.X, ColliderOffset.Y));
        Touch(PieceAt(HitPoint));
    }

    public void PointerUp(Vector2 canvasUp, bool inside)
    {
        var tools = ToolsManager.instance;
        var match = MatchFunction.instance;
        var data = GameDataManager.instance;
        if (tools == null || !tools.IsUnlocked(Tool)) return;
        if (lifted && match != null && data != null && match.haveSelected())
        {
            if (Tool == 1) match.Tool1Selected();
            else match.Tool2Selected();
            Pay(data, tools);
            GameUI.instance?.UpdateToolUI();
        }
        Touch(null);
        PutBack();
    }

    /// <summary>Back on the button, resting.</summary>
    public void PutBack()
    {
        lifted = false;
        var ui = GameUI.instance;
        var button = Tool == 1 ? ui?.BtnToolImg1 : ui?.BtnToolImg2;
        if (button != null) Owner.Position = button.Position;
        imgBtn?.SetActive(true);
        imgTap?.SetActive(false);
        pointLeft?.SetActive(false);
        pointRight?.SetActive(false);
        ui?.ShowToolImg();
    }

    protected override void OnDisable()
    {
        if (lifted) PutBack();
        Touch(null);
    }

    private void Pay(GameDataManager data, ToolsManager tools)
    {
        if (Tool == 1)
        {
            if (data.toolcount1 != 0) data.RemoveTool1();
            else data.RemoveCoins(tools.toolcost1);
        }
        else if (data.toolcount2 != 0) data.RemoveTool2();
        else data.RemoveCoins(tools.toolcost2);
    }

    /// <summary>Shows the frames over the touched piece (booster 2: its 3 by 3 block) and makes them the selection.</summary>
    private void Touch(MatchGardenElements? piece)
    {
        if (piece == touched && piece != null) return;
        touched = piece;
        var tools = ToolsManager.instance;
        var match = MatchFunction.instance;
        if (tools == null || match == null) return;
        var frames = tools.SelectedFrames;
        for (var i = 0; i < frames.Count; i++) frames[i].SetActive(false);
        match.CancelToolSelected();
        if (piece == null)
        {
            tools.SelectedCubeObj?.SetActive(false);
            return;
        }
        tools.SelectedCubeObj?.SetActive(true);
        if (Tool == 1)
        {
            Frame(frames, 4, piece);
            match.ToolSelected(piece);
            return;
        }
        for (var dr = -1; dr <= 1; dr++)
            for (var dc = -1; dc <= 1; dc++)
            {
                int r = piece.row + dr, c = piece.column + dc;
                if (r < 0 || r >= GameManager.gridSize || c < 0 || c >= GameManager.gridSize) continue;
                if (match.GetCellFromMap(r, c) is not { } p) continue;
                Frame(frames, 3 * (dr + 1) + dc + 1, p);
                match.ToolSelected(p);
            }
    }

    private static void Frame(List<SceneObject> frames, int index, MatchGardenElements piece)
    {
        if (index >= frames.Count) return;
        frames[index].Position = piece.Owner.Position;
        frames[index].SetActive(true);
    }

    /// <summary>The board object whose cell holds the point, if any.</summary>
    private static MatchGardenElements? PieceAt(Vector2 world)
    {
        var match = MatchFunction.instance;
        var map = MapFunction.instance;
        if (match == null || map == null) return null;
        var half = map.CubeSize * 0.5f;
        for (var r = 0; r < GameManager.gridSize; r++)
            for (var c = 0; c < GameManager.gridSize; c++)
            {
                if (match.GetCellFromMap(r, c) is not { } p || !p.Owner.ActiveSelf) continue;
                var d = p.Owner.Position - world;
                if (MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y) return p;
            }
        return null;
    }

    private Vector2 CanvasUpToWorld(Vector2 canvasUp)
    {
        var camera = Engine.MainCamera;
        return camera == null ? canvasUp : camera.CanvasToWorld(new Vector2(canvasUp.X, Engine.CanvasSize.Y - canvasUp.Y));
    }
}
