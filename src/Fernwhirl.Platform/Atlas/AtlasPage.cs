using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// A CPU-side texture page: RGBA8888, premultiplied alpha, rows of <see cref="Width"/> * 4 bytes.
/// Entries are packed on shelves and their one-pixel edge is copied outward into the padding, so linear
/// filtering at an entry's border samples its own colour instead of a neighbour or transparency.
/// </summary>
public sealed class AtlasPage
{
    /// <summary>Default page side in pixels.</summary>
    public const int DefaultSize = 2048;

    /// <summary>Default gap between entries; two pixels leave room for each neighbour's extruded edge.</summary>
    public const int DefaultPadding = 2;

    private const int MaxSide = 16384;

    private readonly ShelfPacker packer;
    private readonly Action<string>? log;

    /// <summary>Creates a transparent page; sides outside 1..16384 are clamped with a log line.</summary>
    public AtlasPage(int width = DefaultSize, int height = DefaultSize, int padding = DefaultPadding,
                     Action<string>? log = null)
    {
        this.log = log;
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            log?.Invoke($"Atlas page size {width}x{height} is out of range; clamped to 1..{MaxSide}.");
            width = Math.Clamp(width, 1, MaxSide);
            height = Math.Clamp(height, 1, MaxSide);
        }

        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        packer = new ShelfPacker(width, height, padding);
    }

    /// <summary>Page width in pixels.</summary>
    public int Width { get; }

    /// <summary>Page height in pixels.</summary>
    public int Height { get; }

    /// <summary>Gap kept between entries and to the page edge.</summary>
    public int Padding => packer.Padding;

    /// <summary>
    /// The page's pixels, RGBA8888 premultiplied, row-major without row padding; empty once a closed page has
    /// handed them to the screen (<see cref="ReleasePixels"/>).
    /// </summary>
    public byte[] Pixels { get; private set; }

    /// <summary>True once the page takes no more pictures: its pixels are final.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Takes no more pictures from now on; <see cref="TryAdd"/> answers false, so the atlas opens a new page.</summary>
    public void Close() => IsClosed = true;

    /// <summary>
    /// Drops the pixels of a closed page once the window holds them as a texture, so the picture is not kept twice.
    /// Does nothing on an open page.
    /// </summary>
    public void ReleasePixels()
    {
        if (IsClosed) Pixels = Array.Empty<byte>();
    }

    /// <summary>Bumps on every change to <see cref="Pixels"/>, so a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Copies <paramref name="bitmap"/> (any colour type Skia can convert) into free space and returns where
    /// it went. Returns false when the page is full, or with a log line when the bitmap is unusable.
    /// </summary>
    public bool TryAdd(SKBitmap bitmap, out RectI rect)
    {
        rect = default;
        if (bitmap is null || bitmap.Width <= 0 || bitmap.Height <= 0 || bitmap.ColorType == SKColorType.Unknown)
        {
            log?.Invoke("Atlas page refused a bitmap that is missing, empty or of unknown colour type.");
            return false;
        }

        using SKPixmap? source = bitmap.PeekPixels();
        if (source is null)
        {
            log?.Invoke("Atlas page refused a bitmap whose pixels cannot be read.");
            return false;
        }

        if (IsClosed || !packer.TryPack(bitmap.Width, bitmap.Height, out rect))
            return false;

        if (!CopyIn(source, rect))
        {
            log?.Invoke($"Atlas page could not convert a {bitmap.ColorType} bitmap; its slot stays empty.");
            rect = default;
            return false;
        }

        if (Padding >= 2)
            Extrude(rect);
        Version++;
        return true;
    }

    /// <summary>Makes the page transparent, empty and open again.</summary>
    public void Clear()
    {
        if (Pixels.Length == 0) Pixels = new byte[Width * Height * 4];
        else Array.Clear(Pixels);
        IsClosed = false;
        packer.Reset();
        Version++;
    }

    private unsafe bool CopyIn(SKPixmap source, RectI rect)
    {
        var target = new SKImageInfo(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* page = Pixels)
        {
            byte* corner = page + ((long)rect.Y * Width + rect.X) * 4;
            return source.ReadPixels(target, (IntPtr)corner, Width * 4, 0, 0);
        }
    }

    private void Extrude(RectI rect)
    {
        Span<uint> page = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        int right = rect.Right - 1;
        for (int y = rect.Y; y < rect.Bottom; y++)
        {
            int row = y * Width;
            page[row + rect.X - 1] = page[row + rect.X];
            page[row + right + 1] = page[row + right];
        }

        // Whole rows including the side columns just written, so the corners are filled too.
        int span = rect.Width + 2;
        int left = rect.X - 1;
        page.Slice(rect.Y * Width + left, span).CopyTo(page.Slice((rect.Y - 1) * Width + left, span));
        page.Slice((rect.Bottom - 1) * Width + left, span).CopyTo(page.Slice(rect.Bottom * Width + left, span));
    }
}
