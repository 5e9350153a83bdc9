using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// One textured quad: the unit square (0,0)-(1,1) is mapped by <see cref="Transform"/> into canvas space (y up) and
/// shows <see cref="Source"/> of <see cref="Page"/>, its bottom-left corner at (0,0).
/// </summary>
public struct DrawCommand
{
    public AtlasPage Page;
    public RectI Source;
    public Matrix3x2 Transform;
    public Color Tint;
}
