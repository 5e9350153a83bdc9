/*
 * Checks the stored device identifier and the language name taken from the environment. Identifier
 * tests create two DeviceInfo instances in turn over the same folder, so the second shows what the
 * first left on disk. Language tests call ResolveLanguageName directly with made-up variables and
 * a fallback culture.
 */
using System.Globalization;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class DeviceInfoTests : IDisposable
{
    /// <summary>
    /// Hides the real environment, so the machine's locale cannot affect a result.
    /// </summary>
    private static readonly Func<string, string?> NoEnv = _ => null;

    private readonly TempDirectory dir = new();
    private readonly LogCapture capture = new();

    public void Dispose()
    {
        capture.Dispose();
        dir.Dispose();
    }

    [Fact]
    public void IdentifierIsMadeOnceAndKeptAcrossInstances()
    {
        var first = new DeviceInfo(dir.Path, capture.Log, NoEnv);
        var second = new DeviceInfo(dir.Path, capture.Log, NoEnv);

        Assert.True(Guid.TryParse(first.UniqueIdentifier, out _));
        Assert.Equal(first.UniqueIdentifier, second.UniqueIdentifier);
        // One INFO line for two instances shows that only one of them made an identifier.
        Assert.StartsWith("INFO ", Assert.Single(capture.Lines));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a guid")]
    [InlineData("{half-a-guid-1234}")]
    public void UnreadableIdentifierIsReplacedOnceWithOneWarning(string content)
    {
        System.IO.File.WriteAllText(dir.File("device-id"), content);

        // The first instance replaces the bad content and warns. The second must read that
        // replacement quietly, hence equal values and a single warning.
        var replaced = new DeviceInfo(dir.Path, capture.Log, NoEnv).UniqueIdentifier;
        var again = new DeviceInfo(dir.Path, capture.Log, NoEnv).UniqueIdentifier;

        Assert.Equal(replaced, again);
        Assert.StartsWith("WARN ", Assert.Single(capture.Lines));
    }

    [Fact]
    public void WithoutADataFolderTheIdentifierLivesInMemoryOnly()
    {
        var a = new DeviceInfo(null, capture.Log, NoEnv).UniqueIdentifier;
        var b = new DeviceInfo(null, capture.Log, NoEnv).UniqueIdentifier;

        // With nowhere to store it, each instance makes its own identifier, and this is not logged
        // as a problem.
        Assert.NotEqual(a, b);
        Assert.Empty(capture.Lines);
        Assert.Empty(Directory.GetFileSystemEntries(dir.Path));
    }

    /// <summary>
    /// LC_ALL wins over LANG unless it is empty, so "C" gives English even beside "fr_FR".
    /// Territory, encoding and "@" modifier are ignored: "sr_RS.UTF-8@latin" is read as "sr".
    /// Unknown or blank language codes fall back to English.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", null, "French")]
    [InlineData(null, "de_DE.UTF-8", "German")]
    [InlineData("zh_CN.UTF-8", "en_US.UTF-8", "Chinese")]
    [InlineData("", "pt_BR@euro", "Portuguese")]
    [InlineData("sr_RS.UTF-8@latin", null, "Serbian")]
    [InlineData("C", "fr_FR", "English")]
    [InlineData("POSIX", null, "English")]
    [InlineData("xx_QQ", null, "English")]
    [InlineData("_.@", null, "English")]
    public void LanguageComesFromLcAllThenLang(string? lcAll, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LANG"] = lang };

        Assert.Equal(expected, DeviceInfo.ResolveLanguageName(name => env.GetValueOrDefault(name), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The culture counts only when neither variable is set. The empty name is the invariant
    /// culture, which has no language of its own and yields English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("zh-Hant-TW", "Chinese")]
    [InlineData("", "English")]
    public void WithoutLocaleVariablesTheUiCultureDecides(string culture, string expected)
    {
        Assert.Equal(expected, DeviceInfo.ResolveLanguageName(NoEnv, CultureInfo.GetCultureInfo(culture)));
    }
}
