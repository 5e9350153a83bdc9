using System.Text.Json;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>What one simulated game came to; a worker prints it as one JSON line.</summary>
public sealed class GameResult
{
    public int Level { get; init; }

    public int Run { get; init; }

    public int Seed { get; init; }

    public bool Won { get; set; }

    public int MovesUsed { get; set; }

    public int MoveBudget { get; set; }

    /// <summary>Falls after the first one of each move: the chain reactions the swipes set off.</summary>
    public int Cascades { get; set; }

    public int Shuffles { get; set; }

    public double GameSeconds { get; set; }

    /// <summary>Piece objects in existence (pooled or on the board) when the game ended.</summary>
    public int PieceObjects { get; set; }

    /// <summary>Why the game was stopped, or null when it ended by the rules.</summary>
    public string? Violation { get; set; }

    /// <summary>The game as a replay script (only kept for a stopped game).</summary>
    public List<string>? Script { get; set; }

    public void Write(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteNumber("level", Level);
        w.WriteNumber("run", Run);
        w.WriteNumber("seed", Seed);
        w.WriteBoolean("won", Won);
        w.WriteNumber("movesUsed", MovesUsed);
        w.WriteNumber("moveBudget", MoveBudget);
        w.WriteNumber("cascades", Cascades);
        w.WriteNumber("shuffles", Shuffles);
        w.WriteNumber("gameSeconds", Math.Round(GameSeconds, 4));
        w.WriteNumber("pieceObjects", PieceObjects);
        if (Violation != null) w.WriteString("violation", Violation);
        if (Script != null)
        {
            w.WriteStartArray("script");
            foreach (var line in Script) w.WriteStringValue(line);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    public string ToJsonLine()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream)) Write(w);
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a line a worker printed; null (and the reason) for anything else.</summary>
    public static GameResult? Parse(string line, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(line);
            var e = doc.RootElement;
            var result = new GameResult
            {
                Level = e.GetProperty("level").GetInt32(),
                Run = e.GetProperty("run").GetInt32(),
                Seed = e.GetProperty("seed").GetInt32(),
                Won = e.GetProperty("won").GetBoolean(),
                MovesUsed = e.GetProperty("movesUsed").GetInt32(),
                MoveBudget = e.GetProperty("moveBudget").GetInt32(),
                Cascades = e.GetProperty("cascades").GetInt32(),
                Shuffles = e.GetProperty("shuffles").GetInt32(),
                GameSeconds = e.GetProperty("gameSeconds").GetDouble(),
                PieceObjects = e.GetProperty("pieceObjects").GetInt32(),
            };
            if (e.TryGetProperty("violation", out var v)) result.Violation = v.GetString();
            if (e.TryGetProperty("script", out var s))
            {
                result.Script = new List<string>();
                foreach (var item in s.EnumerateArray()) result.Script.Add(item.GetString() ?? "");
            }
            return result;
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            error = ex.Message;
            return null;
        }
    }
}
