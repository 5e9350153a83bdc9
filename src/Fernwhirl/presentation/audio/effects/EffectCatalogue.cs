namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Every effect of the game, each named after the SoundManager field it fills.</summary>
public static class EffectCatalogue
{
    public static IReadOnlyList<EffectDefinition> All() => [.. UiEffects.All(), .. BoardEffects.All(), .. BombEffects.All()];
}
