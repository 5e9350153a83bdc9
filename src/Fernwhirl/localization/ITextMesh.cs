namespace QuillonEngine.Localization;

/// <summary>
/// A text drawn in the world rather than on a canvas. The platform draws every text through labels today; a
/// world-text component implements this so that <see cref="LocalizedString"/> can keep it in step.
/// </summary>
public interface ITextMesh
{
    string Text { get; set; }
}
