using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays the board from the keyboard: the arrow keys move a cursor over the cells, Space or Enter picks the piece
/// under it, and an arrow then swaps that piece that way, through the same swap a swipe makes. The first key only
/// shows the cursor; moving the mouse or touching hides it again.
/// </summary>
public sealed class KeyboardCursor : Component
{
    public static KeyboardCursor? instance => SceneInstance.Of<KeyboardCursor>();

    public static readonly Color Hover = new(1f, 0.93f, 0.55f, 0.8f);
    public static readonly Color Picked = new(1f, 0.62f, 0.1f, 0.95f);

    public int row = 4;
    public int column = 3;
    public bool shown;
    public bool picked;

    private Sprite? mark;
    private Vector2 lastPointer;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Update()
    {
        var pointer = Engine.Pointer;
        if (pointer.Position != lastPointer || pointer.IsHeld)
        {
            lastPointer = pointer.Position;
            Hide();
        }
        if (!InPlay())
        {
            Hide();
            return;
        }
        var keys = Engine.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            var direction = keys[i] switch
            {
                "up" => SwipeDirections.Up,
                "down" => SwipeDirections.Down,
                "left" => SwipeDirections.Left,
                "right" => SwipeDirections.Right,
                "space" or "enter" => SwipeDirections.Count,
                _ => -1,
            };
            if (direction < 0) continue;
            if (!shown) shown = true;
            else if (direction == SwipeDirections.Count) picked = !picked && MatchFunction.instance?.GetCellFromMap(row, column) != null;
            else if (picked) Swap(direction);
            else Move(direction);
        }
        Show();
    }

    private static bool InPlay() =>
        GameManager.instance is { isGaming: true } && GameUI.instance?.levelUI is { ActiveInHierarchy: true } && !GameManager.BlockTap();

    private void Move(int direction)
    {
        var (r, c) = SwipeDirections.Step(row, column, direction);
        if (r is < 0 or >= MapFunction.gridSize || c is < 0 or >= MapFunction.gridSize) return;
        (row, column) = (r, c);
    }

    /// <summary>The picked piece swaps towards <paramref name="direction"/>, as a swipe of it would; the cursor stays.</summary>
    private void Swap(int direction)
    {
        picked = false;
        var match = MatchFunction.instance;
        var piece = match?.GetCellFromMap(row, column);
        if (match == null || piece == null || !(GameManager.instance?.canTap ?? false)) return;
        match.startMatchCellObj = piece;
        match.moveDirection = direction;
        match.DoMatchCellsExchangeOrUndo();
    }

    private void Show()
    {
        if (!shown) return;
        var cell = MapFunction.instance?.mapCellList[row, column];
        if (cell?.Parent == null) return;
        if (mark == null)
        {
            var obj = Engine.CreateObject("KeyboardCursor", cell.Parent);
            mark = obj.AddComponent<Sprite>();
            mark.Frame = SpriteFrame.White;
            // Behind the pieces (10) and over everything under the ground, so the piece itself stays in sight.
            mark.SortingLayer = SortingLayers.Default;
            mark.SortingOrder = 5;
        }
        else if (mark.Owner.Parent != cell.Parent)
        {
            mark.Owner.SetParent(cell.Parent);
        }
        mark.DrawSize = MapFunction.instance!.CubeSize * 0.96f;
        mark.Color = picked ? Picked : Hover;
        mark.Owner.Position = cell.Position;
        mark.Owner.SetActive(true);
    }

    private void Hide()
    {
        shown = false;
        picked = false;
        mark?.Owner.SetActive(false);
    }
}
