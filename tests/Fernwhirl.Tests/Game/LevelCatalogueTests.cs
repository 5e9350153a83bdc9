/*
 * Checks how level text becomes a catalogue and how a level index past its end finds a record. The
 * reading tests build their text from Header and Line and pass it to Read, which loads it through
 * a LevelManager on a headless run and hands back the manager with its log. The joined-line cases
 * also go through LevelCatalogue.Parse, so both readers must agree on the kept count and the
 * report. The list, index and single-record tests call LevelListField, RecordIndexFor or a bare
 * LevelManager directly and need no engine.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>
/// xUnit runs the tests of one named collection one after another, so these do not overlap the
/// other "Game" classes, some of which read static instances.
/// </summary>
[Collection("Game")]
public class LevelCatalogueTests
{
    private const string Header = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData";
    private static readonly string FullMap = string.Join(",", Enumerable.Repeat(1, 64));
    private static readonly string Goals = string.Join(",", Enumerable.Repeat(0, 18));

    /// <summary>
    /// The text ends in a tab, so the ninth field, cellData, is present but empty; without that tab
    /// the record would have eight fields.
    /// </summary>
    private static string Line(int id, int moves = 20, string weights = "10,10,10,10,10", string? map = null) =>
        $"{id}\t{moves}\t0\t0\t{weights}\t0,0,0,0,0,0,0\t{Goals}\t{map ?? FullMap}\t";

    private static (LevelManager Manager, List<string> Log) Read(string text)
    {
        var run = new HeadlessRun();
        var log = new List<string>();
        // Cuts the "LEVEL " prefix. A line with no space is kept whole, because IndexOf then gives
        // -1 and the cut starts at 0.
        run.Log.LineWritten += line => log.Add(line[(line.IndexOf(' ') + 1)..]);
        var manager = run.Engine.CreateObject("LevelManager").AddComponent<LevelManager>();
        run.FinishLoading();
        manager.DataText = text;
        manager.init();
        return (manager, log);
    }

    public static TheoryData<string, string, int> LostLineBreaks => new()
    {
        // The break after the header gone: record 1 sits on the header line.
        { Header + Line(1) + "\n" + Line(2) + "\n", "Level text line 1 should name the 9 fields", 1 },
        // The break between records 2 and 3 gone: record 3 sits on record 2's line, whose last field then holds
        // record 3's number and fails the level check on its own line; records 1 and 4 stay.
        { Header + "\n" + Line(1) + "\n" + Line(2) + Line(3) + "\n" + Line(4) + "\n", "Level text line 3 holds 16 tab fields where one record has 9", 2 },
    };

    [Theory]
    [MemberData(nameof(LostLineBreaks))]
    public void ARecordJoinedToAnotherLineIsReportedInBothReaders(string text, string report, int kept)
    {
        var (manager, log) = Read(text);
        Assert.Equal(kept, manager.Count);
        Assert.Contains(log, l => l.Contains(report, StringComparison.Ordinal));

        // The second reader gets its own log. A quiet log still raises LineWritten, which is what
        // this half of the test depends on.
        var catalogueLog = new List<string>();
        var quiet = new PlatformLog(quiet: true);
        quiet.LineWritten += catalogueLog.Add;
        Assert.Equal(kept, LevelCatalogue.Parse(text, quiet).Count);
        Assert.Contains(catalogueLog, l => l.Contains(report, StringComparison.Ordinal));
    }

    [Fact]
    public void AWellFormedFileReadsWithoutALogLine()
    {
        var (manager, log) = Read(Header + "\n" + Line(1) + "\n" + Line(2) + "\n");
        Assert.Equal(2, manager.Count);
        Assert.DoesNotContain(log, l => l.StartsWith("ERROR", StringComparison.Ordinal) || l.Contains("Level text", StringComparison.Ordinal));
    }

    [Fact]
    public void HeaderOnlyGivesAnEmptyCatalogue()
    {
        Assert.Empty(Read(Header).Manager.levelDataList);
        Assert.Empty(Read(Header + "\n").Manager.levelDataList);
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    [InlineData("\r")]
    public void LineEndsOfEveryKindAndBlankLinesGiveTheSameCatalogue(string end)
    {
        // The move counts differ per record, so a record paired with the wrong line would show.
        // The empty cellData checked below also proves that no carriage return sticks to the last
        // field.
        var text = Header + end + Line(1, 18) + end + end + Line(2, 19) + end + end + Line(3, 20) + end;
        var levels = Read(text).Manager.levelDataList;
        Assert.Equal(new[] { 1, 2, 3 }, levels.Select(l => l.levelID));
        Assert.Equal(new[] { 18, 19, 20 }, levels.Select(l => l.moveCount));
        Assert.All(levels, l => Assert.Equal("", l.cellData));
    }

    [Fact]
    public void QuotedListReadsAsTheBareList()
    {
        Assert.Equal(LevelListField.ParseInts("5,6,7,8,9"), LevelListField.ParseInts("\"5,6,7,8,9\""));
        // Quotes are dropped wherever they stand and empty entries are skipped, so neither the
        // double comma nor the trailing one adds a zero.
        Assert.Equal(new[] { 5, 6, 7 }, LevelListField.ParseInts("\"5,,6\",7,"));
    }

    [Fact]
    public void NonNumericMapEntryIsDroppedAndLaterEntriesMoveUp()
    {
        // There are 65 entries: 63 ones, the x and a 0. Dropping the x leaves 64 and moves the 0
        // from index 64 to 63.
        var cells = Enumerable.Repeat("1", 63).Append("x").Append("0").ToArray();
        var map = LevelListField.ParseInts(string.Join(",", cells));
        Assert.Equal(64, map.Count);
        Assert.Equal(0, map[63]);
    }

    /// <summary>
    /// An index below the count maps to itself. With 500 records, 500 goes back to 100, 799 reaches
    /// 399, and 800 starts again at 100, a cycle of 300.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 0)]
    [InlineData(499, 500, 499)]
    [InlineData(500, 500, 100)]
    [InlineData(501, 500, 101)]
    [InlineData(800, 500, 100)]
    [InlineData(799, 500, 399)]
    public void LevelIndexMapsToRecordPastTheEnd(int n, int count, int expected) =>
        Assert.Equal(expected, LevelManager.RecordIndexFor(n, count));

    /// <summary>
    /// With 200 records, 299 lands on 199, the last one, and 300 is back at 100; 10 records restart
    /// at 5. With 240 the return is to 100 rather than to the middle, and 280, 40 further on, is
    /// there again.
    /// </summary>
    [Theory]
    [InlineData(240, 240, 100)]
    [InlineData(280, 240, 100)]
    [InlineData(200, 200, 100)]
    [InlineData(299, 200, 199)]
    [InlineData(300, 200, 100)]
    [InlineData(10, 10, 5)]
    [InlineData(5, 1, 0)]
    public void SmallCataloguesCycleThroughTheirSecondHalf(int n, int count, int expected) =>
        Assert.Equal(expected, LevelManager.RecordIndexFor(n, count));

    [Fact]
    public void WrappedIndexAlwaysLiesInsideTheCatalogue()
    {
        foreach (var count in new[] { 1, 2, 3, 150, 199, 200, 201, 240, 500 })
            for (var n = 0; n < 2000; n += 7)
                Assert.InRange(LevelManager.RecordIndexFor(n, count), 0, count - 1);
        // An empty catalogue has no valid index, so the answer is -1 instead of a division by
        // zero; GetLevelData gives null in that case.
        Assert.Equal(-1, LevelManager.RecordIndexFor(3, 0));
    }

    /// <summary>
    /// The first line has only seven fields; the second has nine but a move count that is no
    /// number. Either one ends the reading, so the good record 4 after it is not kept.
    /// </summary>
    [Theory]
    [InlineData("3\t20\t0\t0\t10,10,10,10,10\t0\t0", 3)]
    [InlineData("3\tmany\t0\t0\t1\t2\t3\t4\t", 3)]
    public void MalformedLineKeepsTheRecordsBeforeItAndLogsOnce(string bad, int lineNumber)
    {
        var text = string.Join("\r\n", Header, Line(1), bad, Line(4), "");
        var (manager, log) = Read(text);
        Assert.Single(manager.levelDataList);
        var error = Assert.Single(log);
        Assert.Contains($"line {lineNumber}", error);
    }

    [Fact]
    public void ShortRecordIsNotWellFormed()
    {
        var record = new LevelManager().CreateNewLevel(Line(1, map: "1,1,1"))!;
        Assert.False(record.IsWellFormed(out var problem));
        Assert.Contains("mapData", problem);
        // One entry per cell is required: 64 pass and 63 fail. An empty cellData is valid too, as
        // the loaded records above show.
        record.cellData = string.Join(",", Enumerable.Repeat("-1", 63).Append("2"));
        record.mapData = FullMap;
        Assert.True(record.IsWellFormed(out _));
        record.cellData = string.Join(",", Enumerable.Repeat("-1", 63));
        Assert.False(record.IsWellFormed(out _));
    }

    [Fact]
    public void LookupPicksTheWrappedRecordAndEmptyCatalogueGivesNothing()
    {
        var lines = Enumerable.Range(1, 500).Select(i => Line(i));
        var manager = Read(Header + "\n" + string.Join("\n", lines)).Manager;
        Assert.Equal(500, manager.Count);
        // Records carry 1-based ids here, so record index k has id k + 1.
        Assert.Equal(new[] { 500, 101, 102, 101 }, new[] { 499, 500, 501, 800 }.Select(n => manager.GetLevelData(n)!.levelID));
        Assert.Null(Read(Header).Manager.GetLevelData(0));
    }
}
