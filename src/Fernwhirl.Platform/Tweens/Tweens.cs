using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Starts tweens: <c>Tweens.MoveTo(obj, to, 0.3f).SetEase(Ease.OutSine).OnComplete(done)</c>. Start values are read
/// when a tween begins (after its delay), so chained moves carry on from where the last one ended. Each tween belongs
/// to its object: it is killed when the object is destroyed and by <see cref="Kill"/>. A call with a missing target
/// logs an error and returns a tween that does nothing.
/// </summary>
public static class Tweens
{
    /// <summary>Moves the object to a world position.</summary>
    public static Tween MoveTo(SceneObject obj, Vector2 to, float duration) =>
        Make(obj, TweenProperty.Position, obj, null, TweenTargets.Pack(to), duration);

    /// <summary>Moves the object to a position in its parent's space.</summary>
    public static Tween MoveLocalTo(SceneObject obj, Vector2 to, float duration) =>
        Make(obj, TweenProperty.LocalPosition, obj, null, TweenTargets.Pack(to), duration);

    /// <summary>Moves the object's world x only; its y stays free for other tweens.</summary>
    public static Tween MoveXTo(SceneObject obj, float x, float duration) =>
        Make(obj, TweenProperty.PositionX, obj, null, new Vector4(x, 0, 0, 0), duration);

    /// <summary>Moves the object's world y only; its x stays free for other tweens.</summary>
    public static Tween MoveYTo(SceneObject obj, float y, float duration) =>
        Make(obj, TweenProperty.PositionY, obj, null, new Vector4(y, 0, 0, 0), duration);

    /// <summary>Moves the object's local x only.</summary>
    public static Tween MoveLocalXTo(SceneObject obj, float x, float duration) =>
        Make(obj, TweenProperty.LocalPositionX, obj, null, new Vector4(x, 0, 0, 0), duration);

    /// <summary>Moves the object's local y only.</summary>
    public static Tween MoveLocalYTo(SceneObject obj, float y, float duration) =>
        Make(obj, TweenProperty.LocalPositionY, obj, null, new Vector4(y, 0, 0, 0), duration);

    /// <summary>Scales the object (its local scale).</summary>
    public static Tween ScaleTo(SceneObject obj, Vector2 to, float duration) =>
        Make(obj, TweenProperty.Scale, obj, null, TweenTargets.Pack(to), duration);

    /// <summary>Scales the object evenly on both axes.</summary>
    public static Tween ScaleTo(SceneObject obj, float to, float duration) => ScaleTo(obj, new Vector2(to), duration);

    /// <summary>Turns the object's local rotation to this many degrees; no wrapping, so 0 to 270 turns 270 degrees, not -90.</summary>
    public static Tween RotateTo(SceneObject obj, float degrees, float duration) =>
        Make(obj, TweenProperty.Rotation, obj, null, new Vector4(degrees, 0, 0, 0), duration);

    /// <summary>Fades a sprite's alpha, keeping its colour.</summary>
    public static Tween FadeTo(Sprite sprite, float alpha, float duration) =>
        Make(sprite?.Owner, TweenProperty.SpriteAlpha, sprite?.Owner, sprite, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>Fades a graphic's alpha, keeping its colour.</summary>
    public static Tween FadeTo(Graphic graphic, float alpha, float duration) =>
        Make(graphic?.Owner, TweenProperty.GraphicAlpha, graphic?.Owner, graphic, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>Fades everything under a canvas group.</summary>
    public static Tween FadeTo(CanvasGroup group, float alpha, float duration) =>
        Make(group?.Owner, TweenProperty.GroupAlpha, group?.Owner, group, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>Blends a sprite's colour, alpha included.</summary>
    public static Tween ColorTo(Sprite sprite, Color to, float duration) =>
        Make(sprite?.Owner, TweenProperty.SpriteColor, sprite?.Owner, sprite, TweenTargets.Pack(to), duration);

    /// <summary>Blends a graphic's colour, alpha included.</summary>
    public static Tween ColorTo(Graphic graphic, Color to, float duration) =>
        Make(graphic?.Owner, TweenProperty.GraphicColor, graphic?.Owner, graphic, TweenTargets.Pack(to), duration);

    /// <summary>Moves an interface rectangle's anchored position.</summary>
    public static Tween AnchorPosTo(UIRect rect, Vector2 to, float duration) =>
        Make(rect?.Owner, TweenProperty.AnchoredPosition, rect?.Owner, rect, TweenTargets.Pack(to), duration);

    /// <summary>Feeds a value running from one number to another to a setter; runs on the current engine, tied to no object.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> setter) =>
        Value(null, from, to, duration, setter);

    /// <summary>Feeds a value running from one number to another to a setter; killed with the owner when one is given.</summary>
    public static Tween Value(SceneObject? owner, float from, float to, float duration, Action<float> setter)
    {
        var runner = RunnerFor(owner, setter != null, TweenProperty.Value);
        if (runner == null) return Inert();
        var tween = runner.Take(TweenProperty.Value, owner, null, duration);
        tween.SetFrom(new Vector4(from, 0, 0, 0));
        tween.SetTo(new Vector4(to, 0, 0, 0));
        tween.SetSetter(setter!);
        return tween;
    }

    /// <summary>A tween that animates nothing: a timer whose OnComplete fires after the seconds given.</summary>
    public static Tween Delay(float seconds) => Delay(null, seconds);

    /// <summary>A timer tween tied to an object: it dies with the object.</summary>
    public static Tween Delay(SceneObject? owner, float seconds)
    {
        var runner = RunnerFor(owner, true, TweenProperty.None);
        return runner == null ? Inert() : runner.Take(TweenProperty.None, owner, null, seconds);
    }

    /// <summary>Stops all tweens on this object: killed, or jumped to their ends when complete is true.</summary>
    public static void Kill(SceneObject obj, bool complete = false) => obj?.Engine.Tweens.KillAll(obj, complete);

    private static Tween Make(SceneObject? engineSource, TweenProperty property, SceneObject? target, Component? component, Vector4 to, float duration)
    {
        var runner = RunnerFor(engineSource, target != null, property);
        if (runner == null) return Inert();
        var tween = runner.Take(property, target, component, duration);
        tween.SetTo(to);
        return tween;
    }

    private static TweenRunner? RunnerFor(SceneObject? owner, bool argumentsPresent, TweenProperty what)
    {
        var engine = owner?.Engine ?? Engine.Current;
        if (argumentsPresent && engine != null && owner is not { IsDestroyed: true }) return engine.Tweens;
        engine?.Log.Error($"Tween {what} not started: its target is missing or destroyed, or no engine is running.");
        return null;
    }

    // Returned for bad input so that fluent calls on it stay harmless; it never joins a runner.
    private static Tween Inert() => new();
}
