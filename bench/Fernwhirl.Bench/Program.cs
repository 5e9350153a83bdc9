using BenchmarkDotNet.Running;

namespace Fernwhirl.Bench;

/// <summary>Entry point: pick benchmarks with --filter, for example --filter '*PreferenceStore*'.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
