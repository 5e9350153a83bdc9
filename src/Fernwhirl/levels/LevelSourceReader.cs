/*
 * Turns designer text into LevelSource objects in one pass over the lines, holding the open level,
 * whether it had weights, and the board row expected next. Read splits each line into words and
 * hands them to ReadGoals, Pairs or ReadRow, which write straight into the open level; Finish
 * closes it at the next "level" line or at the end of the text. A mistake never stops the pass, so
 * one run reports as many as it can. Levels and Errors grow across calls to Read, so several
 * sources can go through one reader, and a caller must look at Errors before relying on Levels.
 */
using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Reads level sources: a level starts with "level N", then lines of "moves", "weights", "caps", "tiles" and "goals"
/// and a "board" of 8 rows of 8 letters. "#" starts a comment. Mistakes are collected as "file:line: what".
/// </summary>
public sealed class LevelSourceReader
{
    public List<LevelSource> Levels { get; } = new();

    public List<string> Errors { get; } = new();

    public void Read(string text, string file)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        LevelSource? level = null;
        var weightsGiven = false;
        // The board row expected next, 0 to 7, or -1 outside a board.
        var boardRow = -1;
        for (var i = 0; i < lines.Length; i++)
        {
            var lineNumber = i + 1;
            var hash = lines[i].IndexOf('#');
            var content = (hash >= 0 ? lines[i][..hash] : lines[i]).Trim();
            // Blank and comment-only lines are skipped before the board test, so they may stand
            // between board rows without counting as one.
            if (content.Length == 0) continue;
            void Fail(string message) => Errors.Add($"{file}:{lineNumber}: {message}");
            if (boardRow >= 0)
            {
                if (content.Length != 8) Fail($"a board row has 8 letters, not {content.Length} (\"{content}\")");
                else ReadRow(level!, boardRow, content, Fail);
                // A row of the wrong length still counts, or the rows after it would land one too
                // high and the line after the board would be read as a row.
                boardRow = boardRow == 7 ? -1 : boardRow + 1;
                continue;
            }
            var words = content.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words[0] == "level")
            {
                Finish(level, weightsGiven);
                // With no open level after a bad header, the lines below it are reported rather
                // than added to the previous level.
                if (words.Length != 2 || !Number(words[1], out var n) || n < 1) { Fail("\"level\" needs a level number from 1"); level = null; continue; }
                level = new LevelSource(n, file, lineNumber);
                weightsGiven = false;
                continue;
            }
            if (level == null) { Fail($"\"{words[0]}\" before the first \"level\""); continue; }
            switch (words[0])
            {
                case "moves":
                    if (words.Length != 2 || !Number(words[1], out var moves)) Fail("\"moves\" needs one number");
                    else { level.Moves = moves; level.MovesLine = lineNumber; }
                    break;
                case "tiles":
                    if (words.Length != 2 || !Number(words[1], out var layers) || layers is < 0 or > 2) Fail("\"tiles\" needs 0, 1 or 2 layers");
                    else level.Caps[6] = layers;
                    break;
                case "weights":
                    // Set even when the pairs are wrong: a weights line replaces the defaults as a
                    // whole, so "weights leaf 5" leaves the other kinds at 0.
                    weightsGiven = true;
                    Pairs(words, LevelNames.WeightKinds, level.Weights, Fail);
                    break;
                case "caps":
                    Pairs(words, LevelNames.CapKinds, level.Caps, Fail);
                    break;
                case "goals":
                    ReadGoals(level, words, Fail);
                    break;
                case "board":
                    if (words.Length != 1) Fail("\"board\" stands alone; its 8 rows follow");
                    boardRow = 0;
                    break;
                default:
                    Fail($"unknown word \"{words[0]}\"");
                    break;
            }
        }
        // The index of the next row equals the number of rows read: after three rows it is 3.
        if (boardRow >= 0) Errors.Add($"{file}: the last board has only {boardRow} rows");
        Finish(level, weightsGiven);
    }

    /// <summary>A level without a weights line gets all five plain kinds at weight 10.</summary>
    private void Finish(LevelSource? level, bool weightsGiven)
    {
        if (level == null) return;
        if (!weightsGiven)
            for (var k = 0; k < 5; k++) level.Weights[k] = 10;
        if (level.MovesLine < 0) Errors.Add($"{level.Where}: level {level.Number} has no \"moves\"");
        if (!level.Cells.Any(c => c)) Errors.Add($"{level.Where}: level {level.Number} has no board");
        // Added even when incomplete, so that the compiler's check of the level sequence doesn't
        // also report a gap here.
        Levels.Add(level);
    }

    private static void ReadRow(LevelSource level, int row, string content, Action<string> fail)
    {
        for (var c = 0; c < 8; c++)
        {
            var letter = content[c];
            var cell = row * 8 + c;
            // A hole leaves its cell false; a random cell exists but keeps the preset -1.
            if (letter == LevelNames.NoCell) continue;
            level.Cells[cell] = true;
            if (letter == LevelNames.RandomCell) continue;
            if (LevelNames.Letters.TryGetValue(letter, out var kind)) level.Presets[cell] = kind;
            else fail($"unknown board letter '{letter}'");
        }
    }

    private static void ReadGoals(LevelSource level, string[] words, Action<string> fail)
    {
        // The keyword counts as a word, so whole pairs make an odd total: "goals leaf 20" has
        // three words.
        if (words.Length % 2 == 0) { fail("\"goals\" takes pairs of a name and a number"); return; }
        for (var i = 1; i + 1 < words.Length; i += 2)
        {
            if (!Number(words[i + 1], out var count)) { fail($"\"{words[i + 1]}\" is not a number"); continue; }
            if (words[i] == "any") level.TagAll = count;
            else if (words[i] == "score") level.TagScore = count;
            else if (LevelNames.GoalKinds.TryGetValue(words[i], out var position)) level.Goals[position] = count;
            else fail($"unknown goal \"{words[i]}\"");
        }
    }

    /// <summary>
    /// Writes each number at the position its name has in the given table; a bad pair is reported
    /// and the others still apply. A name given twice keeps its last number.
    /// </summary>
    private static void Pairs(string[] words, IReadOnlyDictionary<string, int> names, int[] into, Action<string> fail)
    {
        if (words.Length % 2 == 0) { fail($"\"{words[0]}\" takes pairs of a name and a number"); return; }
        for (var i = 1; i + 1 < words.Length; i += 2)
        {
            if (!names.TryGetValue(words[i], out var position)) fail($"unknown name \"{words[i]}\" for {words[0]}");
            else if (!Number(words[i + 1], out var value)) fail($"\"{words[i + 1]}\" is not a number");
            else into[position] = value;
        }
    }

    /// <summary>
    /// Takes whole numbers with an optional sign, in any culture. Negative values parse, so a range
    /// has to be checked by the caller.
    /// </summary>
    private static bool Number(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
