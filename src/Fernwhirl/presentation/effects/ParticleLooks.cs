using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The particle bursts of the board, each a list of looks played together: petals, leaves, juice, wood chips,
/// crumbs and sparkles that suit what was cleared, the bomb blasts along their lines, and the boosters.
/// </summary>
public static class ParticleLooks
{
    /// <summary>Blast styles; <see cref="BlastStyleOf"/> picks one per board kind.</summary>
    public const int BlastStyles = 14;

    private static readonly Color Sparkle = Color.FromRgb(0xfff4c8);

    public static int BlastStyleOf(int kind) => kind switch
    {
        >= 0 and <= 4 => kind,
        5 or 6 => 5,
        7 => 6,
        8 or 9 => 7,
        >= 10 and <= 12 => 8,
        13 or 14 => 9,
        15 => 10,
        >= 16 and <= 18 => 11,
        >= 19 and <= 21 => 12,
        22 => 13,
        31 or 32 or 33 => 5,
        34 or 35 => 0,
        _ => 10,
    };

    public static ParticleLook[] Blast(int style) => style switch
    {
        0 => [new("fx/drop", Color.FromRgb(0xe8283c), 9, 1.6f, 3.4f, 0.2f, 0.7f, 6f), Sparks(5)],
        1 => [new("fx/petal", Color.FromRgb(0xff9a24), 10, 1.4f, 3f, 0.24f, 0.85f, 3f), Sparks(4)],
        2 => [new("fx/petal", Color.FromRgb(0xffd23a), 10, 1.4f, 3f, 0.24f, 0.85f, 3f), Sparks(4)],
        3 => [new("fx/leaf", Color.FromRgb(0x8fdc5a), 8, 1.2f, 2.6f, 0.26f, 0.9f, 2.5f), Sparks(4)],
        4 => [new("fx/petal", Color.FromRgb(0x8a7cf0), 10, 1.4f, 3f, 0.24f, 0.85f, 3f), Sparks(4)],
        5 => [new("fx/leaf", Color.FromRgb(0x5fb848), 12, 1.2f, 3f, 0.28f, 1f, 2.5f)],
        6 => [new("fx/chip", Color.FromRgb(0xc48a4e), 11, 2f, 4f, 0.2f, 0.8f, 9f)],
        7 => [new("fx/drop", Color.FromRgb(0x9be05a), 10, 1.6f, 3.4f, 0.2f, 0.7f, 6f), Sparks(6)],
        8 => [new("fx/chip", Color.FromRgb(0xf58a24), 10, 1.8f, 3.6f, 0.22f, 0.8f, 8f)],
        9 => [new("fx/crumb", Color.FromRgb(0x9a6a40), 10, 1f, 2.4f, 0.16f, 0.6f, 6f)],
        10 => [Sparks(12), new("fx/star", Color.FromRgb(0xffe27a), 6, 0.8f, 2f, 0.32f, 0.9f, 0f)],
        11 => [new("fx/chip", Color.FromRgb(0x5cb870), 10, 1.8f, 3.4f, 0.2f, 0.75f, 8f)],
        12 => [new("fx/star", Color.FromRgb(0xcfe3f0), 10, 2f, 4f, 0.2f, 0.6f, 2f)],
        _ => [new("fx/chip", Color.FromRgb(0xb4b8bf), 12, 2f, 4f, 0.2f, 0.8f, 10f)],
    };

    /// <summary>The detonation of bomb kind 23 + <paramref name="k"/>: sparks shot along the lines it clears.</summary>
    public static ParticleLook[] BombBlast(int k)
    {
        var warm = Color.FromRgb(0xffd86a);
        ParticleLook Line(float direction) => new("fx/star", warm, 14, 7f, 13f, 0.34f, 0.55f, 0f, direction, 8f, 0.15f);
        ParticleLook Ring(int count, float speed) => new("fx/star", warm, count, speed * 0.6f, speed, 0.36f, 0.6f, 0f);
        return k switch
        {
            0 => [Line(90), Line(270), Sparks(10)],
            1 => [Line(0), Line(180), Sparks(10)],
            2 => [Ring(22, 4f), new("fx/leaf", Color.FromRgb(0x9ee06a), 10, 2f, 4f, 0.28f, 0.8f, 3f), Sparks(10)],
            3 => [Line(0), Line(90), Line(180), Line(270)],
            4 => [Line(90), Line(270), Ring(16, 5f), Sparks(10)],
            5 => [Line(0), Line(180), Ring(16, 5f), Sparks(10)],
            6 => [Ring(34, 7f), new("fx/petal", Color.FromRgb(0xff8fb0), 14, 3f, 6f, 0.3f, 0.9f, 3f), Sparks(14)],
            _ => [Ring(28, 6f), new("fx/petal", Color.FromRgb(0xc7a6ff), 14, 3f, 6f, 0.3f, 0.9f, 3f), Sparks(14)],
        };
    }

    /// <summary>A new bomb appearing: a ring of sparkles.</summary>
    public static ParticleLook[] BombShow() =>
        [new("fx/star", Sparkle, 14, 1.6f, 2.6f, 0.26f, 0.5f, 0f, Radius: 0.3f), Sparks(8)];

    /// <summary>A merged wreath or cherry bunch: leaves and a glow of sparkles.</summary>
    public static ParticleLook[] Merge() =>
        [new("fx/leaf", Color.FromRgb(0x86d25a), 10, 1.4f, 2.8f, 0.26f, 0.8f, 1.5f), Sparks(10)];

    /// <summary>Booster 1 (the trowel) throws up soil; booster 2 (the seed burst) scatters seeds and leaves wide.</summary>
    public static ParticleLook[] Tool(int id) => id == 1
        ? [new("fx/crumb", Color.FromRgb(0x8a5a34), 16, 2f, 4.5f, 0.2f, 0.8f, 9f), Sparks(8)]
        : [new("fx/leaf", Color.FromRgb(0x7ccc50), 22, 3f, 6f, 0.3f, 0.9f, 2f), new("fx/crumb", Color.FromRgb(0xe0c070), 18, 2f, 5f, 0.16f, 0.8f, 4f), Sparks(16)];

    private static ParticleLook Sparks(int count) => new("fx/dot", Sparkle, count, 0.6f, 2.2f, 0.18f, 0.5f, 0f);
}
