namespace Fernwhirl.Platform;

/// <summary>An integer pixel rectangle; X and Y are the top-left corner.</summary>
public readonly record struct RectI(int X, int Y, int Width, int Height)
{
    /// <summary>One past the last column covered.</summary>
    public int Right => X + Width;

    /// <summary>One past the last row covered.</summary>
    public int Bottom => Y + Height;

    /// <summary>True when the two rectangles share at least one pixel.</summary>
    public bool Intersects(RectI other) =>
        X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>True when this rectangle lies wholly inside <paramref name="outer"/>.</summary>
    public bool IsInside(RectI outer) =>
        X >= outer.X && Y >= outer.Y && Right <= outer.Right && Bottom <= outer.Bottom;
}
