namespace Fernwhirl.Platform;

/// <summary>
/// A stretch of text set in one face of a fallback chain: <see cref="Start"/> and <see cref="Length"/>
/// count UTF-16 code units, <see cref="Face"/> indexes the chain.
/// </summary>
public readonly record struct FontRun(int Start, int Length, int Face);
