/*
 * Show rewrites one console line under a lock, so calls from several threads cannot mix their
 * output or race on the last count drawn.
 */
using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A one-line progress bar redrawn in place on stderr: games done, failures, elapsed and remaining time.</summary>
public sealed class ProgressBar(int total, TextWriter writer)
{
    private const int Width = 30;
    private readonly object gate = new();
    private int lastDrawn = -1;

    public void Show(int done, int failed, double elapsedSeconds)
    {
        lock (gate)
        {
            // Starting from -1 lets the first call with 0 done through.
            if (done == lastDrawn) return;
            lastDrawn = done;
            var filled = total == 0 ? Width : done * Width / total;
            // Assumes the average pace so far: 3 of 10 games in 12 s leaves 28 s.
            var left = done == 0 ? 0 : elapsedSeconds / done * (total - done);
            var text = string.Create(CultureInfo.InvariantCulture,
                $"\r[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total} games, {failed} stopped, {elapsedSeconds:F1} s, ~{left:F0} s left ");
            writer.Write(text);
            // Ends the line so that later output does not overwrite the finished bar.
            if (done == total) writer.WriteLine();
            writer.Flush();
        }
    }
}
