using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A board piece: its kind and cell, the swipe that turns a press and release on it into a swap request, and its
/// own short animations. Every animation is a tween chain on the piece's transform with the default easing.
/// </summary>
public sealed class MatchGardenElements : Component
{
    public MatchGardenElementsType type;
    public int row;
    public int column;
    public bool isFixed;
    public bool hasAnime;
    public Vector2 mergedPos;
    public bool needMergeMoveAni;
    public SceneObject? sleepImg;
    public SceneObject? awekeImg;
    public Vector2 startTouchPosition;
    public Vector2 endTouchPosition;
    public int lastRow;

    /// <summary>A capped obstacle the weighted roll put on the board (not a preset one): it holds a slot of its cap until it goes.</summary>
    public bool holdsCapSlot;

    /// <summary>The picture of the piece (of plain pieces, the awake one), for colour and sorting changes.</summary>
    public Sprite? sprite;

    private Action? moveDone;
    private Action? undoDone;
    private Action? backToPool;
    private Action? blastAndPool;
    private Action? foundDone;

    public int Kind => (int)type;

    protected override void Awake()
    {
        moveDone = MoveDone;
        undoDone = UndoDone;
        backToPool = BackToPool;
        blastAndPool = BlastAndPool;
        foundDone = FoundDone;
    }

    protected override void OnDisable()
    {
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector2.One;
        needMergeMoveAni = false;
        ResetCake();
    }

    public void Init(MatchGardenElementsType cakeType, (int Row, int Column) pos)
    {
        type = cakeType;
        row = pos.Row;
        column = pos.Column;
        lastRow = row;
        holdsCapSlot = false;
        if (PieceKinds.IsBomb(Kind)) BombShowAni();
        else if (PieceKinds.IsPlain(Kind)) ResetCake();
    }

    /// <summary>Shows the awake look for kinds the level asks for, the sleeping look otherwise.</summary>
    public void ResetCake()
    {
        if (!PieceKinds.IsPlain(Kind) || sleepImg == null || awekeImg == null) return;
        var awake = MatchDataManager.instance?.IsAwake(Kind) ?? false;
        awekeImg.SetActive(awake);
        sleepImg.SetActive(!awake);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (GameManager.BlockTap() && !(GameManager.instance?.canTap ?? false)) return;
        startTouchPosition = pointer.WorldPosition;
        if (MatchFunction.instance != null) MatchFunction.instance.startMatchCellObj = this;
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        var match = MatchFunction.instance;
        if (GameManager.BlockTap() || !(GameManager.instance?.canTap ?? false) || match == null) return;
        endTouchPosition = pointer.WorldPosition;
        match.moveDirection = SwipeDirection(startTouchPosition, endTouchPosition);
        match.DoMatchCellsExchangeOrUndo();
    }

    /// <summary>The swipe's direction (<see cref="SwipeDirections"/>); no movement at all counts as left, a tie as horizontal.</summary>
    public static int SwipeDirection(Vector2 start, Vector2 end)
    {
        var dx = end.X - start.X;
        var dy = end.Y - start.Y;
        if (MathF.Abs(dy) > MathF.Abs(dx)) return dy > 0 ? SwipeDirections.Up : SwipeDirections.Down;
        return dx > 0 ? SwipeDirections.Right : SwipeDirections.Left;
    }

