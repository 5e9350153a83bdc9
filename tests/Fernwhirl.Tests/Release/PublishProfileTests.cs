using System.Text.Json;
using Fernwhirl.Tests.Hosts;

namespace Fernwhirl.Tests.Release;

/// <summary>
/// Asks MSBuild what each player's build would publish, without publishing it: only that system's native
/// libraries, no debug symbols, no per-system runtimes folders.
/// </summary>
public class PublishProfileTests
{
    private static readonly string[] LinuxNatives = ["libSkiaSharp.so", "libHarfBuzzSharp.so", "libraylib.so", "libe_sqlite3.so"];
    private static readonly string[] WindowsNatives = ["libSkiaSharp.dll", "libHarfBuzzSharp.dll", "raylib.dll", "e_sqlite3.dll"];

    public static TheoryData<string, string[], string[]> Profiles => new()
    {
        { "linux-x64", LinuxNatives, WindowsNatives },
        { "win-x64", WindowsNatives, LinuxNatives },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void ProfilePublishesOnlyItsOwnSystemsNativeFiles(string profile, string[] own, string[] foreign)
    {
        // The tests run under dotnet test, so the SDK that publishes is the one on PATH.
        var dotnet = GameProcess.FindOnPath("dotnet") ?? "dotnet";
        var project = Path.Combine(GameProcess.RepoRoot, "src", "Fernwhirl", "Fernwhirl.csproj");
        // Which native libraries come along is decided by the runtime identifier alone; asking without the native
        // compile keeps MSBuild from building the whole game for the list.
        var (status, output) = GameProcess.Run(dotnet,
            ["msbuild", project, "-restore", "-nologo", $"-p:PublishProfile={profile}", "-p:TreatWarningsAsErrors=false",
             "-p:PublishAot=false",
             "-t:ComputeResolvedFilesToPublishList", "-getItem:ResolvedFileToPublish"], timeoutSeconds: 300);
        Assert.True(status == 0, output);

        var json = output[output.IndexOf('{')..];
        using var doc = JsonDocument.Parse(json);
        var files = doc.RootElement.GetProperty("Items").GetProperty("ResolvedFileToPublish").EnumerateArray()
            .Select(item => item.GetProperty("RelativePath").GetString()!.Replace('\\', '/'))
            .ToList();

        foreach (var name in own) Assert.Contains(name, files);
        foreach (var name in foreign) Assert.DoesNotContain(name, files);
        Assert.DoesNotContain(files, f => f.StartsWith("runtimes/", StringComparison.Ordinal));
        Assert.DoesNotContain(files, f => f.EndsWith(".pdb", StringComparison.Ordinal) || f.EndsWith(".dylib", StringComparison.Ordinal));
    }
}
