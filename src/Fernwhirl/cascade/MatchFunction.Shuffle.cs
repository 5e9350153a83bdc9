using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    public List<MatchGardenElements> shuffleList = new(64);
    public List<Vector2> shufflePosList = new(64);

    // The deal: every piece gathers in the middle, then moves out to the cell it was dealt.
    private const float DealGather = 0.35f;
    private const float DealSpread = 0.3f;

    /// <summary>Shuffles dealt since the counter was last zeroed; the simulator reads it.</summary>
    public int shuffleCount;

    /// <summary>True when no swap on the board can act: the board is dead and needs a shuffle (the rules' dead-board test).</summary>
    public bool CheckMapNeedSuffle()
    {
        model.Load(this);
        return MatchRules.IsDead(model);
    }

    public bool CheckMatchCellCanMatch(int row, int columns)
    {
        if (!InGrid(row, columns)) return false;
        model.Load(this);
        return MatchRules.CanAct(model, row, columns);
    }

    /// <summary>Deals every movable object at random onto the cells movable objects held, then resumes play.</summary>
    public void Shuffle()
    {
        if (GameManager.instance != null) GameManager.instance.canTap = false;
        shuffleCount++;
        events.OnShuffled();
        shuffleList.Clear();
        shufflePosList.Clear();
        for (var c = 0; c < gridSize; c++)
            for (var r = 0; r < gridSize; r++)
                if (matchGardenElementsList[r, c] is { isFixed: false } p)
                {
                    shuffleList.Add(p);
                    shufflePosList.Add(new Vector2(r, c));
                }
        for (var i = 0; i < shuffleList.Count; i++) Tweens.MoveTo(shuffleList[i].Owner, Vector2.Zero, 0.3f);
        var map = MapFunction.instance!;
        for (var i = 0; i < shufflePosList.Count && shuffleList.Count > 0; i++)
        {
            int r = (int)shufflePosList[i].X, c = (int)shufflePosList[i].Y;
            var pick = Random.Range(0, shuffleList.Count);
            var p = shuffleList[pick];
            matchGardenElementsList[r, c] = p;
            p.row = r;
            p.column = c;
            p.DownAnime();
            var to = map.CellPosition(r, c);
            var owner = p.Owner;
            Tweens.ScaleTo(owner, Vector2.One, DealGather).Then(Tweens.MoveTo(owner, to, DealSpread));
            shuffleList.RemoveAt(pick);
        }
        StartRoutine(EndShuffle());
    }

    public IEnumerator EndShuffle()
    {
        // Input opens once the dealt pieces stand on their cells: a swap started while they still fly through the
        // middle of the board would take the wrong piece, and the deal's last move would then pull a swapped piece
        // back to the cell it was dealt to.
        yield return Wait.Seconds(DealGather + DealSpread);
        if (GameManager.instance != null) GameManager.instance.canTap = true;
        MatchAndBlast();
    }

    /// <summary>Runs the end-of-level test once the board has settled with no bomb waiting.</summary>
    public void CheckGameOver()
    {
        var game = GameManager.instance;
        if (game != null && game.isGaming && game.canTap && !hasBomb) game.OnGameOverHandler();
    }
}
