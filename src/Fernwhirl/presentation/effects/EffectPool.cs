using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Inactive copies of one effect object waiting under a holder; taking one reuses the last, and only an empty pool
/// builds a new one, so steady play builds nothing once the pool has been filled ahead.
/// </summary>
public sealed class EffectPool
{
    private readonly Func<EffectPool, SceneObject> build;

    public EffectPool(SceneObject holder, Func<EffectPool, SceneObject> build, int ahead)
    {
        Holder = holder;
        this.build = build;
        for (var i = 0; i < ahead; i++) Return(Build());
    }

    public SceneObject Holder { get; }

    /// <summary>Copies built since the pool was made, counting those built ahead.</summary>
    public int BuiltCount { get; private set; }

    public int Waiting => Holder.Children.Count;

    /// <summary>An inactive copy, taken out of the holder; the caller parents, places and activates it.</summary>
    public SceneObject Take()
    {
        var children = Holder.Children;
        return children.Count > 0 ? children[^1] : Build();
    }

    /// <summary>Switches the copy off and puts it back under the holder; a copy already waiting is left alone.</summary>
    public void Return(SceneObject obj)
    {
        if (obj.Parent == Holder && !obj.ActiveSelf) return;
        Tweens.Kill(obj);
        obj.SetActive(false);
        obj.SetParent(Holder);
    }

    private SceneObject Build()
    {
        BuiltCount++;
        var obj = build(this);
        obj.SetActive(false);
        obj.SetParent(Holder);
        return obj;
    }
}
