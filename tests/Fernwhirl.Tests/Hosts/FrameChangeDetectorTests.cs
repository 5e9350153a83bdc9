/*
 * Checks how the detector decides whether a frame needs drawing, by comparing a draw list and
 * window size with those of the call before. Each test therefore makes a first call to set the
 * point of comparison and judges the ones after it.
 */
using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Fernwhirl.Tests.Hosts;

public class FrameChangeDetectorTests
{
    /// <summary>
    /// Shared by all the lists, so that the page itself is never what differs between two frames.
    /// </summary>
    private static readonly AtlasPage Page = new(16, 16);

    private static DrawList Frame(float x = 10, float alpha = 1f, Color? clear = null)
    {
        var list = new DrawList { ClearColor = clear ?? Color.Black };
        list.Add(Page, new RectI(0, 0, 4, 4), Matrix3x2.CreateTranslation(x, 20), new Color(1, 1, 1, alpha));
        list.Add(Page, new RectI(4, 0, 4, 4), Matrix3x2.CreateTranslation(30, 20), Color.White);
        return list;
    }

    /// <summary>
    /// Each case builds a fresh list, so "nothing" compares two separate objects with equal content
    /// and fails if the detector goes by reference.
    /// </summary>
    public static TheoryData<string, Func<DrawList>, int> Changes => new()
    {
        { "nothing", () => Frame(), 720 },
        { "a quad moved", () => Frame(x: 11), 720 },
        { "a tint changed", () => Frame(alpha: 0.5f), 720 },
        { "the clear colour changed", () => Frame(clear: Color.White), 720 },
        { "a quad less", () => { var l = new DrawList(); l.Add(Page, new RectI(0, 0, 4, 4), Matrix3x2.CreateTranslation(10, 20), Color.White); return l; }, 720 },
        { "the window was resized", () => Frame(), 800 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyAFrameThatShowsSomethingNewIsDrawn(string change, Func<DrawList> second, int width)
    {
        var detector = new FrameChangeDetector();
        Assert.True(detector.Changed(Frame(), 720, 1280));
        Assert.Equal(change != "nothing", detector.Changed(second(), width, 1280));
    }

    [Fact]
    public void NewPixelsOnAPageOrAnInvalidationRedrawTheSameList()
    {
        var page = new AtlasPage(16, 16);
        var list = new DrawList();
        list.Add(page, new RectI(0, 0, 4, 4), Matrix3x2.Identity, Color.White);
        var detector = new FrameChangeDetector();
        detector.Changed(list, 720, 1280);

        using var bitmap = new SKBitmap(2, 2);
        // The list stays the same object with the same quads; only the page's pixels change.
        Assert.True(page.TryAdd(bitmap, out _));
        Assert.True(detector.Changed(list, 720, 1280));
        // The call above took in the new pixels, so one change causes one redraw.
        Assert.False(detector.Changed(list, 720, 1280));

        detector.Invalidate();
        Assert.True(detector.Changed(list, 720, 1280));
    }
}
