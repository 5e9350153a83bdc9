using System.Diagnostics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;

namespace Fernwhirl.Tests.Desktop;

public sealed class DesktopTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly List<ProcessStartInfo> started = new();
    private readonly string pictures = Path.Combine(Path.GetTempPath(), "fernwhirl-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        log.Dispose();
        if (Directory.Exists(pictures)) Directory.Delete(pictures, true);
    }

    private Platform.Desktop Make() => new(log.Log, s => { started.Add(s); return true; }, pictures);

    [Theory]
    [InlineData("https://fernwhirl.example/garden")]
    [InlineData("http://fernwhirl.example/?page=news&lang=ar#top")]
    public void AWebAddressGoesToXdgOpenAsOneArgumentWithoutAShell(string address)
    {
        Assert.True(Make().OpenLink(address));

        var start = Assert.Single(started);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { address }, start.ArgumentList);
        Assert.Equal("", start.Arguments);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "scheme file")]
    [InlineData("javascript:alert(1)", "character '('")]
    [InlineData("javascript:void", "scheme javascript")]
    [InlineData("https://fernwhirl.example/;rm -rf ~", "character ';'")]
    [InlineData("https://fernwhirl.example/a b", "space or control character")]
    [InlineData("https://fernwhirl.example/$(reboot)", "character '$'")]
    [InlineData("https://fernwhirl.example/`id`", "character '`'")]
    [InlineData("https://fernwhirl.example/a|b", "character '|'")]
    [InlineData("https://fernwhirl.example/a\nb", "space or control character")]
    [InlineData("--help", "not an address")]
    [InlineData("fernwhirl.example", "not an address")]
    [InlineData("https://user:secret@fernwhirl.example/", "user name in the address")]
    [InlineData("", "empty")]
    [InlineData(null, "empty")]
    public void AnythingButAPlainWebAddressIsRefusedWithOneLogLine(string? address, string reason)
    {
        Assert.False(Make().OpenLink(address));

        Assert.Empty(started);
        var line = Assert.Single(log.Lines);
        Assert.Contains($"Link refused ({reason})", line);
        Assert.DoesNotContain('\n', line.TrimEnd('\n'));
    }

    [Fact]
    public void WithoutADesktopALinkIsCheckedAndLoggedButNothingStarts()
    {
        var desktop = new Platform.Desktop(log.Log);
        Assert.False(desktop.OpenLink("https://fernwhirl.example/"));
        Assert.Contains(log.Lines, l => l.Contains("Link not opened"));
    }

    [Fact]
    public void AProgramThatCannotStartCostsOneLineAndNoCrash()
    {
        var desktop = new Platform.Desktop(log.Log, _ => throw new System.ComponentModel.Win32Exception("No such file"));
        Assert.False(desktop.OpenLink("https://fernwhirl.example/"));
        Assert.Single(log.Lines, l => l.Contains("xdg-open could not be started"));
    }

    [Fact]
    public void CopiedTextReachesTheClipboardAndIsKept()
    {
        var desktop = Make();
        string? sunk = null;
        desktop.ClipboardSink = t => sunk = t;
        desktop.CopyText("Come and play");
        Assert.Equal("Come and play", sunk);
        Assert.Equal("Come and play", desktop.ClipboardText);
    }

    [Fact]
    public void PicturesAreSavedUnderFreshNamesNeverOverAnother()
    {
        var desktop = Make();
        byte[] png = { 0x89, 0x50, 0x4E, 0x47 };
        string? first = desktop.SavePicture(png, "Fernwhirl");
        string? second = desktop.SavePicture(png, "Fernwhirl");

        Assert.Equal(Path.Combine(pictures, "Fernwhirl.png"), first);
        Assert.Equal(Path.Combine(pictures, "Fernwhirl-2.png"), second);
        Assert.Equal(png, File.ReadAllBytes(first!));
    }

    [Fact]
    public void APicturesFolderThatCannotBeMadeCostsOneLineAndNoFile()
    {
        string blocker = pictures + "-file";
        File.WriteAllText(blocker, "not a folder");
        try
        {
            var desktop = new Platform.Desktop(log.Log, null, Path.Combine(blocker, "sub"));
            Assert.Null(desktop.SavePicture(new byte[] { 1 }, "Fernwhirl"));
            Assert.Single(log.Lines, l => l.Contains("could not be saved"));
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
