using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The level catalogue: reads the level text into records and maps a player's level to a record.</summary>
public sealed class LevelManager : Component
{
    public const int FieldCount = 9;

    public static LevelManager? instance => SceneInstance.Of<LevelManager>();

    /// <summary>Rebuild the catalogue from the text at start (otherwise the list as set up is kept).</summary>
    public bool DoReset = true;

    /// <summary>The level text: a header line, then one tab-separated line per level.</summary>
    public string? DataText;

    public List<LevelData> levelDataList = new();

    public int Count => levelDataList.Count;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        if (DoReset && DataText != null) init();
    }

    /// <summary>
    /// Rebuilds the catalogue from <see cref="DataText"/>. A malformed line ends the parse with one error line naming
    /// it; the records read before it stay. A record that cannot be played is left out with one error line.
    /// </summary>
    public void init()
    {
        if (DataText == null) return;
        levelDataList.Clear();
        var isHeader = true;
        foreach (var (start, length, lineNumber) in LevelTextLines.Pieces(DataText))
        {
            if (isHeader)
            {
                isHeader = false;
                CheckHeader(DataText.Substring(start, length), Engine.Log);
                continue;
            }
            if (length == 0) continue;
            CheckJoined(DataText.Substring(start, length), lineNumber, Engine.Log);
            LevelData? record;
            try
            {
                record = CreateNewLevel(DataText.Substring(start, length));
            }
            catch (FormatException e)
            {
                Engine.Log.Error($"Level text line {lineNumber}: {e.Message}; the catalogue stops at {levelDataList.Count} levels.");
                return;
            }
            if (record != null && Accept(record, lineNumber, Engine.Log)) levelDataList.Add(record);
        }
    }

    /// <summary>The first line names the fields; one log line when it is something else, such as a header with a record joined to it.</summary>
    public static void CheckHeader(string line, PlatformLog log)
    {
        var fields = line.TrimEnd('\t', '\r').Split('\t');
        if (fields.Length == FieldCount && fields[0] == "levelID") return;
        log.Error($"Level text line 1 should name the {FieldCount} fields from levelID to cellData but holds {fields.Length} fields starting '{Clip(fields[0])}'; it is read as the header, so a record on it is lost.");
    }

    /// <summary>One log line when a record line holds more than one record's fields (a line break lost between two records).</summary>
    public static void CheckJoined(string line, int lineNumber, PlatformLog log)
    {
        var fields = line.TrimEnd('\t', '\r').Split('\t');
        if (fields.Length <= FieldCount) return;
        log.Error($"Level text line {lineNumber} holds {fields.Length} tab fields where one record has {FieldCount}; only the first record on it is read.");
    }

    private static string Clip(string text) => text.Length <= 24 ? text : text[..24] + "...";

    /// <summary>True when the record can be played; otherwise one log line names the level and why it is left out.</summary>
    public static bool Accept(LevelData record, int lineNumber, PlatformLog log)
    {
        var problem = LevelCheck.Problem(record);
        if (problem == null) return true;
        log.Error($"Level {record.levelID} (line {lineNumber}) is left out: {problem}.");
        return false;
    }

    /// <summary>One record from one line; null for an empty line; a FormatException for a malformed one.</summary>
    public LevelData? CreateNewLevel(string content)
    {
        if (string.IsNullOrEmpty(content)) return null;
        var fields = content.Split('\t');
        if (fields.Length < FieldCount)
            throw new FormatException($"{fields.Length} tab fields where {FieldCount} are needed");
        return new LevelData
        {
            levelID = Number(fields[0], "levelID"),
            moveCount = Number(fields[1], "moveCount"),
            tagAll = Number(fields[2], "tagAll"),
            tagScore = Number(fields[3], "tagScore"),
            weightData = fields[4],
            maxData = fields[5],
            tagsData = fields[6],
            mapData = fields[7],
            cellData = fields[8],
        };
    }

    /// <summary>The record the player's level index plays, or null (with a log line) when there is none.</summary>
    public LevelData? GetLevelData(int levelIndex)
    {
        var index = RecordIndexFor(levelIndex, levelDataList.Count);
        if (index >= 0) return levelDataList[index];
        Engine.Log.Error($"No level record for level index {levelIndex}: the catalogue is empty.");
        return null;
    }

    /// <summary>
    /// The catalogue index for the player's level index n in a catalogue of count records, or -1 when it is empty.
    /// Past the end, a catalogue of more than 200 cycles through indices 100 to count - 101. A smaller one cannot
    /// keep that hundred-level margin at both ends, so it cycles through its second half instead (from count / 2 to
    /// the last record), which keeps early tutorial-like levels out of the loop and never points past the end.
    /// </summary>
    public static int RecordIndexFor(int n, int count)
    {
        if (count <= 0) return -1;
        if (n < 0) n = 0;
        if (n < count) return n;
        if (count > 200) return ((n - count) % (count - 200)) + 100;
        var first = count / 2;
        return first + (n - count) % (count - first);
    }

    private static int Number(string field, string name) =>
        LevelListField.TryParseInt(field, out var value)
            ? value
            : throw new FormatException($"{name} \"{field}\" is not an integer");
}
