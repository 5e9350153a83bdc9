using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>
/// Random edits of a valid level file: the reader never throws, keeps every record before the edited line as it
/// was, and never drops a record line without a log line. 10,000 edits of a six-level file take about a second;
/// FERNWHIRL_FUZZ_EDITS asks for another number.
/// </summary>
public sealed class LevelFileFuzzTests
{
    private const int Records = 6;
    private static readonly char[] Noise = ['\t', '\n', '\r', ',', '-', '0', '1', '7', '9', 'x', ' ', '\0', '\uFFFF', '\u00e9', '.'];

    [Fact]
    public void RandomEditsNeverCrashNorLoseARecordBeforeTheEditNorDropOneUnreported()
    {
        var shipped = LevelCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "content", GameOptions.ShippedLevels), new PlatformLog(quiet: true))!;
        var records = Enumerable.Range(1, Records).Select(i => shipped.SingleLevelText(i).Split('\n')[1]).ToArray();
        var text = shipped.Header + "\n" + string.Join("\n", records) + "\n";
        var edits = int.TryParse(Environment.GetEnvironmentVariable("FERNWHIRL_FUZZ_EDITS"), out var n) && n > 0 ? n : 10_000;
        var random = new GameRandom(20261230);

        for (var e = 0; e < edits; e++)
        {
            var (edited, at, what) = Edit(text, random);
            var editedLine = text[..at].Count(ch => ch == '\n');
            var log = new PlatformLog(quiet: true);
            var reported = 0;
            log.LineWritten += line => { if (!line.StartsWith("INFO", StringComparison.Ordinal)) reported++; };

            LevelCatalogue catalogue;
            try
            {
                catalogue = LevelCatalogue.Parse(edited, log);
            }
            catch (Exception ex)
            {
                Assert.Fail($"edit {e} ({what} at {at}): {ex.GetType().Name}: {ex.Message}");
                return;
            }

            // Line 0 is the header; record i sits on line i + 1.
            var untouched = Math.Clamp(editedLine - 1, 0, Records);
            Assert.True(catalogue.Count >= untouched, $"edit {e} ({what} at {at}, line {editedLine}): {catalogue.Count} records kept of the {untouched} before the edit");
            for (var i = 0; i < untouched; i++)
                Assert.Equal(records[i], catalogue.SingleLevelText(i + 1).Split('\n')[1]);
            // Each record line that is not taken is reported (a cut file simply ends there, and an edit of the
            // header line is read as a header whatever it holds).
            var recordLines = LevelTextLines.Pieces(edited).Skip(1).Count(p => p.Length > 0);
            if (catalogue.Count < recordLines && what != "cut" && editedLine > 0)
                Assert.True(reported > 0, $"edit {e} ({what} at {at}, line {editedLine}): {recordLines - catalogue.Count} record line(s) dropped without a word");
        }
    }

    private static (string Text, int At, string What) Edit(string text, GameRandom random)
    {
        var at = random.Range(0, text.Length);
        switch (random.Range(0, 5))
        {
            case 0:
                return (text[..at] + Noise[random.Range(0, Noise.Length)] + text[(at + 1)..], at, "replace");
            case 1:
                return (text[..at] + text[Math.Min(text.Length, at + random.Range(1, 40))..], at, "delete");
            case 2:
                var noise = new string(Enumerable.Range(0, random.Range(1, 12)).Select(_ => Noise[random.Range(0, Noise.Length)]).ToArray());
                return (text[..at] + noise + text[at..], at, "insert");
            case 3:
                var span = text.Substring(at, Math.Min(text.Length - at, random.Range(1, 200)));
                return (text[..at] + span + text[at..], at, "repeat");
            default:
                return (text[..at], at, "cut");
        }
    }
}
