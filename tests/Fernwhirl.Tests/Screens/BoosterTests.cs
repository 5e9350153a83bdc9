/*
 * Plays the four boosters on a board whose pieces are all known. InLevel writes a one-level table
 * from rows of letters and starts the game on it; Drag then moves a booster through the same
 * pointer calls for pressing, dragging and releasing. Tools 1 and 2 are dragged to a cell, while 3
 * and 4 act from a button. The tests compare stored counts, coins and remaining moves before and
 * after, starting from 3 of each booster and 20 moves unless the save callback sets something
 * else. Where pieces fall, the board must settle before BoardInvariant can judge it.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Board;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The four boosters in a level: picking up and paying, the targets of the dragged two, the shuffle and the moves.</summary>
[Collection("Game")]
public class BoosterTests
{
    /// <summary>
    /// The record built in InLevel must give its fields in this order.
    /// </summary>
    private const string Header = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData";

    /// <summary>Every piece laid in advance; no three in a row anywhere.</summary>
    private const string Calm = """
        R Y B R Y B R Y
        Y B R Y B R Y B
        B R 1 B R 4 B R
        R Y B R Y B R Y
        Y B R Y B R Y B
        B R Y B R Y B R
        R Y B R Y B R Y
        Y B R Y B R Y B
        """;

    /// <summary>A player on level 5 (every booster unlocked) in a level laid from the rows, settled and in play.</summary>
    private static GameFixture InLevel(string rows = Calm, Action<MemoryPreferenceStore>? save = null)
    {
        // Blanks are dropped and the lines trimmed, so each remaining character is one cell, and
        // the first line is row 0. A dot becomes -1 and the rest go through BoardRig.KindOf. The
        // rows must give 64 cells to match the 64 map entries below.
        var lines = rows.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var cells = new List<string>();
        foreach (var line in lines)
            foreach (var code in line)
                cells.Add(code == '.' ? "-1" : BoardRig.KindOf(code).ToString());
        // The second field gives the 20 moves that the restMoves checks count from.
        var record = $"1\t20\t0\t99999\t\"10,10,10,10,10\"\t\"0,0,0,0,0,0,0\"\t\"0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0\"\t\"" +
                     string.Join(",", Enumerable.Repeat("1", 64)) + "\"\t\"" + string.Join(",", cells) + "\"";
        var prefs = new MemoryPreferenceStore();
        // The counter starts at 0, so 4 is level 5.
        prefs.SetInt("levelID", 4);
        TourManager.StoreAllSeen(prefs);
        // Runs after the defaults and before the game is built, so a test can override them and
        // the game loads the result.
        save?.Invoke(prefs);
        var game = new GameFixture(prefs, levelsText: Header + "\n" + record + "\n");
        game.Step(2);
        MainUI.instance!.BtnLevel();
        game.StepUntil(() => GameManager.instance!.isGaming && BoardState.IsSettled(), 10);
        return game;
    }

    /// <summary>
    /// Any number but 1 gives the second pointer, since only these two boosters are dragged.
    /// </summary>
    private static DragBooster Pointer(int tool) => ToolsManager.instance!.SelectedCubeObj != null
        ? (tool == 1 ? ToolsManager.instance.toolPoint1 : ToolsManager.instance.toolPoint2)!.GetComponent<DragBooster>()!
        : throw new InvalidOperationException("no drag pointers");

    /// <summary>Canvas point (y up) of the finger that makes the booster, drawn to that side, point at the cell's centre.</summary>
    private static Vector2 FingerFor(GameFixture game, int row, int column, bool right = true)
    {
        // The booster points at the finger plus an offset, so the finger has to be at the piece
        // minus that offset. Drawn to the left, the offset has its X mirrored. WorldToCanvas
        // counts y downwards and the pointer calls count it upwards, hence the subtraction from
        // the view height.
        var piece = MatchFunction.instance!.GetCellFromMap(row, column)!;
        var at = piece.Owner.Position;
        var offset = right ? DragBooster.ColliderOffset : new Vector2(-DragBooster.ColliderOffset.X, DragBooster.ColliderOffset.Y);
        var down = game.Engine.MainCamera!.WorldToCanvas(at - offset);
        return new Vector2(down.X, Engine.ViewSize.Y - down.Y);
    }

    /// <summary>Picks the booster up, drags it over the cell (or a point far from the board) and lets go.</summary>
    private static void Drag(GameFixture game, int tool, int row, int column, bool release = true)
    {
        // A negative row means a point away from the board. The finger travels in four equal
        // moves, at 1/4, 2/4, 3/4 and the full way, so the booster sees a drag and not a jump.
        var pointer = Pointer(tool);
        var start = pointer.Owner.Position;
        pointer.PointerDown(start);
        var to = row < 0 ? new Vector2(360, 1250) : FingerFor(game, row, column);
        for (var i = 1; i <= 4; i++) pointer.PointerDrag(Vector2.Lerp(start, to, i / 4f));
        // The booster points left of the finger once the finger has been far left: the finger makes up the difference.
        if (row >= 0 && !pointer.liftSide)
        {
            to = FingerFor(game, row, column, right: false);
            pointer.PointerDrag(to);
        }
        // With release false the booster stays in the air, so a test can look at the selection and
        // must then call PointerUp itself.
        if (release) pointer.PointerUp(to, inside: false);
        game.Step();
    }

    /// <summary>
    /// The price is 900 and has to be exceeded: 900 coins open the purchase window and stay
    /// untouched, 901 pick the booster up and leave 1.
    /// </summary>
    [Theory]
    [InlineData(900, false)]
    [InlineData(901, true)]
    public void TheSeedBurstOnCoinsNeedsMoreThanItsPrice(int coins, bool picked)
    {
        var game = InLevel(save: p =>
        {
            // None in stock and the coin switch on: only then does picking up depend on the coins.
            p.SetInt("toolcount2", 0);
            p.SetInt("toolUseCoins2", 1);
            p.SetInt("coins", coins);
        });
        Drag(game, 2, 4, 4, release: false);
        Assert.Equal(!picked, GetToolManager.instance!.IsShowing);
        Assert.Equal(picked, Pointer(2).imgTap!.ActiveSelf);
        // The release is sent in the refused case too, where it must not charge anything. The side
        // comes from the pointer, because a long drag may have flipped it.
        Pointer(2).PointerUp(FingerFor(game, 4, 4, Pointer(2).liftSide), inside: false);
        game.StepSeconds(2);
        Assert.Equal(picked ? 1 : coins, game.Data.coins);
        Assert.Equal(20, MatchDataManager.instance!.restMoves);
    }

    [Fact]
    public void TheTrowelOnCoinsAtItsPriceIsPickedUpAndPaid()
    {
        // Unlike the seed burst, the trowel may take the last coin: 500 coins at a price of 500
        // leave 0. The stock stays at 0 and does not go negative.
        var game = InLevel(save: p =>
        {
            p.SetInt("toolcount1", 0);
            p.SetInt("toolUseCoins1", 1);
            p.SetInt("coins", 500);
        });
        Drag(game, 1, 4, 4);
        Assert.Equal(0, game.Data.coins);
        Assert.Equal(0, game.Data.toolcount1);
    }

    [Fact]
    public void ReleasedAwayFromEveryPieceNothingIsSpent()
    {
        var game = InLevel();
        // Row -1 sends the finger to the far point. The stock stays at 3, the button picture
        // returns and the selection mark goes.
        Drag(game, 1, -1, -1);
        Assert.Equal(3, game.Data.toolcount1);
        Assert.True(Pointer(1).imgBtn!.ActiveSelf);
        Assert.False(ToolsManager.instance!.SelectedCubeObj!.ActiveSelf);
    }

    [Fact]
    public void TheTrowelSetsALineBombOffAndLeavesAStrongBombAlone()
    {
        var game = InLevel();
        // In the Calm rows the 4 lies at row 2, column 5 and the 1 at row 2, column 2. The first
        // target must survive and cost nothing, and the second costs one trowel.
        Drag(game, 1, 2, 5);
        Assert.Equal(3, game.Data.toolcount1);
        Assert.Equal((int)MatchGardenElementsType.Bomb4, MatchFunction.instance!.GetCellFromMap(2, 5)!.Kind);

        Drag(game, 1, 2, 2);
        Assert.Equal(2, game.Data.toolcount1);
        Assert.Contains(game.Log, l => l.Contains("StartFallDown"));
        game.StepUntil(() => BoardState.IsSettled());
        // A line bomb that goes off empties more than its own cell.
        Assert.Equal(20, MatchDataManager.instance!.restMoves);
        Assert.Empty(BoardInvariant.Check());
    }

    /// <summary>
    /// The block is 3 by 3 around the aimed cell, cut at the board's edge: a corner leaves 2 by 2,
    /// so 4, the top edge 2 by 3, so 6, and an inner cell all 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 4, 6)]
    [InlineData(4, 4, 9)]
    public void TheSeedBurstTakesTheBlockInsideTheBoard(int row, int column, int selected)
    {
        var game = InLevel();
        // The booster is held over the cell, because the selection has to be read before the
        // release spends it.
        Drag(game, 2, row, column, release: false);
        Assert.Equal(selected, MatchFunction.instance!.toolSelectedList.Count);
        var frames = ToolsManager.instance!.SelectedFrames;
        Assert.Equal(selected, frames.Count(f => f.ActiveSelf));
        // Index 4 is the middle of the nine frames, the aimed cell, which is lit even where the
        // edge cuts the block.
        Assert.True(frames[4].ActiveSelf);
        Pointer(2).PointerUp(FingerFor(game, row, column, Pointer(2).liftSide), inside: false);
        Assert.Equal(2, game.Data.toolcount2);
        game.StepUntil(() => BoardState.IsSettled());
        Assert.Empty(BoardInvariant.Check());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheShuffleIsRefusedOnABoardOfFiveObjectsOrFewer(int objects, bool shuffled)
    {
        var game = InLevel();
        // Leaves exactly this many objects under the board's parent.
        var parent = GameManager.instance!.ParentObj!;
        var keep = parent.Children.Take(objects).ToHashSet();
        // The loop runs over a copy, since Packing takes the child out of the parent's list.
        foreach (var child in parent.Children.ToList())
            if (!keep.Contains(child)) Recover.instance!.Packing(child);
        Assert.Equal(objects, parent.Children.Count);
        ToolsManager.instance!.ToolBtn3();
        // Refusal costs nothing: five objects leave the stock at 3, six bring it to 2.
        Assert.Equal(shuffled ? 2 : 3, game.Data.toolcount3);
    }

    [Fact]
    public void ExtraMovesComeAtOnceAndCostNoMove()
    {
        var game = InLevel();
        // No frame is stepped before the checks, so the 5 moves, from 20 to 25, must be added
        // within the button call.
        GameUI.instance!.BtnTool4();
        Assert.Equal(25, MatchDataManager.instance!.restMoves);
        Assert.Equal(2, game.Data.toolcount4);
    }

    [Fact]
    public void WithNoBoosterAndNoCoinSwitchTheWindowOpensAndSellsOne()
    {
        // The coins would cover the price, but with the switch off they are not spent without
        // asking, so the window opens.
        var game = InLevel(save: p =>
        {
            p.SetInt("toolcount4", 0);
            p.SetInt("coins", 1500);
        });
        GameUI.instance!.BtnTool4();
        var window = GetToolManager.instance!;
        Assert.True(window.IsShowing);
        Assert.Equal(4, window.toolID);
        Assert.Equal("1000", window.toolCost!.Text);
        Assert.False(window.BtnAd!.ActiveSelf);
        // Calls the handler of the hidden video button directly; with no video to play it must
        // give no moves.
        window.BtnVideoTool();
        Assert.Equal(20, MatchDataManager.instance!.restMoves);

        // Buying also uses the booster at once: 1500 coins less 1000 leave 500, and the moves go
        // from 20 to 25.
        window.BtnUseGemTool();
        Assert.False(window.IsShowing);
        Assert.Equal(500, game.Data.coins);
        Assert.Equal(25, MatchDataManager.instance.restMoves);

        // Short of coins now, the window's coin button offers the pack that covers the price.
        GameUI.instance.BtnTool4();
        window.BtnOpenCoinUI();
        Assert.True(PurchaseNotice.instance!.UIObj!.ActiveSelf);
        Assert.Equal(1000, PurchaseNotice.instance.CostNum);
    }

    [Fact]
    public void TheCoinSwitchIsKept()
    {
        var game = InLevel(save: p => p.SetInt("toolcount3", 0));
        ToolsManager.instance!.ToolBtn3();
        var window = GetToolManager.instance!;
        Assert.True(window.img0!.ActiveSelf);
        // The switch swaps the two pictures and is stored under its own key for this booster.
        window.BtnResetUseGems();
        Assert.True(window.img1!.ActiveSelf);
        Assert.Equal(1, game.Prefs.GetInt("toolUseCoins3", 0));
    }

    /// <summary>
    /// Covers a cell near the right edge, one in the leftmost column and the top left corner. Each
    /// drag uses one booster, so 3 become 2.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 6, 2)]
    [InlineData(1, 5, 0, 2)]
    [InlineData(2, 0, 0, 2)]
    public void TheDragStepUsesABoosterThroughThePointer(int tool, int row, int column, int left)
    {
        var game = InLevel();
        var parser = new ScriptParser();
        // The game adds its own steps, such as drag-booster, to the parser; this has to come
        // before Parse, which gives null and an error text for a script it cannot read.
        new FernwhirlGame().RegisterScriptSteps(parser);
        var steps = parser.Parse($"drag-booster {tool} {row} {column}\nsettle\n", out var error);
        Assert.True(steps != null, error);
        var runner = new ScriptRunner(steps!, game.Engine, game.Run.Input);
        // BeforeFrame must come before the step, so that its input is there when the frame runs.
        // The limit of 2000 frames ends a script that never finishes.
        for (var i = 0; i < 2000 && !runner.IsFinished && runner.Error == null; i++)
        {
            runner.BeforeFrame();
            game.Step();
        }
        Assert.Null(runner.Error);
        Assert.Equal(left, tool == 1 ? game.Data.toolcount1 : game.Data.toolcount2);
        Assert.Empty(BoardInvariant.Check());
    }
}
