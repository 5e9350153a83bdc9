/*
 * Asks the game for one PNG per listed size, writing each before requesting the next, and reports
 * the outcome as an exit status: 0 when all are written, 1 for a missing icon or failed write, 2
 * for wrong arguments.
 */
namespace Fernwhirl.Platform;

/// <summary>
/// `export-icons DIR`: writes the game's icon at the sizes a desktop's icon theme uses, as
/// DIR/SIZExSIZE/fernwhirl.png, for the package to install.
/// </summary>
internal static class IconExport
{
    public const string Command = "export-icons";

    public static readonly int[] Sizes = [64, 128, 256, 512];

    public static int Run(string[] args, IGame game)
    {
        // The folder must be the sole argument, so the command's own name may not be in the array.
        if (args.Length != 1 || string.IsNullOrWhiteSpace(args[0]))
        {
            Console.Error.WriteLine($"Fernwhirl: usage: Fernwhirl {Command} DIR");
            return 2;
        }
        try
        {
            foreach (var size in Sizes)
            {
                var png = game.IconPng(size);
                // A null at a later size also ends the run, leaving the smaller icons already
                // written.
                if (png == null)
                {
                    Console.Error.WriteLine("Fernwhirl: this game has no icon.");
                    return 1;
                }
                var folder = Path.Combine(args[0], $"{size}x{size}");
                // Creates missing parents too and accepts an existing folder, so a repeated run
                // overwrites its icons.
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(Path.Combine(folder, "fernwhirl.png"), png);
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Fernwhirl: could not write the icons into {args[0]}: {e.Message}");
            return 1;
        }
    }
}
