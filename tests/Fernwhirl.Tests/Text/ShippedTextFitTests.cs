using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Fernwhirl.Tests.Storage;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Text;

/// <summary>
/// Every text a label of the built game shows, in every shipped language, drawn with the shipped fonts at the
/// label's size: no line is wider than the label (a wrapping label wraps at its width, any other keeps one line;
/// one that shrinks its text to fit is left out).
/// </summary>
[Collection("Game")]
public sealed class ShippedTextFitTests
{
    private static readonly string LocalizationDir = Path.Combine(AppContext.BaseDirectory, "content", "localization");

    [Theory]
    [MemberData(nameof(ShippedTextGlyphTests.ShippedLanguages), MemberType = typeof(ShippedTextGlyphTests))]
    public void EveryLocalizedLabelHoldsItsTextInEveryLanguage(string name)
    {
        var game = new GameFixture().Step(2);
        var labels = new List<LocalizedString>();
        game.Engine.Scene.FindObjectsOfType(labels, includeInactive: true);
        Assert.NotEmpty(labels);

        Language language = LanguageNames.Exact(name)!.Value;
        using var log = new LogCapture();
        var record = LocalizationContent.Read(language, File.ReadAllText(Path.Combine(LocalizationDir, name + ".txt")), name, log.Log);
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage(language.Code());

        var tooWide = new List<string>();
        foreach (var localized in labels)
        {
            var label = localized.Owner.GetComponent<UILabel>();
            var text = record.GetString(localized.key);
            // A label that shrinks its text to its room fits by construction.
            if (label?.Rect == null || string.IsNullOrEmpty(text) || localized.Owner.GetComponent<Tallowkit.CommonToolComponents.FitLabel>() != null) continue;
            // Placeholders take a wide three-digit number, as a level or a count can.
            text = text.Replace("{0}", "888").Replace("{1}", "888");
            var width = label.Rect.Size.X;
            var style = new TextStyle(label.Font, label.FontSize, label.OutlineWidth, MaxWidth: label.Wrap ? width : 0);
            using TextBitmap bitmap = fonts.Rasterizer.Render(text, style);
            // The bitmap carries the outline and one pixel of edge on each side beyond the lines themselves.
            var lines = bitmap.Width - 2 * (MathF.Ceiling(label.OutlineWidth) + 1);
            if (lines > width + 1)
                tooWide.Add($"{localized.Owner.Name} ({localized.key}, {label.Font} {label.FontSize}): {lines:0} px in {width:0}: \"{text}\"");
        }
        Assert.True(tooWide.Count == 0, $"{name}:\n{string.Join('\n', tooWide)}");
    }
}
