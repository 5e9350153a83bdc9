namespace Fernwhirl.Platform;

/// <summary>How each line sits within the width of the widest line.</summary>
public enum TextAlign
{
    /// <summary>Lines start at the left edge.</summary>
    Left,

    /// <summary>Lines are centred.</summary>
    Center,

    /// <summary>Lines end at the right edge.</summary>
    Right,

    /// <summary>Lines sit where their paragraph starts: left when it runs left to right, right otherwise.</summary>
    Start,

    /// <summary>Lines sit where their paragraph ends.</summary>
    End,
}
