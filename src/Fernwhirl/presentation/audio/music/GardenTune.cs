namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The garden tune, in F major at an easy walking pace: a theme, the theme again dressed up, a lighter bridge, and
/// the theme with the whole band, whose last bar turns back into the first so the loop never seems to end.
/// </summary>
public static class GardenTune
{
    public const float Bpm = 100f;
    public const int EighthsPerBar = 8;

    public static float EighthSeconds => 30f / Bpm;

    public static float BarSeconds => EighthSeconds * EighthsPerBar;

    public static IReadOnlyList<TuneSection> Sections { get; } =
    [
        new("A", ["F", "Dm", "Bb", "C", "F", "Dm", "Gm", "C"],
            "c5:2 f5:2 e5:1 f5:1 g5:2 | a5:3 g5:1 f5:2 d5:2 | f5:3 d5:1 bb4:2 d5:2 | c5:3 bb4:1 a4:2 g4:2 |"
            + " c5:2 f5:2 e5:1 f5:1 g5:2 | a5:2 c6:2 a5:1 g5:1 f5:2 | g5:2 bb5:1 a5:1 g5:2 d5:2 | e5:3 f5:1 g5:4",
            Instruments.Marimba) { Energy = 0 },
        new("A'", ["F", "Dm", "Bb", "C", "F", "Dm", "C", "F"],
            "c5:1 d5:1 f5:2 e5:1 f5:1 a5:2 | a5:3 g5:1 f5:2 d5:2 | f5:3 d5:1 bb4:2 d5:2 | c5:2 e5:2 g5:2 bb5:2 |"
            + " a5:3 g5:1 f5:2 c5:2 | d5:2 f5:2 a5:2 g5:2 | g5:2 e5:2 d5:2 e5:2 | f5:6 r:2",
            Instruments.SoftBell) { Arpeggio = true },
        new("B", ["Bb", "C", "Am", "Dm", "Gm", "C", "F", "C7"],
            "d5:4 f5:2 d5:2 | e5:4 g5:2 e5:2 | c5:2 e5:2 a5:3 g5:1 | f5:4 r:2 a4:2 |"
            + " bb4:2 d5:2 g5:3 f5:1 | e5:2 d5:2 c5:2 bb4:2 | a4:2 c5:2 f5:2 a5:2 | g5:6 r:2",
            Instruments.Kalimba)
        {
            Energy = 2,
            Counter = "f4:8 | g4:8 | e4:8 | a4:8 | g4:8 | e4:4 g4:4 | a4:8 | bb4:4 g4:4",
        },
        new("A''", ["F", "Dm", "Bb", "C", "F", "Dm", "Gm", "C7"],
            "c5:2 f5:2 e5:1 f5:1 g5:2 | a5:3 g5:1 f5:2 d5:2 | f5:2 bb5:2 a5:2 f5:2 | g5:4 e5:2 c5:2 |"
            + " c5:2 f5:2 e5:1 f5:1 g5:2 | a5:2 c6:2 d6:2 a5:2 | bb5:2 a5:2 g5:2 f5:2 | e5:3 d5:1 c5:2 a4:1 bb4:1",
            Instruments.SoftBell) { Double = Instruments.Marimba, Arpeggio = true },
    ];
}
