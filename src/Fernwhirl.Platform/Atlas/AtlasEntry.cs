namespace Fernwhirl.Platform;

/// <summary>Where one named image sits: the index of its page and its pixel rectangle on that page.</summary>
public readonly record struct AtlasEntry(int Page, RectI Rect);
