/*
 * Turns the finished games of one simulation, or of several joined shards, into the files of its
 * output folder. WriteAll is the way in: it writes the level table, the summary, the game lines
 * and the chart, then a script for each game that was stopped or kept one. The per-level figures
 * are grouped once at construction, while the totals are worked out from the results at each read.
 * Memory, Range and MergedShards reach only summary.json and have to be set in the object
 * initializer.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Writes a simulation's files: levels.csv, summary.json, games.jsonl (one result a line, what a merge of shards
/// reads), difficulty.png, and a replay for every stopped game.
/// </summary>
public sealed class SimulationReport(SimulationOptions options, LevelCatalogue catalogue, IReadOnlyList<GameResult> results, double wallSeconds)
{
    public const string GamesFile = "games.jsonl";

    /// <summary>
    /// Grouped when the report is built, so the results must be complete by then: a game added
    /// later would count in Games but be missing here.
    /// </summary>
    public List<LevelStats> Levels { get; } = ByLevel(results);

    /// <summary>Bytes the run allocated and the collections it caused (gen 0, 1, 2); null for a merged report.</summary>
    public (long Bytes, int Gen0, int Gen1, int Gen2)? Memory { get; init; }

    /// <summary>The levels the whole simulation covers (all shards), as asked for on the command line.</summary>
    public (int From, int To) Range { get; init; }

    /// <summary>The shards this report was joined from; 0 for a report of one run.</summary>
    public int MergedShards { get; init; }

    public int Games => results.Count;

    public int Wins => results.Count(r => r.Won);

    /// <summary>
    /// Sum over int is checked, so a total beyond int.MaxValue throws instead of wrapping.
    /// </summary>
    public int Moves => results.Sum(r => r.MovesUsed);

    public double GameSeconds => results.Sum(r => r.GameSeconds);

    /// <summary>
    /// A violation can be found after the verdict, when Won is already set, so a game may count
    /// both here and in Wins.
    /// </summary>
    public List<GameResult> Stopped => results.Where(r => r.Violation != null).ToList();

    public void WriteAll(string folder)
    {
        FileStore.MakeFolder(folder);
        FileStore.WriteText(Path.Combine(folder, "levels.csv"), Csv());
        FileStore.WriteText(Path.Combine(folder, "summary.json"), SummaryJson(folder));
        FileStore.WriteText(Path.Combine(folder, GamesFile), GamesJsonl());
        using var fonts = new FontLibrary(Resources.Shipped("fonts"));
        var title = $"Win rate by level ({options.Bot} bot, {options.Runs} games per level, seed {options.Seed})";
        FileStore.WriteBytes(Path.Combine(folder, "difficulty.png"), DifficultyChart.Render(Levels, title, fonts.Get(FontLibrary.Body)));
        foreach (var game in results)
        {
            // The violation is tested first because a stopped game carries a script too and would
            // otherwise land in "scripts".
            if (game.Violation != null) WriteReplay(folder, "replays", game);
            else if (game.Script != null) WriteReplay(folder, "scripts", game);
        }
    }

    public string Csv()
    {
        var text = new StringBuilder("level,runs,wins,win_rate,mean_moves,p90_moves,cascades_per_move,mean_game_seconds\n");
        // The fields follow the order of the header above. The invariant culture keeps the decimal
        // point; a decimal comma would split a figure into two columns.
        foreach (var l in Levels)
            text.Append(string.Create(CultureInfo.InvariantCulture,
                $"{l.Level},{l.Runs},{l.Wins},{l.WinRate:F3},{l.MeanMoves:F2},{l.P90Moves},{l.CascadesPerMove:F3},{l.MeanGameSeconds:F2}\n"));
        return text.ToString();
    }

    /// <summary>Every game's result as one JSON line, in the order of the job list.</summary>
    public string GamesJsonl()
    {
        var text = new StringBuilder();
        foreach (var game in results) text.Append(game.ToJsonLine()).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Writes nothing to the folder; the name only goes into the replay paths listed under
    /// "stopped".
    /// </summary>
    public string SummaryJson(string folder)
    {
        using var stream = new MemoryStream();
        // The writer buffers, and closing this block flushes it into the stream, so the bytes may
        // be read only after it.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("levelsFile", options.LevelsFile);
            // These two are the lowest and highest level with a result, 0 without games. A shard
            // of levels 1 to 10 that holds games of 3 and 7 only gives 3 and 7 here, and 1 and 10
            // in firstLevel and lastLevel.
            w.WriteNumber("from", Levels.Count > 0 ? Levels[0].Level : 0);
            w.WriteNumber("to", Levels.Count > 0 ? Levels[^1].Level : 0);
            w.WriteNumber("runsPerLevel", options.Runs);
            w.WriteString("bot", options.Bot);
            w.WriteNumber("seed", options.Seed);
            w.WriteNumber("workers", options.Workers);
            w.WriteNumber("firstLevel", Range.From);
            w.WriteNumber("lastLevel", Range.To);
            w.WriteString("shard", options.Shard);
            if (MergedShards > 0) w.WriteNumber("mergedShards", MergedShards);
            w.WriteNumber("budgetSeconds", options.BudgetSeconds);
            w.WriteString("runtimeSettings", SimulateCommand.RuntimeSettings());
            w.WriteNumber("games", Games);
            w.WriteNumber("wins", Wins);
            // The cast avoids integer division, which would give 0 for anything short of all games
            // won: 7 of 9 becomes 0.7778. Without games 0 is written, as the JSON writer throws on
            // NaN.
            w.WriteNumber("winRate", Math.Round(Games == 0 ? 0 : Wins / (double)Games, 4));
            w.WriteNumber("moves", Moves);
            w.WriteNumber("wallSeconds", Math.Round(wallSeconds, 3));
            w.WriteNumber("gameSeconds", Math.Round(GameSeconds, 1));
            w.WriteNumber("movesPerWallSecond", Math.Round(wallSeconds > 0 ? Moves / wallSeconds : 0, 1));
            w.WriteNumber("gameSecondsPerWallSecond", Math.Round(wallSeconds > 0 ? GameSeconds / wallSeconds : 0, 1));
            // Wall time shared out over the games, not the length of one: 12.5 s for 200 games
            // gives 62.5, however many ran side by side.
            w.WriteNumber("wallMillisecondsPerGame", Math.Round(Games > 0 ? wallSeconds * 1000 / Games : 0, 2));
            // Max throws on an empty list, hence the guard; Sum on the next line simply gives 0.
            w.WriteNumber("maxPieceObjects", results.Count == 0 ? 0 : results.Max(r => r.PieceObjects));
            w.WriteNumber("shuffles", results.Sum(r => r.Shuffles));
            if (Memory is { } memory)
            {
                w.WriteNumber("allocatedBytesPerGame", Games > 0 ? memory.Bytes / Games : 0);
                w.WriteNumber("collectionsGen0", memory.Gen0);
                w.WriteNumber("collectionsGen1", memory.Gen1);
                w.WriteNumber("collectionsGen2", memory.Gen2);
            }
            w.WriteStartArray("stopped");
            foreach (var game in Stopped)
            {
                w.WriteStartObject();
                w.WriteString("violation", game.Violation);
                // Has to match the path WriteReplay builds, so both use ReplayName, and "replays"
                // is the subfolder WriteAll passes for stopped games.
                w.WriteString("replay", Path.Combine(folder, "replays", ReplayName(game)));
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Level and run alone make the name, so that pair must be unique within a report, or two games
    /// would share one file.
    /// </summary>
    public static string ReplayName(GameResult game) => $"level-{game.Level}-run-{game.Run}.txt";

    public static string LevelFileName(int level) => $"level-{level}.levels.txt";

    /// <summary>The stopped game's script, and its level alone in a level file, so the window can play it back as level 1.</summary>
    private void WriteReplay(string folder, string subfolder, GameResult game)
    {
        var replays = Path.Combine(folder, subfolder);
        FileStore.MakeFolder(replays);
        var levelFile = Path.Combine(replays, LevelFileName(game.Level));
        var scriptFile = Path.Combine(replays, ReplayName(game));
        // Levels count from 1. A level outside the catalogue gets its script but no level file;
        // games of the same level share one file, written again for each.
        if (game.Level >= 1 && game.Level <= catalogue.Count) FileStore.WriteText(levelFile, catalogue.SingleLevelText(game.Level));
        var text = new StringBuilder();
        // The + binds tighter than ??, so the move count belongs only to the right side: a stopped
        // game gives its violation alone, another "won in 17 moves".
        text.Append("# ").Append(game.Violation ?? (game.Won ? "won" : "lost") + $" in {game.MovesUsed} moves").Append('\n');
        text.Append($"# replay: Fernwhirl --seed {game.Seed} --levels {levelFile} --script {scriptFile} --data-dir D, D a fresh folder whose local-services.ini answers the consent form (bash tools/replay.sh FILE does all that)\n");
        // A game without a script still gets a file, holding just the two header lines.
        foreach (var line in game.Script ?? new List<string>()) text.Append(line).Append('\n');
        FileStore.WriteText(scriptFile, text.ToString());
    }

    private static List<LevelStats> ByLevel(IReadOnlyList<GameResult> results)
    {
        var levels = new List<LevelStats>();
        // SummaryJson takes the first and last entry as the level range, so the order by level
        // must stay. A level without games gets no entry.
        foreach (var group in results.GroupBy(r => r.Level).OrderBy(g => g.Key)) levels.Add(new LevelStats(group.Key, group.ToList()));
        return levels;
    }
}
