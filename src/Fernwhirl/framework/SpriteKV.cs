/*
 * Ties a string key to a sprite frame, which may be null.
 */
using Fernwhirl.Platform;

namespace QuillonEngine;

[Serializable]
public sealed class SpriteKV : KeyValue<SpriteFrame?>
{
    public SpriteKV(string key, SpriteFrame? value) : base(key, value) { }
}
