using System.Numerics;
using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>Shrinks a one-line label evenly when its text, in some language, is wider than its room.</summary>
public sealed class FitLabel : Component
{
    public UILabel? label;
    public float maxWidth;

    private string? fitted;

    protected override void LateUpdate()
    {
        // Texts change rarely (a language switch), so the width is measured only when the text is a new one.
        if (label == null || ReferenceEquals(label.Text, fitted)) return;
        fitted = label.Text;
        var width = label.PreferredWidth;
        Owner.LocalScale = new Vector2(width > maxWidth && width > 0 ? maxWidth / width : 1f);
    }
}
