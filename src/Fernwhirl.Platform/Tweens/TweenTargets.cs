/*
 * Maps each TweenProperty to the object or component member it animates, through two switches that
 * must agree on how a value is packed. Tween.Begin calls Read for the start value unless SetFrom
 * fixed one, and Tween.Write then passes Write a blend of start and end at each step. The end
 * values built in Tweens use the same layout, so a change to one property's packing has to be made
 * in all three places.
 */
using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Reads and writes the animated property of a tween; every value travels as a Vector4 (x, y, z, w).</summary>
internal static class TweenTargets
{
    /// <summary>
    /// Single numbers travel in X, even for the y-axis properties. The casts rely on the caller
    /// pairing each property with its component type; None takes the default, so a timer without an
    /// owner never touches obj.
    /// </summary>
    public static Vector4 Read(TweenProperty property, SceneObject? obj, Component? component) => property switch
    {
        TweenProperty.Position => Pack(obj!.Position),
        TweenProperty.LocalPosition => Pack(obj!.LocalPosition),
        TweenProperty.PositionX => new Vector4(obj!.Position.X, 0, 0, 0),
        TweenProperty.PositionY => new Vector4(obj!.Position.Y, 0, 0, 0),
        TweenProperty.LocalPositionX => new Vector4(obj!.LocalPosition.X, 0, 0, 0),
        TweenProperty.LocalPositionY => new Vector4(obj!.LocalPosition.Y, 0, 0, 0),
        TweenProperty.Scale => Pack(obj!.LocalScale),
        TweenProperty.Rotation => new Vector4(obj!.LocalRotation, 0, 0, 0),
        TweenProperty.SpriteAlpha => new Vector4(((Sprite)component!).Color.A, 0, 0, 0),
        TweenProperty.GraphicAlpha => new Vector4(((Graphic)component!).Color.A, 0, 0, 0),
        TweenProperty.GroupAlpha => new Vector4(((CanvasGroup)component!).Alpha, 0, 0, 0),
        TweenProperty.SpriteColor => Pack(((Sprite)component!).Color),
        TweenProperty.GraphicColor => Pack(((Graphic)component!).Color),
        TweenProperty.AnchoredPosition => Pack(((UIRect)component!).AnchoredPosition),
        _ => Vector4.Zero,
    };

    /// <summary>
    /// None matches no case, so a delay tween's steps change nothing here; Value goes to the
    /// tween's setter instead.
    /// </summary>
    public static void Write(TweenProperty property, SceneObject? obj, Component? component, Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Position:
                obj!.Position = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.LocalPosition:
                obj!.LocalPosition = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.PositionX:
                obj!.Position = obj.Position with { X = v.X };
                break;
            // The new y arrives in v.X: halfway from 2 to 6, v is (4, 0, 0, 0) and y becomes 4.
            case TweenProperty.PositionY:
                obj!.Position = obj.Position with { Y = v.X };
                break;
            case TweenProperty.LocalPositionX:
                obj!.LocalPosition = obj.LocalPosition with { X = v.X };
                break;
            case TweenProperty.LocalPositionY:
                obj!.LocalPosition = obj.LocalPosition with { Y = v.X };
                break;
            case TweenProperty.Scale:
                obj!.LocalScale = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.Rotation:
                obj!.LocalRotation = v.X;
                break;
            // The colour is read afresh at each step, so a tint changed while the fade runs is
            // kept.
            case TweenProperty.SpriteAlpha:
                var sprite = (Sprite)component!;
                sprite.Color = sprite.Color.WithAlpha(v.X);
                break;
            case TweenProperty.GraphicAlpha:
                var graphic = (Graphic)component!;
                graphic.Color = graphic.Color.WithAlpha(v.X);
                break;
            case TweenProperty.GroupAlpha:
                ((CanvasGroup)component!).Alpha = v.X;
                break;
            // Writes alpha too, so with a fade on the same sprite the tween later in the runner's
            // list decides the frame's alpha.
            case TweenProperty.SpriteColor:
                ((Sprite)component!).Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.GraphicColor:
                ((Graphic)component!).Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.AnchoredPosition:
                ((UIRect)component!).AnchoredPosition = new Vector2(v.X, v.Y);
                break;
        }
    }

    public static Vector4 Pack(Vector2 v) => new(v.X, v.Y, 0, 0);

    /// <summary>
    /// This channel order must match the Color constructor calls in Write.
    /// </summary>
    public static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);
}
