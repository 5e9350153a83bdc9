namespace Fernwhirl.Platform;

/// <summary>Horizontal placement of a label's lines inside its rectangle.</summary>
public enum LabelAlign
{
    Left,
    Center,
    Right,
}
