namespace QuillonEngine.Localization;

/// <summary>A page of keys shown by the content tools; the game never reads it.</summary>
[Serializable]
public struct KeysRange
{
    public float min;

    public float max;
}
