using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Text;

/// <summary>The shipped fonts folder as copied next to the test binaries, and a logged library over it.</summary>
public sealed class TestFonts : IDisposable
{
    public static readonly string Dir = Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    public TestFonts()
    {
        Library = new FontLibrary(Dir, Log.Add);
        Rasterizer = new TextRasterizer(Library);
    }

    public List<string> Log { get; } = new();

    public FontLibrary Library { get; }

    public TextRasterizer Rasterizer { get; }

    public void Dispose()
    {
        Rasterizer.Dispose();
        Library.Dispose();
    }
}
