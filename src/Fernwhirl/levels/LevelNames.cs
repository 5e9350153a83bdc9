namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The names and letters of the level sources: pieces by the name a designer says (strawberry, foliage, melon), and
/// one letter per preset piece on the board picture.
/// </summary>
public static class LevelNames
{
    /// <summary>Kinds that take a weight, by name; the weight sits at the kind's own position.</summary>
    public static readonly IReadOnlyDictionary<string, int> WeightKinds = new Dictionary<string, int>
    {
        ["strawberry"] = 0, ["marigold"] = 1, ["sunflower"] = 2, ["leaf"] = 3, ["bellflower"] = 4,
        ["foliage"] = 5, ["foliage2"] = 6, ["wood"] = 7, ["melon"] = 8, ["melon2"] = 9, ["pumpkin"] = 10,
        ["cactus"] = 16, ["robot"] = 19, ["stone"] = 22, ["wreath"] = 31, ["cherry"] = 34,
    };

    /// <summary>Capped kinds, by name, with their position in the caps list.</summary>
    public static readonly IReadOnlyDictionary<string, int> CapKinds = new Dictionary<string, int>
    {
        ["foliage"] = 0, ["foliage2"] = 1, ["wood"] = 2, ["melon"] = 3, ["melon2"] = 4, ["pumpkin"] = 5,
    };

    /// <summary>Goals, by name, with their position in the goal list; "any" and "score" have fields of their own.</summary>
    public static readonly IReadOnlyDictionary<string, int> GoalKinds = new Dictionary<string, int>
    {
        ["strawberry"] = 0, ["marigold"] = 1, ["sunflower"] = 2, ["leaf"] = 3, ["bellflower"] = 4,
        ["foliage"] = 5, ["foliage2"] = 6, ["wood"] = 7, ["melon"] = 8, ["melon2"] = 9, ["pumpkin"] = 10,
        ["tiles"] = 11, ["hamster"] = 12, ["cactus"] = 13, ["robot"] = 14, ["stone"] = 15, ["wreath"] = 16, ["cherry"] = 17,
    };

    public const char NoCell = '-';
    public const char RandomCell = '.';

    /// <summary>Board letters for preset pieces.</summary>
    public static readonly IReadOnlyDictionary<char, int> Letters = new Dictionary<char, int>
    {
        ['1'] = 0, ['2'] = 1, ['3'] = 2, ['4'] = 3, ['5'] = 4,
        ['f'] = 5, ['F'] = 6, ['w'] = 7, ['m'] = 8, ['M'] = 9,
        ['p'] = 10, ['P'] = 11, ['Q'] = 12,
        ['c'] = 16, ['C'] = 17, ['K'] = 18,
        ['r'] = 19, ['R'] = 20, ['T'] = 21, ['s'] = 22,
        ['|'] = 23, ['='] = 24, ['*'] = 25, ['+'] = 26, ['X'] = 27, ['Z'] = 28, ['@'] = 29, ['!'] = 30,
        ['o'] = 31, ['O'] = 32, ['W'] = 33, ['h'] = 34, ['H'] = 35,
    };
}
