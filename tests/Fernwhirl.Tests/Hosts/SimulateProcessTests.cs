using Fernwhirl.Tests.Storage;

namespace Fernwhirl.Tests.Hosts;

/// <summary>`simulate` from the built binary runs in a second process with its own runtime settings; what it prints and its status come through.</summary>
public class SimulateProcessTests
{
    [Fact]
    public void TheSimulationRunsInASecondProcessWithFullOptimisationAndPassesItsOutputBack()
    {
        using var dir = new TempDirectory();
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["simulate", "--to", "1", "--runs", "2", "--workers", "2", "--out", dir.Path],
            new Dictionary<string, string?> { ["DOTNET_TieredCompilation"] = null, ["FERNWHIRL_RELAUNCHED"] = null });

        Assert.Equal(0, status);
        Assert.Contains("2 games, ", output);
        Assert.Contains("\"runtimeSettings\": \"DOTNET_TieredCompilation=0\"", File.ReadAllText(dir.File("summary.json")));
    }

    [Fact]
    public void TheSecondProcessStatusIsTheCommandsStatus()
    {
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["simulate", "--runs", "0"]);

        Assert.Equal(2, status);
        Assert.Contains("--runs needs a whole number above 0", output);
    }
}
