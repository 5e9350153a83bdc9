/*
 * Plays level 1 through key input and checks the cursor's own rules. The winning test asks
 * SwipeFinder for a legal swipe, turns it into script lines from the cursor's present cell, and
 * lets Play parse and run them until the board settles, once per move. The cursor test presses
 * single keys through Press, one frame each, and reads the cursor's state and its mark in the
 * scene.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The board played from the keyboard: a cursor, a pick and an arrow make the same swap a swipe does.</summary>
public sealed class KeyboardPlayTests
{
    /// <summary>
    /// Indexed by Swipe.Direction, so the order is fixed: 0 up, 1 down, 2 left, 3 right.
    /// </summary>
    private static readonly string[] Arrows = ["up", "down", "left", "right"];

    [Fact]
    public void TheFirstLevelIsWonWithKeyStepsAlone()
    {
        var game = LevelScreenRig.InLevel();
        var cursor = KeyboardCursor.instance!;
        var accepted = new List<Swipe>();
        var script = new List<string> { "key enter", "settle" };
        Play(game, script);
        Assert.True(cursor.shown);

        for (var moves = 0; GameManager.instance!.isGaming; moves++)
        {
            // Bounds the loop, so a level that never ends fails the test instead of hanging it.
            Assert.InRange(moves, 0, 60);
            SwipeFinder.Accepted(MatchFunction.instance!, accepted);
            Assert.NotEmpty(accepted);
            var swipe = accepted[0];
            var before = MatchDataManager.instance!.restMoves;
            script.Clear();
            // The cursor walks to the piece, picks it and swaps it; each line is a key step of a script.
            for (var r = cursor.row; r != swipe.Row; r += Math.Sign(swipe.Row - r)) script.Add(swipe.Row > r ? "key down" : "key up");
            // Counts on its own copy, because the cursor moves only once the script is played.
            // From column 3 to 5 this adds "key right" twice.
            for (var c = cursor.column; c != swipe.Column; c += Math.Sign(swipe.Column - c)) script.Add(swipe.Column > c ? "key right" : "key left");
            // Alternates the two pick keys so that both are proven to work in play.
            script.Add(moves % 2 == 0 ? "key space" : "key enter");
            script.Add("key " + Arrows[swipe.Direction]);
            script.Add("settle");
            Play(game, script);
            // Exactly one move per script shows that the pick and arrow made one accepted swap.
            Assert.Equal(before - 1, MatchDataManager.instance.restMoves);
        }

        Assert.Equal("won", GameManager.instance.verdict);
    }

    [Fact]
    public void TheCursorShowsAtTheFirstKeyMovesWithTheArrowsAndHidesWhenTheMouseMoves()
    {
        var game = LevelScreenRig.InLevel();
        var cursor = KeyboardCursor.instance!;
        Assert.False(cursor.shown);

        Press(game, "left");
        Assert.True(cursor.shown);
        Assert.Equal((4, 3), (cursor.row, cursor.column));
        Press(game, "left");
        Press(game, "up");
        Press(game, "up");
        Assert.Equal((2, 2), (cursor.row, cursor.column));
        // Ten presses from column 2 run past the edge; the column must stop at the last one, not
        // wrap round.
        for (var i = 0; i < 10; i++) Press(game, "right");
        Assert.Equal((2, MapFunction.gridSize - 1), (cursor.row, cursor.column));
        var mark = FindMark(game);
        Assert.NotNull(mark);
        Assert.True(mark!.Owner.ActiveInHierarchy);
        Assert.Equal(KeyboardCursor.Hover, mark.Color);

        Press(game, "space");
        Assert.True(cursor.picked);
        Assert.Equal(KeyboardCursor.Picked, mark.Color);
        // Escape puts the piece down before it would pause.
        Press(game, "escape");
        Assert.False(cursor.picked);
        Assert.False(PauseUI.instance!.UIObj!.ActiveSelf);
        Press(game, "enter");
        Assert.True(cursor.picked);

        // Moving the pointer without a click is enough to hide the cursor and drop the pick.
        game.Run.Input.Position += new System.Numerics.Vector2(5, 0);
        game.Step();
        Assert.False(cursor.shown);
        Assert.False(cursor.picked);
        Assert.False(mark.Owner.ActiveInHierarchy);
    }

    private static Sprite? FindMark(GameFixture game)
    {
        var sprites = new List<Sprite>();
        // Inactive objects are included so the mark is found whether or not it is showing.
        game.Engine.Scene.FindObjectsOfType(sprites, includeInactive: true);
        return sprites.FirstOrDefault(s => s.Owner.Name == "KeyboardCursor");
    }

    private static void Press(GameFixture game, string key)
    {
        game.Run.Input.KeysPressed.Add(key);
        game.Step();
    }

    /// <summary>Reads the lines as a script and runs them as the window runs one, frame by frame.</summary>
    private static void Play(GameFixture game, List<string> lines)
    {
        var parser = new ScriptParser();
        // The game's own steps must be registered before Parse, which returns null and sets the
        // error when it fails.
        new FernwhirlGame().RegisterScriptSteps(parser);
        var steps = parser.Parse(string.Join('\n', lines), out var error);
        Assert.True(steps != null, error);
        var runner = new ScriptRunner(steps!, game.Engine, game.Run.Input);
        // 60 frames a second for 120 s, 7200 frames at most.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            runner.BeforeFrame();
            // Checked before IsFinished, so a script that stopped on an error cannot pass as
            // finished.
            Assert.Null(runner.Error);
            if (runner.IsFinished) return;
            game.Step();
        }
        Assert.Fail("the script did not finish within 120 s of game time");
    }
}
