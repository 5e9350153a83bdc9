namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One game to simulate: a level (1-based, as the player counts), which run of it, and the game's own seed.</summary>
public readonly record struct GameJob(int Level, int Run, int Seed)
{
    /// <summary>The game's seed, mixed from the simulation's seed, the level and the run so that any game can be replayed alone.</summary>
    public static int SeedFor(int seed, int level, int run)
    {
        var x = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ (ulong)(uint)level << 32 ^ (uint)run;
        x ^= x >> 30;
        x *= 0xBF58476D1CE4E5B9UL;
        x ^= x >> 27;
        x *= 0x94D049BB133111EBUL;
        x ^= x >> 31;
        return (int)(x & 0x7FFFFFFF);
    }
}
