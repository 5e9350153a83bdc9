/*
 * Checks the easing curves directly through Easing.Evaluate and again through running tweens. The
 * direct tests pin the end points, the handling of input outside 0 to 1, and the overshoot of
 * OutBack. The tween tests step a TestGame to half the duration and compare the reported progress
 * and value with the curve.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Time outside 0 to 1 is clamped to the nearer end, and NaN counts as the start.
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 7f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutSine, 0.70710678f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    public void TweenAtHalfTimeShowsTheEasedMidpoint(Ease ease, float expected)
    {
        var game = new TestGame();
        // Starting at -1, which no expected result equals, makes the test fail if a callback never
        // runs.
        var seen = -1f;
        var progress = -1f;
        Platform.Tweens.Value(10f, 20f, 1f, v => seen = v).SetEase(ease).OnUpdate(p => progress = p);

        game.StepSeconds(0.5);

        Assert.Equal(expected, progress, 4);
        // The progress scales the range: InQuad gives 0.5 * 0.5 = 0.25 at half time, so the value
        // is 10 + 10 * 0.25 = 12.5.
        Assert.Equal(10f + 10f * expected, seen, 3);
    }

    [Fact]
    public void OutSineRunsAheadOfLinearAndOutBackOvershoots()
    {
        Assert.True(Easing.Evaluate(Ease.OutSine, 0.5f) > 0.5f);
        var peak = 0f;
        for (var t = 0f; t <= 1f; t += 0.01f) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, t));
        // OutBack passes its target by 5 to 15 percent before settling at 1, so code that takes
        // eased values must accept more than 1.
        Assert.InRange(peak, 1.05f, 1.15f);
    }

    [Fact]
    public void TweenWithNoEaseNamedUsesTheDefault()
    {
        var game = new TestGame();
        var progress = 0f;
        Platform.Tweens.Value(0f, 1f, 1f, _ => { }).OnUpdate(p => progress = p);
        game.StepSeconds(0.5);
        Assert.Equal(Easing.Evaluate(Tween.DefaultEase, 0.5f), progress, 4);
        Assert.Equal(Ease.OutQuad, Tween.DefaultEase);
    }
}
