namespace Fernwhirl.Platform;

/// <summary>
/// Horizontal placement of a label's lines inside its rectangle. Left and Right are fixed sides; Start and
/// End follow the text's direction (Start is the right side for an Arabic paragraph).
/// </summary>
public enum LabelAlign
{
    Left,
    Center,
    Right,
    Start,
    End,
}
