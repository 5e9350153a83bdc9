using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Something drawn in the world and sorted with the sprites (sprites themselves, particle systems).</summary>
public interface IWorldDrawable
{
    int LayerRank { get; }

    int SortingOrder { get; }

    /// <summary>Tie-breaker: later registrations draw on top.</summary>
    long Sequence { get; }

    bool Visible { get; }

    void Emit(DrawList list, in Matrix3x2 worldToCanvas);
}
