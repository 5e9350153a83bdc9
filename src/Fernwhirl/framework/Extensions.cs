namespace QuillonEngine.Extensions;

public static class Extensions
{
    public static Predicate<T> Not<T>(Predicate<T> predicate) => x => !predicate(x);

    /// <summary>Lazily yields each element whose key has not been seen before, in order.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        var seen = new HashSet<TKey>();
        foreach (var item in source)
            if (seen.Add(keySelector(item))) yield return item;
    }
}
