namespace Fernwhirl.Platform;

/// <summary>
/// Tells whether a frame's draw list would put anything new on screen, compared with the last frame shown: the
/// same quads from the same atlas page versions, the same clear colour and the same window size. The window host
/// skips drawing and presenting an unchanged frame, so a still screen costs almost nothing.
/// </summary>
internal sealed class FrameChangeDetector
{
    private DrawCommand[] shown = new DrawCommand[1024];
    private int[] shownVersions = new int[1024];
    private int shownCount = -1;
    private Color shownClear;
    private int shownWidth;
    private int shownHeight;

    /// <summary>Forgets the last frame, so the next one is drawn whatever it holds (after a resize or an expose).</summary>
    public void Invalidate() => shownCount = -1;

    /// <summary>True when the list differs from the last frame shown; then it becomes the last frame shown.</summary>
    public bool Changed(DrawList list, int windowWidth, int windowHeight)
    {
        var items = list.Items;
        if (shownCount == items.Length && windowWidth == shownWidth && windowHeight == shownHeight &&
            list.ClearColor.Equals(shownClear) && Same(items))
            return false;
        Remember(items, list.ClearColor, windowWidth, windowHeight);
        return true;
    }

    private bool Same(ReadOnlySpan<DrawCommand> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var a = ref items[i];
            ref readonly var b = ref shown[i];
            if (!ReferenceEquals(a.Page, b.Page) || a.Page.Version != shownVersions[i] || !a.Source.Equals(b.Source) ||
                !a.Transform.Equals(b.Transform) || !a.Tint.Equals(b.Tint))
                return false;
        }
        return true;
    }

    private void Remember(ReadOnlySpan<DrawCommand> items, Color clear, int windowWidth, int windowHeight)
    {
        if (shown.Length < items.Length)
        {
            Array.Resize(ref shown, items.Length * 2);
            Array.Resize(ref shownVersions, items.Length * 2);
        }
        items.CopyTo(shown);
        for (var i = 0; i < items.Length; i++) shownVersions[i] = items[i].Page.Version;
        // Pages are kept alive by the atlas; dropping stale references past the count is not needed.
        shownCount = items.Length;
        shownClear = clear;
        shownWidth = windowWidth;
        shownHeight = windowHeight;
    }
}
