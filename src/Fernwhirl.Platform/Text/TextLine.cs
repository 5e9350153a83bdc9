namespace Fernwhirl.Platform;

/// <summary>
/// A laid-out line: a range of glyphs in visual order, its advance width without trailing spaces, and
/// whether its paragraph runs right to left (where "start" alignment puts it).
/// </summary>
internal readonly record struct TextLine(int First, int Count, float Width, bool RightToLeft);
