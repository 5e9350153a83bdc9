/*
 * Times three stages of label drawing over the same 100 strings in one style: measuring, rendering
 * to a bitmap, and rendering plus packing into an atlas page. The global setup builds the strings,
 * rasterizer and page once for the benchmarks to share. Each benchmark returns a total, so its
 * work cannot be optimised away.
 */
using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;

namespace Fernwhirl.Bench;

/// <summary>Cost of turning a screen's worth of short labels into bitmaps (and into an atlas page).</summary>
[MemoryDiagnoser]
public class TextBench
{
    private readonly string[] labels = new string[100];
    private FontLibrary fonts = null!;
    private TextRasterizer rasterizer = null!;
    private AtlasPage page = null!;

    private static readonly TextStyle Button = new(FontLibrary.Display, 28, OutlineWidth: 2, OutlineRgba: 0x2E6B1FFF,
                                                   ShadowOffset: 2);

    [GlobalSetup]
    public void Setup()
    {
        fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));
        rasterizer = new TextRasterizer(fonts);
        page = new AtlasPage();
        string[] words = { "Score", "Moves", "Level", "Bloom!", "Combo x", "Seeds", "Play", "Next" };
        // The number keeps labels distinct while the eight words repeat: index 9 gives "Moves
        // 333".
        for (int i = 0; i < labels.Length; i++)
            labels[i] = $"{words[i % words.Length]} {i * 37}";
        rasterizer.Render("warm up", Button).Dispose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The rasterizer was built on the font library, so it goes first.
        rasterizer.Dispose();
        fonts.Dispose();
    }

    [Benchmark]
    public int Measure100Labels()
    {
        int area = 0;
        foreach (string label in labels)
        {
            System.Drawing.SizeF size = rasterizer.Measure(label, Button);
            area += (int)(size.Width * size.Height);
        }

        return area;
    }

    [Benchmark]
    public int Render100Labels()
    {
        int area = 0;
        foreach (string label in labels)
        {
            using TextBitmap bitmap = rasterizer.Render(label, Button);
            area += bitmap.Width * bitmap.Height;
        }

        return area;
    }

    /// <summary>
    /// BenchmarkDotNet by default calls a method with an iteration setup once per iteration, so
    /// each run starts on an empty page; without this, earlier labels would fill it and TryAdd
    /// would return false.
    /// </summary>
    [IterationSetup(Target = nameof(Render100LabelsIntoAtlas))]
    public void ClearPage() => page.Clear();

    [Benchmark]
    public int Render100LabelsIntoAtlas()
    {
        int added = 0;
        foreach (string label in labels)
        {
            using TextBitmap bitmap = rasterizer.Render(label, Button);
            // TryAdd copies the pixels, so the bitmap can be disposed after each pass.
            if (page.TryAdd(bitmap.Bitmap, out _))
                added++;
        }

        return added;
    }
}
