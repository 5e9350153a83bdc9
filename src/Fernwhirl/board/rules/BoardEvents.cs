namespace Orvane.MatchThree_Fernwhirl;

/// <summary>What the verdict of an end-of-level test was.</summary>
public enum LevelVerdict
{
    GoesOn,
    Won,
    Lost,
}

/// <summary>
/// What the board rules did, announced for whoever shows it: sound, effects and the head-up display subscribe, the
/// rules never call them. Every event is raised on the frame loop's thread, at the moment the rule acts; a
/// handler must not change the board.
/// </summary>
public sealed class BoardEvents
{
    /// <summary>A level is about to be laid: banners of the last one go.</summary>
    public event Action? LevelStarting;

    /// <summary>A level's board is laid and input is open.</summary>
    public event Action? LevelStarted;

    /// <summary>A level's start was abandoned (its record cannot be laid); the board was left empty.</summary>
    public event Action? LevelAbandoned;

    /// <summary>The level's screen is to show (after <see cref="LevelStarted"/>, from the menu's play button).</summary>
    public event Action? LevelShown;

    /// <summary>A goal counter or the moves may have changed.</summary>
    public event Action? GoalsChanged;

    /// <summary>A kept swap starts moving its two pieces (swiped piece first).</summary>
    public event Action<MatchGardenElements, MatchGardenElements>? SwapStarted;

    /// <summary>A swipe was refused and nudges back.</summary>
    public event Action? SwapRefused;

    /// <summary>A piece leaves the board (counted already); it is still at its place when the event is raised.</summary>
    public event Action<MatchGardenElements>? PieceCleared;

    /// <summary>A floating score shows over a cleared piece.</summary>
    public event Action<MatchGardenElements, int>? ScoreShown;

    /// <summary>An obstacle took a hit and became the given piece of its next stage.</summary>
    public event Action<int, MatchGardenElements>? ObstacleStaged;

    /// <summary>A ground tile broke (counted already) and went back to the pool.</summary>
    public event Action<MatchGardenElements>? TileBroken;

    /// <summary>A hidden item was found (counted already).</summary>
    public event Action<MatchGardenElements>? HiddenItemFound;

    /// <summary>A falling melon reached the bottom and was collected (counted already).</summary>
    public event Action<MatchGardenElements>? MelonCollected;

    /// <summary>A bomb was put on the board.</summary>
    public event Action<MatchGardenElements>? BombMade;

    /// <summary>A merged piece (the next stage of a wreath or cherry) was put on the board.</summary>
    public event Action<MatchGardenElements>? MergePieceMade;

    /// <summary>The board shakes: the bomb areas of a wave were cleared, or a booster struck.</summary>
    public event Action? BoardShakes;

    /// <summary>One fall step moved pieces.</summary>
    public event Action? FallStepped;

    /// <summary>The board has no possible swap and is about to be shuffled.</summary>
    public event Action? BoardDead;

    /// <summary>The pieces were dealt anew.</summary>
    public event Action? Shuffled;

    /// <summary>The chain of matches so far, when the board settles.</summary>
    public event Action<int>? ComboReached;

    /// <summary>The combo count went back to 0 (a new swap, or the level ended).</summary>
    public event Action? ComboEnded;

    /// <summary>The end-of-level test ran on a settled board.</summary>
    public event Action<LevelVerdict>? VerdictGiven;

    public void OnLevelStarting() => LevelStarting?.Invoke();
    public void OnLevelStarted() => LevelStarted?.Invoke();
    public void OnLevelAbandoned() => LevelAbandoned?.Invoke();
    public void OnLevelShown() => LevelShown?.Invoke();
    public void OnGoalsChanged() => GoalsChanged?.Invoke();
    public void OnSwapStarted(MatchGardenElements swiped, MatchGardenElements other) => SwapStarted?.Invoke(swiped, other);
    public void OnSwapRefused() => SwapRefused?.Invoke();
    public void OnPieceCleared(MatchGardenElements piece) => PieceCleared?.Invoke(piece);
    public void OnScoreShown(MatchGardenElements piece, int points) => ScoreShown?.Invoke(piece, points);
    public void OnObstacleStaged(int fromKind, MatchGardenElements next) => ObstacleStaged?.Invoke(fromKind, next);
    public void OnTileBroken(MatchGardenElements tile) => TileBroken?.Invoke(tile);
    public void OnHiddenItemFound(MatchGardenElements item) => HiddenItemFound?.Invoke(item);
    public void OnMelonCollected(MatchGardenElements melon) => MelonCollected?.Invoke(melon);
    public void OnBombMade(MatchGardenElements bomb) => BombMade?.Invoke(bomb);
    public void OnMergePieceMade(MatchGardenElements piece) => MergePieceMade?.Invoke(piece);
    public void OnBoardShakes() => BoardShakes?.Invoke();
    public void OnFallStepped() => FallStepped?.Invoke();
    public void OnBoardDead() => BoardDead?.Invoke();
    public void OnShuffled() => Shuffled?.Invoke();
    public void OnComboReached(int count) => ComboReached?.Invoke(count);
    public void OnComboEnded() => ComboEnded?.Invoke();
    public void OnVerdictGiven(LevelVerdict verdict) => VerdictGiven?.Invoke(verdict);
}
