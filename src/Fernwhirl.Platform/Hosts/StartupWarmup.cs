using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// Loads the native libraries and compiles the text, drawing and save-store paths on a worker thread while the
/// window opens, so the first frame does not pay for them. It touches no state the game uses.
/// </summary>
internal static class StartupWarmup
{
    public static Task Start(string contentDir) => Task.Run(() =>
    {
        try
        {
            using (var fonts = new FontLibrary(Path.Combine(contentDir, "fonts")))
            using (var rasterizer = new TextRasterizer(fonts))
            {
                foreach (var font in new[] { FontLibrary.Display, FontLibrary.Body, FontLibrary.Bold })
                    rasterizer.Render("Fernwhirl 0123456789%", new TextStyle(font, 32, OutlineWidth: 2, ShadowOffset: 2)).Dispose();
            }
            using var connection = new SqliteConnection("Data Source=:memory:");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT 1";
            command.ExecuteScalar();
        }
        catch (Exception)
        {
            // Only a head start: the real start-up reports any real problem itself.
        }
    });
}
