namespace QuillonEngine;

/// <summary>Holds the running value interpolations; the game starts none, so clearing is all it needs to do.</summary>
public sealed class InterpolationManager
{
    private readonly List<object> running = new();

    public int Count => running.Count;

    public void Clear() => running.Clear();
}
