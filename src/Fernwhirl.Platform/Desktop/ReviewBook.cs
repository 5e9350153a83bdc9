using System.Globalization;
using System.Text;

namespace Fernwhirl.Platform;

/// <summary>
/// The player's own reviews of the game, kept in reviews.txt in the data folder, one line each (local time, stars,
/// comment). They stay on this computer: nothing here sends them anywhere.
/// </summary>
public sealed class ReviewBook
{
    /// <summary>Name of the file in the data folder.</summary>
    public const string FileName = "reviews.txt";

    /// <summary>The longest comment kept; a longer one is cut.</summary>
    public const int MaxComment = 500;

    private readonly string? folder;
    private readonly PlatformLog log;

    /// <summary>Reviews go to <paramref name="folder"/>; with null there is nowhere to keep them (<see cref="CanStore"/> is false).</summary>
    public ReviewBook(string? folder, PlatformLog log)
    {
        this.folder = folder;
        this.log = log;
    }

    /// <summary>Whether there is a data folder to keep a review in.</summary>
    public bool CanStore => !string.IsNullOrEmpty(folder);

    /// <summary>The file's path, or null without a data folder.</summary>
    public string? Path => CanStore ? System.IO.Path.Combine(folder!, FileName) : null;

    /// <summary>
    /// Appends one review: <paramref name="stars"/> from 1 to 5 (clamped) and the comment with its line breaks and
    /// tabs made spaces. False after one log line when it could not be written.
    /// </summary>
    public bool Save(int stars, string comment, DateTime when)
    {
        if (Path is not { } path)
        {
            log.Warn("The review was not kept: there is no data folder.");
            return false;
        }
        var line = Line(Math.Clamp(stars, 1, 5), comment, when);
        try
        {
            File.AppendAllText(path, line, Encoding.UTF8);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warn($"The review could not be written to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The line a review is kept as: "2026-06-01 09:00:00\t4\tcomment".</summary>
    public static string Line(int stars, string comment, DateTime when)
    {
        var text = new StringBuilder(comment.Length);
        foreach (var c in comment.Length > MaxComment ? comment[..MaxComment] : comment)
            text.Append(char.IsControl(c) ? ' ' : c);
        return $"{when.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}\t{stars}\t{text.ToString().Trim()}\n";
    }
}
