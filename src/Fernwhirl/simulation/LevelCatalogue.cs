using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The levels of a level file read the way the game reads them, each kept with its own line so that a one-level
/// file can be written for replaying it as level 1.
/// </summary>
public sealed class LevelCatalogue
{
    private readonly List<string> lines = new();

    private LevelCatalogue(string header) => Header = header;

    public string Header { get; }

    public List<LevelData> Records { get; } = new();

    public int Count => Records.Count;

    /// <summary>
    /// Reads the text; a malformed line ends the catalogue there and an unplayable record is left out, each with one
    /// log line, as in the game.
    /// </summary>
    public static LevelCatalogue Parse(string text, PlatformLog log)
    {
        var reader = new LevelManager();
        LevelCatalogue? catalogue = null;
        foreach (var (start, length, lineNumber) in LevelTextLines.Pieces(text))
        {
            var line = text.Substring(start, length);
            if (catalogue == null)
            {
                LevelManager.CheckHeader(line, log);
                catalogue = new LevelCatalogue(line);
                continue;
            }
            if (length == 0) continue;
            LevelManager.CheckJoined(line, lineNumber, log);
            try
            {
                if (reader.CreateNewLevel(line) is { } record && LevelManager.Accept(record, lineNumber, log))
                {
                    catalogue.Records.Add(record);
                    catalogue.lines.Add(line);
                }
            }
            catch (FormatException e)
            {
                log.Error($"Level text line {lineNumber}: {e.Message}; the catalogue stops at {catalogue.Count} levels.");
                break;
            }
        }
        return catalogue ?? new LevelCatalogue("");
    }

    /// <summary>Reads a level file; null (with a log line) when it cannot be read.</summary>
    public static LevelCatalogue? Load(string path, PlatformLog log)
    {
        if (FileStore.TryReadText(path, out var error) is { } text) return Parse(text, log);
        log.Error($"Cannot read the level file '{path}': {error}");
        return null;
    }

    /// <summary>A level file holding only the given level (1-based), which then plays as the game's first level.</summary>
    public string SingleLevelText(int level) => Header + "\n" + lines[level - 1] + "\n";
}
