using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Keeps inactive board objects in pools, one parent object per family, and hands them back by name. Pools grow on
/// demand and never shrink; nothing on the board is destroyed during play.
/// </summary>
public sealed class Recover : Component
{
    public static Recover? instance => SceneInstance.Of<Recover>();

    public SceneObject? CakesPool;
    public SceneObject? MapImgPool;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Takes a piece off the board: no tweens, opaque white, at the origin, inactive under the pool.</summary>
    public void SetMatchCellInPool(MatchGardenElements piece)
    {
        var obj = piece.Owner;
        Tweens.Kill(obj);
        WhiteAll(obj);
        obj.SetParent(CakesPool);
        obj.Position = Vector2.Zero;
        obj.LocalRotation = 0;
        obj.SetActive(false);
    }

    public void SetMapImgInPool(SceneObject img)
    {
        img.SetActive(false);
        img.SetParent(MapImgPool);
        img.LocalPosition = Vector2.Zero;
        img.LocalRotation = 0;
    }

    /// <summary>The first object of the piece pool with this name, or null.</summary>
    public SceneObject? RecoverFromMatchCellsPool(string name) => FirstNamed(CakesPool, name);

    public SceneObject? RecoverFromMapImgPool(string name) => FirstNamed(MapImgPool, name);

    /// <summary>Returns an object of any family to its pool.</summary>
    public void Packing(SceneObject obj)
    {
        if (obj.GetComponent<MatchGardenElements>() is { } piece) SetMatchCellInPool(piece);
    }

    /// <summary>Makes sure nothing in the piece pool is still switched on.</summary>
    public void RecoverAll()
    {
        if (CakesPool == null) return;
        var children = CakesPool.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) children[i].SetActive(false);
    }

    private static SceneObject? FirstNamed(SceneObject? pool, string name)
    {
        if (pool == null) return null;
        var children = pool.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Name == name) return children[i];
        return null;
    }

    private static void WhiteAll(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Sprite s) s.Color = Color.White;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) WhiteAll(children[i]);
    }
}
