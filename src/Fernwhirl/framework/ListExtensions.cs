using Fernwhirl.Platform;

namespace QuillonEngine.Extensions;

/// <summary>Small list helpers; shuffling draws from the game's random source.</summary>
public static class ListExtensions
{
    public static void For<T>(this List<T> list, Action<T> action, Action? callback = null)
    {
        for (var i = 0; i < list.Count; i++) action(list[i]);
        callback?.Invoke();
    }

    /// <summary>Shuffles in place with the current engine's random source and returns the same list.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        var random = Engine.Current?.Random ?? throw new InvalidOperationException("Shuffling needs a running engine.");
        return list.Shuffle(random);
    }

    /// <summary>For each index from 0 up, swaps the element with one chosen uniformly from that index to the end.</summary>
    public static List<T> Shuffle<T>(this List<T> list, GameRandom random)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public static bool TrueForAny<T>(this List<T> list, Predicate<T> predicate)
    {
        foreach (var item in list)
            if (predicate(item)) return true;
        return false;
    }

    public static List<T> Where<T>(this List<T> list, Predicate<T> predicate) => list.FindAll(predicate);
}
