/*
 * Checks where tweens leave their targets: on the exact end value, from a start read after any
 * delay, and at the right world point under a transformed parent. Each test builds its own
 * TestGame, starts tweens through the static Platform.Tweens, advances time with StepSeconds and
 * then reads the targets. Comparisons are exact except where parent transforms or mid-flight
 * values bring in float rounding; Vector2Tolerance covers the vector cases.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Tweens;

public sealed class TweenEndValueTests
{
    [Fact]
    public void EveryKindOfTargetLandsExactlyOnItsEndValue()
    {
        var game = new TestGame();
        var parent = game.Create("Parent");
        parent.Position = new Vector2(0.7f, -1.3f);
        var mover = game.Create("Mover", parent);
        var local = game.Create("Local");
        var axes = game.Create("Axes");
        var sprite = game.Add<Sprite>("Sprite");
        var canvas = game.AddCanvas();
        var image = game.Add<UIImage>("Image", canvas.Owner);
        var group = image.Owner.AddComponent<CanvasGroup>();
        var label = game.Add<UIImage>("Label", canvas.Owner);
        var value = 0f;
        var color = new Color(0.1f, 0.3f, 0.7f, 0.9f);

        // Odd durations and values that no float lerp hits by luck.
        Platform.Tweens.MoveTo(mover, new Vector2(0.1f, 0.3f), 0.37f);
        Platform.Tweens.MoveLocalTo(local, new Vector2(-2.2f, 3.3f), 0.41f).SetEase(Ease.OutBack);
        // Two tweens share this object, so each must write its own axis and leave the other's
        // result intact. It has no parent, so world X and local Y are in the same space.
        Platform.Tweens.MoveXTo(axes, 1.1f, 0.29f);
        Platform.Tweens.MoveLocalYTo(axes, -0.7f, 0.43f).SetEase(Ease.InOutSine);
        Platform.Tweens.ScaleTo(local, 1.3f, 0.33f);
        Platform.Tweens.RotateTo(axes, 270.3f, 0.31f);
        Platform.Tweens.FadeTo(sprite, 0.3f, 0.23f);
        Platform.Tweens.ColorTo(image, color, 0.27f).SetEase(Ease.InCubic);
        Platform.Tweens.FadeTo(group, 0.1f, 0.19f);
        Platform.Tweens.FadeTo(label, 0.7f, 0.21f);
        Platform.Tweens.AnchorPosTo(label.Rect, new Vector2(13.1f, -7.7f), 0.35f);
        Platform.Tweens.Value(0.2f, 0.9f, 0.39f, v => value = v).SetEase(Ease.OutCubic);

        // Outlasts the longest duration above, 0.43 s, so no tween should remain active.
        game.StepSeconds(0.5);

        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
        // The parent's offset of (0.7, -1.3) enters the world position, so rounding can shift the
        // last bits and exact equality would be too strict.
        Assert.Equal(new Vector2(0.1f, 0.3f), mover.Position, new Vector2Tolerance(1e-6f));
        Assert.Equal(new Vector2(-2.2f, 3.3f), local.LocalPosition);
        Assert.Equal(new Vector2(1.3f), local.LocalScale);
        Assert.Equal(1.1f, axes.Position.X);
        Assert.Equal(-0.7f, axes.LocalPosition.Y);
        Assert.Equal(270.3f, axes.LocalRotation);
        Assert.Equal(Color.White.WithAlpha(0.3f), sprite.Color);
        Assert.Equal(color, image.Color);
        Assert.Equal(0.1f, group.Alpha);
        Assert.Equal(Color.White.WithAlpha(0.7f), label.Color);
        Assert.Equal(new Vector2(13.1f, -7.7f), label.Rect.AnchoredPosition);
        Assert.Equal(0.9f, value);
    }

    [Fact]
    public void StartValuesAreReadWhenTheDelayEnds()
    {
        var game = new TestGame();
        var obj = game.Create("Piece");
        Platform.Tweens.MoveXTo(obj, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);

        game.StepSeconds(0.25);
        Assert.Equal(0f, obj.Position.X);
        // Moves the piece halfway through the delay. A start captured at creation would be 0 and
        // give 5 at the midpoint; reading it now gives 4 + (10 - 4) * 0.5 = 7.
        obj.Position = new Vector2(4f, 2f);
        game.StepSeconds(0.25);
        Assert.Equal(4f, obj.Position.X, 3);

        game.StepSeconds(0.5);
        Assert.Equal(7f, obj.Position.X, 2);
        Assert.Equal(2f, obj.Position.Y);
        game.StepSeconds(0.5);
        Assert.Equal(10f, obj.Position.X);
    }

    [Fact]
    public void WorldMoveUnderAMovedParentEndsAtTheWorldPoint()
    {
        var game = new TestGame();
        var parent = game.Create("Board");
        parent.Position = new Vector2(3, 4);
        parent.LocalScale = new Vector2(2, 2);
        var piece = game.Create("Piece", parent);

        Platform.Tweens.MoveTo(piece, new Vector2(-1, 1), 0.2f);
        game.StepSeconds(0.3);

        Assert.Equal(new Vector2(-1, 1), piece.Position, new Vector2Tolerance(1e-5f));
        // Undoes the parent's offset, then its scale: (-1 - 3) / 2 = -2 and (1 - 4) / 2 = -1.5.
        Assert.Equal(new Vector2(-2, -1.5f), piece.LocalPosition, new Vector2Tolerance(1e-5f));
    }

    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within tolerance count as equal and so must share a hash; a constant guarantees
        /// that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
