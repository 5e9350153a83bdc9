namespace Fernwhirl.Platform;

/// <summary>A laid-out line: a range of glyphs, its advance width without trailing spaces, and where it starts.</summary>
internal readonly record struct TextLine(int First, int Count, float Width, float PenOrigin);