    public void BombShowAni()
    {
        AniManager.instance?.ShowBombMergedPS(row, column, Kind);
        Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.15f)
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.3f), 0.15f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.15f))
            .Then(Tweens.ScaleTo(Owner, Vector2.One, 0.1f));
    }

    public void TipsAni()
    {
        Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.15f)
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.1f), 0.15f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.15f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.3f), 0.15f))
            .Then(Tweens.ScaleTo(Owner, Vector2.One, 0.1f));
    }

    public void DownAnime()
    {
        if (!hasAnime || row == lastRow) return;
        lastRow = row;
        Tweens.ScaleTo(Owner, new Vector2(0.8f, 1.1f), 0.15f).Then(Tweens.ScaleTo(Owner, Vector2.One, 0.1f));
    }

    public void DownEndAnime() => Tweens.ScaleTo(Owner, Vector2.One, 0.1f);

    /// <summary>The swap move: to the world position <paramref name="target"/> in 0.3 s; the first of the pair to arrive ends the swap.</summary>
    public void MoveToAnime(Vector2 target)
    {
        if (isFixed) return;
        Tweens.MoveTo(Owner, target, 0.3f).OnComplete(moveDone!);
    }

    public void UndoChangeStartObjAnime(int direction) => Nudge(direction, towards: true);

    public void UndoChangeEndObjAnime(int direction) => Nudge(direction, towards: false);

    public void BombMergeAnime(Vector2 target)
    {
        Tweens.Kill(Owner);
        Tweens.MoveLocalTo(Owner, target, 0.15f).OnComplete(backToPool!);
    }

    public void SetMovePos(int toRow, int toColumn)
    {
        if (toRow == row && toColumn == column)
        {
            needMergeMoveAni = false;
            return;
        }
        needMergeMoveAni = true;
        mergedPos = MapFunction.instance?.CellPosition(toRow, toColumn) ?? Vector2.Zero;
    }

    public void MergeAnime()
    {
        if (needMergeMoveAni)
        {
            Tweens.MoveTo(Owner, mergedPos, 0.3f).OnComplete(backToPool!);
            return;
        }
        Tweens.ScaleTo(Owner, new Vector2(1.2f), 0.1f).Then(Tweens.ScaleTo(Owner, Vector2.One, 0.1f)).OnComplete(backToPool!);
    }

    public void BombAnime()
    {
        Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.1f)
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.5f), 0.1f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.1f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.3f), 0.05f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(0.9f), 0.05f))
            .Then(Tweens.ScaleTo(Owner, new Vector2(1.3f), 0.05f))
            .OnComplete(blastAndPool!);
    }

    /// <summary>A found hidden item pops up above the board, then goes back to its pool.</summary>
    public void FoundAnime()
    {
        if (sprite != null) sprite.SortingLayer = SortingLayers.Cover;
        Tweens.ScaleTo(Owner, new Vector2(0.8f), 0.1f).Then(Tweens.ScaleTo(Owner, new Vector2(1.5f), 0.1f)).OnComplete(foundDone!);
    }

    /// <summary>A collected melon slides out through the bottom of its column to world height <paramref name="y"/>, then goes back to its pool.</summary>
    public void DropAnime(float y) => Tweens.MoveYTo(Owner, y, 0.2f).OnComplete(backToPool!);

    private void Nudge(int direction, bool towards)
    {
        if (isFixed) return;
        var game = GameManager.instance;
        if (game != null) game.canTap = false;
        var half = 0.5f * (MapFunction.instance?.CubeSize.X ?? 1f);
        var step = direction switch
        {
            SwipeDirections.Up => new Vector2(0, half),
            SwipeDirections.Down => new Vector2(0, -half),
            SwipeDirections.Left => new Vector2(-half, 0),
            _ => new Vector2(half, 0),
        };
        if (!towards) step = -step;
        // Home is the piece's cell, not where it stands now, which may be the last hundredths of a landing.
        var home = MapFunction.instance?.CellPosition(row, column) ?? Owner.Position;
        Tweens.MoveTo(Owner, home + step, 0.15f).Then(Tweens.MoveTo(Owner, home, 0.15f)).OnComplete(undoDone!);
    }

    private void MoveDone()
    {
        var match = MatchFunction.instance;
        if (match == null || match.moveAnimeDone) return;
        match.moveAnimeDone = true;
        match.EndExchange();
        lastRow = row;
    }

    private void UndoDone()
    {
        if (GameManager.instance != null) GameManager.instance.canTap = true;
    }

    private void BackToPool() => Recover.instance?.SetMatchCellInPool(this);

    private void FoundDone()
    {
        if (sprite != null) sprite.SortingLayer = SortingLayers.UnderGround;
        BackToPool();
    }

    private void BlastAndPool()
    {
        AniManager.instance?.ShowBombPS(row, column, Kind);
        BackToPool();
    }
}
