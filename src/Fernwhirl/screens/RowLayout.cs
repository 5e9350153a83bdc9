using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Spreads the shown children of its object evenly in a centred row, a fixed pitch apart.</summary>
public sealed class RowLayout : Component
{
    public float pitch = 100f;

    public float y;

    public void Arrange()
    {
        var children = Owner.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) shown++;
        var x = -(shown - 1) * pitch * 0.5f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            children[i].LocalPosition = new Vector2(x, y);
            x += pitch;
        }
    }
}
