/*
 * Creates interface objects under a parent, using the parent's engine. Panel gives an object a
 * fixed size and position, while Fill stretches it over its parent; the image and label helpers
 * build on these two and return the added component, whose Owner is the new object. The screen
 * layouts compose everything from these calls.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Shorthands for building interface objects in code, as a scene file would lay them out.</summary>
public static class UiFactory
{
    public static SceneObject Panel(SceneObject parent, string name, Vector2 size, Vector2 position)
    {
        var o = parent.Engine.CreateObject(name, parent);
        o.AddComponent<UIRect>().Size = size;
        o.LocalPosition = position;
        return o;
    }

    /// <summary>An object that fills its parent's rectangle.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var o = parent.Engine.CreateObject(name, parent);
        o.AddComponent<UIRect>().Stretch = true;
        return o;
    }

    /// <summary>
    /// The frame may be null; callers then pass a flat colour in place of white, so the rectangle
    /// still shows.
    /// </summary>
    public static UIImage Image(SceneObject parent, string name, SpriteFrame? frame, Vector2 size, Vector2 position, Color color)
    {
        var image = Panel(parent, name, size, position).AddComponent<UIImage>();
        image.Frame = frame;
        image.Color = color;
        return image;
    }

    public static UIImage FillImage(SceneObject parent, string name, SpriteFrame? frame, Color color)
    {
        var image = Fill(parent, name).AddComponent<UIImage>();
        image.Frame = frame;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// The size is the label's rectangle, not the size of its text; alignment places the text
    /// inside it and is centred unless the caller says otherwise.
    /// </summary>
    public static UILabel Label(SceneObject parent, string name, string text, string font, float fontSize,
        Vector2 size, Vector2 position, Color color, LabelAlign align = LabelAlign.Center)
    {
        var label = Panel(parent, name, size, position).AddComponent<UILabel>();
        label.Text = text;
        label.Font = font;
        label.FontSize = fontSize;
        label.Color = color;
        label.Align = align;
        return label;
    }
}
