namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One sound effect as data: its notes and the room it sounds in. Peak is how loud it ends up (at most
/// <see cref="Mastering.MaxPeak"/>), so that a click stays quieter than a bomb.
/// </summary>
public sealed record EffectDefinition(string Name, Note[] Notes)
{
    public float Peak { get; init; } = Mastering.MaxPeak;

    public float ReverbMix { get; init; }

    public float EchoDelay { get; init; }

    public float EchoFeedback { get; init; }

    public float EchoMix { get; init; }
}
