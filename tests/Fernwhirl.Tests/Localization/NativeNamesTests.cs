using System.Globalization;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

public sealed class NativeNamesTests
{
    [Fact]
    public void EveryLanguageIsNamedAsItsOwnCultureNamesItself()
    {
        var wrong = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            // .NET knows Indonesian as "id" (the table keeps the older "in") and both Chinese scripts as "zh".
            var code = language.Code() switch { "in" => "id", "zh-tw" => "zh-Hant", var c => c };
            var own = CultureInfo.GetCultureInfo(code).NativeName;
            var core = own.Split('(', '（')[0].Trim();
            var shown = NativeNames.Of(language);
            if (!shown.Contains(core, StringComparison.OrdinalIgnoreCase)) wrong.Add($"{language}: '{shown}', culture says '{own}'");
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }
}
