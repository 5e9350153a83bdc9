using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;
using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Shows what the board rules did: the sounds, effects and head-up display listen to <see cref="BoardEvents"/>.
/// Each handler finds the manager of the running game when the event comes, so a scene without sound or a screen
/// (a simulation, a rules test) simply shows nothing.
/// </summary>
public static class BoardPresentation
{
    public const float AbandonedNoticeSeconds = 3f;

    public static void Listen(BoardEvents events)
    {
        events.LevelStarting += static () =>
        {
            AniManager.instance?.HideAllUIAni();
            // However a level starts (a button, a script, the simulator), the last level's window closes.
            GameOver.instance?.HideAll();
        };
        events.LevelStarted += static () =>
        {
            GameUI.instance?.SetLevelUI();
            TargetTipsUI.instance?.UIShow();
            SoundManager.instance?.PlayStartSound();
        };
        events.LevelShown += static () => GameUI.instance?.ShowLevelUI();
        events.LevelAbandoned += static () =>
        {
            TipsManager.instance?.ShowMessage((string?)R3.strings.TxtLevelNotStarted ?? "", AbandonedNoticeSeconds);
            LevelExit.ToMenu();
        };
        events.GoalsChanged += static () => GameUI.instance?.UpdateLevelUI();
        events.SwapStarted += static (_, _) =>
        {
            AniManager.instance?.HideCombo();
            SoundManager.instance?.PlayMoveSound();
        };
        events.SwapRefused += static () => SoundManager.instance?.PlayUndoSound();
        events.PieceCleared += PieceCleared;
        events.ScoreShown += static (piece, points) => AniManager.instance?.SetTextAni(piece.Kind, piece.Owner.Position, points);
        events.ObstacleStaged += ObstacleStaged;
        events.TileBroken += TileBroken;
        events.HiddenItemFound += HiddenItemFound;
        events.MelonCollected += static _ => SoundManager.instance?.PlayDropItemSound();
        events.BombMade += static bomb =>
        {
            // Line and square bombs appear with their own sound; the stronger ones come from merges.
            if (bomb.Kind <= (int)Kind.Bomb3) SoundManager.instance?.PlayBombShowSound();
            else SoundManager.instance?.PlayBombMergeSound();
        };
        events.MergePieceMade += static piece =>
        {
            AniManager.instance?.ShowMergePS(piece.Owner);
            SoundManager.instance?.PlayMergeSound();
        };
        events.BoardShakes += static () => AniManager.instance?.StartShake();
        events.FallStepped += static () => SoundManager.instance?.PlayGoDownSound();
        events.BoardDead += static () =>
        {
            if (AniManager.instance is { } ani) ani.ShowUIAni(ani.noMatchAni);
        };
        events.Shuffled += static () => SoundManager.instance?.PlayTool3Sound();
        events.ComboReached += static count => AniManager.instance?.ShowCombo(count);
        events.ComboEnded += static () => AniManager.instance?.HideCombo();
        // Banners hide only when the level ended: a combo shown as the board settles stays up while play goes on.
        events.VerdictGiven += static verdict =>
        {
            if (verdict != LevelVerdict.GoesOn) AniManager.instance?.HideAllUIAni();
            if (verdict == LevelVerdict.Won) GameOver.instance?.WinUIShow();
            else if (verdict == LevelVerdict.Lost) GameOver.instance?.FailUIShow();
        };
    }

    private static void PieceCleared(MatchGardenElements piece)
    {
        var kind = piece.Kind;
        var sound = SoundManager.instance;
        if (PieceKinds.IsMatchable(kind)) sound?.PlayPopSound();
        switch (kind)
        {
            case (int)Kind.Foliage1 or (int)Kind.Foliage2 or (int)Kind.PumpkinHead3 or (int)Kind.Cactus3:
                // Pumpkins and cacti crack open before they go.
                if (kind is (int)Kind.PumpkinHead3 or (int)Kind.Cactus3) sound?.PlayGrowSound();
                sound?.PlayDecorationSound();
                break;
            case (int)Kind.WoodBoard or (int)Kind.StoneBoard:
                sound?.PlayBreakSound();
                break;
        }
        // The counter was lowered already, so the piece that meets its goal flies no icon.
        if (MatchDataManager.instance is { } data && data.CounterOf(kind) > 0) AniManager.instance?.SetTagAni(piece, piece.Owner.Position);
        // Bombs and merge stages leave through their own animation.
        if (!PieceKinds.IsBomb(kind) && !PieceKinds.IsMergeStage(kind)) AniManager.instance?.SetMatchCellPS(piece);
    }

    private static void ObstacleStaged(int fromKind, MatchGardenElements next)
    {
        var sound = SoundManager.instance;
        // Robots power up with the grow sound and sound again when a cycle completes; pumpkins and cacti crack.
        if (next.Kind is >= (int)Kind.Robocon1 and <= (int)Kind.Robocon3) sound?.PlayGrowSound();
        else sound?.PlayGraveSound();
        if (fromKind == (int)Kind.Robocon3) sound?.PlayDecorationSound();
    }

    private static void TileBroken(MatchGardenElements tile)
    {
        // Each layer flies to its own goal cell, only while that layer still counts and a level is in play.
        var counter = MatchDataManager.instance is { } d ? (tile.Kind == (int)Kind.GroundTile2 ? d.gamingTagTile2 : d.gamingTagTile1) : 0;
        if (counter != 0 && (GameManager.instance?.isGaming ?? false)) AniManager.instance?.SetTagAni(tile, tile.Owner.Position);
        AniManager.instance?.SetMatchCellPS(tile);
        SoundManager.instance?.PlayTileSound();
    }

    private static void HiddenItemFound(MatchGardenElements item)
    {
        if (MatchDataManager.instance?.gamingTag16 > 0) AniManager.instance?.SetTagAni(item, item.Owner.Position);
        SoundManager.instance?.PlayFindHideStarSound();
        AniManager.instance?.SetMatchCellPS(item);
    }
}
