using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// A line (or lines) of shaped text inside its rectangle, centred vertically. The text is shaped once and cached;
/// changing the colour does not reshape it.
/// </summary>
public sealed class UILabel : Graphic
{
    private string text = "";
    private TextRequest cachedRequest;
    private TextImage? cachedImage;
    private int cachedGeneration = -1;

    public UILabel() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Logical font name: "display" (rounded titles and numbers), "body" or "bold".</summary>
    public string Font { get; set; } = "body";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public LabelAlign Align { get; set; } = LabelAlign.Center;

    /// <summary>Wrap lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = new(0.12f, 0.2f, 0.1f, 1f);

    public float ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.35f);

    /// <summary>Width the text takes on one line (or wrapped), in canvas units.</summary>
    public float PreferredWidth => Engine.Text.Measure(Request()).X;

    public Vector2 PreferredSize => Engine.Text.Measure(Request());

    internal override void Emit(DrawList list, Color inheritedTint)
    {
        if (text.Length == 0) return;
        // Steady frames compare the request with the last one instead of asking the cache again.
        var request = Request();
        var service = Engine.Text;
        if (cachedImage == null || cachedGeneration != service.Generation || !request.Equals(cachedRequest))
        {
            cachedImage = service.GetImage(request);
            cachedRequest = request;
            cachedGeneration = service.Generation;
        }
        var image = cachedImage;
        if (image == null) return;
        var size = Rect.Size;
        var min = Rect.LocalMin;
        var align = Align switch
        {
            LabelAlign.Start => image.RightToLeft ? LabelAlign.Right : LabelAlign.Left,
            LabelAlign.End => image.RightToLeft ? LabelAlign.Left : LabelAlign.Right,
            _ => Align,
        };
        var x = align switch
        {
            LabelAlign.Left => min.X,
            LabelAlign.Right => min.X + size.X - image.Width,
            _ => min.X + (size.X - image.Width) * 0.5f,
        };
        var y = min.Y + (size.Y - image.Height) * 0.5f;
        list.Add(image.Page, image.Rect,
            Matrix3x2.CreateScale(image.Width, image.Height) * Matrix3x2.CreateTranslation(x, y) * Owner.WorldMatrix,
            Color * inheritedTint);
    }

    private TextRequest Request() =>
        new(text, Font, FontSize, Align, Wrap ? Rect.Size.X : 0f, OutlineWidth, OutlineColor, ShadowOffset, ShadowColor);
}
