namespace Fernwhirl.Platform;

/// <summary>
/// Packs rectangles into a fixed page in horizontal shelves. Every packed rectangle keeps at least
/// <c>padding</c> free pixels to its neighbours and to the page edge, so filtered sampling never bleeds
/// one entry into another.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<Shelf> shelves = new();
    private int nextShelfY;

    /// <summary>Creates an empty packer for a page of the given size; negative padding counts as none.</summary>
    public ShelfPacker(int width, int height, int padding)
    {
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        Padding = Math.Max(0, padding);
        Reset();
    }

    /// <summary>Page width in pixels.</summary>
    public int Width { get; }

    /// <summary>Page height in pixels.</summary>
    public int Height { get; }

    /// <summary>Free pixels kept around every entry.</summary>
    public int Padding { get; }

    /// <summary>
    /// Finds room for a <paramref name="w"/> x <paramref name="h"/> entry. Returns false, and leaves the
    /// packer unchanged, when the size is not positive or nothing fits.
    /// </summary>
    public bool TryPack(int w, int h, out RectI rect)
    {
        rect = default;
        if (w <= 0 || h <= 0)
            return false;

        // Best fit: the lowest shelf tall enough wastes the least height.
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            Shelf shelf = shelves[i];
            if (h <= shelf.Height && shelf.NextX + w + Padding <= Width
                && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }

        if (best < 0)
        {
            if (Padding + w + Padding > Width || nextShelfY + h + Padding > Height)
                return false;
            shelves.Add(new Shelf(nextShelfY, h, Padding));
            nextShelfY += h + Padding;
            best = shelves.Count - 1;
        }

        Shelf chosen = shelves[best];
        rect = new RectI(chosen.NextX, chosen.Y, w, h);
        shelves[best] = chosen with { NextX = chosen.NextX + w + Padding };
        return true;
    }

    /// <summary>Forgets every entry; the whole page is free again.</summary>
    public void Reset()
    {
        shelves.Clear();
        nextShelfY = Padding;
    }

    private readonly record struct Shelf(int Y, int Height, int NextX);
}
