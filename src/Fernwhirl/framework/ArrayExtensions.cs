namespace QuillonEngine.Extensions;

/// <summary>Small array helpers that return new arrays and keep the order.</summary>
public static class ArrayExtensions
{
    /// <summary>The first element that matches, or the default value when none does.</summary>
    public static T? First<T>(this T[] array, Predicate<T> predicate)
    {
        foreach (var item in array)
            if (predicate(item)) return item;
        return default;
    }

    public static TResult[] Select<T, TResult>(this T[] array, Func<T, TResult> selector)
    {
        var result = new TResult[array.Length];
        for (var i = 0; i < array.Length; i++) result[i] = selector(array[i]);
        return result;
    }

    public static T[] Where<T>(this T[] array, Predicate<T> predicate)
    {
        var kept = new List<T>(array.Length);
        foreach (var item in array)
            if (predicate(item)) kept.Add(item);
        return kept.ToArray();
    }
}
