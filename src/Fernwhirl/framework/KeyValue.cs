namespace QuillonEngine;

/// <summary>A serialisable pair of a text key and a value.</summary>
[Serializable]
public class KeyValue<T>
{
    protected string _key;
    protected T _value;

    public KeyValue(string key, T value)
    {
        _key = key;
        _value = value;
    }

    public virtual string Key
    {
        get => _key;
        set => _key = value;
    }

    public T Value
    {
        get => _value;
        set => _value = value;
    }
}
