namespace Fernwhirl.Platform;

/// <summary>The pages an <see cref="AtlasBuilder"/> filled and where each named image went.</summary>
public sealed class PackedAtlas
{
    internal PackedAtlas(IReadOnlyList<AtlasPage> pages, IReadOnlyDictionary<string, AtlasEntry> entries)
    {
        Pages = pages;
        Entries = entries;
    }

    /// <summary>The filled pages, in the order entry page indices refer to.</summary>
    public IReadOnlyList<AtlasPage> Pages { get; }

    /// <summary>Every image that was packed, by name; images that could not be packed are absent.</summary>
    public IReadOnlyDictionary<string, AtlasEntry> Entries { get; }

    /// <summary>Looks up a packed image; false when the name was never packed.</summary>
    public bool TryGet(string name, out AtlasEntry entry) => Entries.TryGetValue(name, out entry);
}
