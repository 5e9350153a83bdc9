using BenchmarkDotNet.Attributes;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>Drawing the whole board art set, as start-up does.</summary>
[MemoryDiagnoser]
public class BoardArtBench
{
    [Benchmark]
    public int DrawAll()
    {
        var all = BoardArt.DrawAll();
        foreach (var (_, bitmap) in all) bitmap.Dispose();
        return all.Count;
    }
}
