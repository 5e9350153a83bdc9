namespace Fernwhirl.Platform;

/// <summary>Components kept in registration order, with a version that moves on every change.</summary>
internal sealed class ActiveList
{
    private readonly List<Component> items = new();

    public int Count => items.Count;

    public int Version { get; private set; }

    public Component this[int index] => items[index];

    public void Toggle(Component c, bool add)
    {
        var at = FirstAfter(c.Registration - 1);
        var present = at < items.Count && items[at] == c;
        if (add == present) return;
        if (add) items.Insert(at, c);
        else items.RemoveAt(at);
        Version++;
    }

    /// <summary>The index of the first component registered after <paramref name="registration"/>.</summary>
    public int FirstAfter(long registration)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (items[mid].Registration <= registration) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
