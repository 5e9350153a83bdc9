/*
 * Ties a string key to a string value through KeyValue's constructor.
 */
namespace QuillonEngine;

[Serializable]
public sealed class StringKV : KeyValue<string>
{
    public StringKV(string key, string value) : base(key, value) { }
}
