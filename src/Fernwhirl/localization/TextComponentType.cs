namespace QuillonEngine.Localization;

/// <summary>Which widget a <see cref="LocalizedString"/> fills.</summary>
public enum TextComponentType
{
    /// <summary>An interface text label.</summary>
    Text = 0,

    /// <summary>A text drawn in the world.</summary>
    TextMesh = 1,
}
