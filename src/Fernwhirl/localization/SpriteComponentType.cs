namespace QuillonEngine.Localization;

/// <summary>Which widget a <see cref="LocalizedSprite"/> fills.</summary>
public enum SpriteComponentType
{
    /// <summary>An interface image.</summary>
    Image = 0,

    /// <summary>A sprite drawn in the world.</summary>
    SpriteRenderer = 1,
}
