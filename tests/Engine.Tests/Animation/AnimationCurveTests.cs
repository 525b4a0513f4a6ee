/*
 * Checks what an animation curve returns between, on and beyond its keys, and how tangents shape
 * the segments. Each test builds its own curve, from a factory or from keyframes, and compares
 * Evaluate with expected values, so no state is shared and order does not matter.
 */
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]   // clamped before the first key
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1f, 2f)]
    [InlineData(5f, 2f)]    // clamped after the last key
    public void LinearCurveIsAStraightLineClampedOutsideItsKeys(float t, float expected)
        => Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 2f).Evaluate(t), 5);

    /// <summary>
    /// At 0.25 the easing gives 3 · 0.0625 − 2 · 0.015625 = 0.15625, where a straight line would
    /// give 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)] // 3s² − 2s³: slow at the ends
    [InlineData(1f, 1f)]
    public void EaseInOutHasFlatEnds(float t, float expected)
        => Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(t), 5);

    [Fact]
    public void ConstantCurveReadsItsValueEverywhere()
    {
        var c = AnimationCurve.Constant(0f, 1f, 0.7f);
        Assert.All(new[] { -3f, 0f, 0.4f, 1f, 9f }, t => Assert.Equal(0.7f, c.Evaluate(t), 6));
    }

    [Fact]
    public void SmoothTangentsPassThroughEveryKeyAndJoinWithoutAKink()
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 0f), new Keyframe(3f, 1f));
        c.SetSmoothTangents();
        for (var i = 0; i < c.Length; i++) Assert.Equal(c[i].Value, c.Evaluate(c[i].Time), 5);
        // One-sided slopes just before and after the key at 2 must agree; straight segments would
        // give −1 and 1. The finite step leaves a small error, hence one decimal.
        const float h = 1e-3f;
        var left = (c.Evaluate(2f) - c.Evaluate(2f - h)) / h;
        var right = (c.Evaluate(2f + h) - c.Evaluate(2f)) / h;
        Assert.Equal(left, right, 1);
    }

    [Fact]
    public void LinearTangentsMakeStraightSegments()
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 4f), new Keyframe(3f, 0f));
        c.SetLinearTangents();
        // Both times are segment midpoints between 0 and 4, though the second segment lasts twice
        // as long.
        Assert.Equal(2f, c.Evaluate(0.5f), 5);
        Assert.Equal(2f, c.Evaluate(2f), 5);
    }

    [Fact]
    public void KeysStayInTimeOrderAndAKeyAtTheSameTimeReplacesTheOld()
    {
        var c = new AnimationCurve();
        c.AddKey(2f, 1f);
        c.AddKey(0f, 5f);
        c.AddKey(2f, 3f);
        Assert.Equal(new[] { 0f, 2f }, c.Keys.Select(k => k.Time));
        Assert.Equal(3f, c.Evaluate(2f));
    }

    [Fact]
    public void InfiniteTangentHoldsTheValueUntilTheNextKey()
    {
        // The infinite outgoing tangent makes a step: still 1 at 0.99, then 5 exactly on the next
        // key.
        var c = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, c.Evaluate(0.99f));
        Assert.Equal(5f, c.Evaluate(1f));
    }

    [Fact]
    public void EmptyCurveReadsZero() => Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
}
