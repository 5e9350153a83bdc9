using Fernwhirl.Platform;
using Fernwhirl.Tests.Hosts;

namespace Fernwhirl.Tests.Storage;

/// <summary>
/// The save under SIGKILL: a process saving as a level win does is killed at random moments; each time the save
/// passes integrity_check, holds a whole prefix of the changes, and keeps every acknowledged one. The full run is
/// `Fernwhirl fault kill` (200 kills).
/// </summary>
public sealed class KillTestTests
{
    [SkippableFact]
    public void AKilledWriterLeavesASoundSaveWithEveryAcknowledgedChange()
    {
        Skip.IfNot(OperatingSystem.IsLinux());
        using var dir = new TempDirectory();
        var lines = new List<string>();

        var result = KillTest.Kill(GameProcess.Executable, dir.Path, kills: 6, seed: 5, lines.Add);

        Assert.True(lines.Count == 0, string.Join('\n', lines));
        Assert.Equal(new KillTest.Result(6, 0, 0, 0, result.HighestStep), result);
        Assert.True(result.HighestStep > 6, $"only {result.HighestStep} steps saved");
    }
}
