namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A tiny seeded generator so scattered details (leaves, stones, stars) look the same every run.</summary>
internal struct ArtRandom(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
