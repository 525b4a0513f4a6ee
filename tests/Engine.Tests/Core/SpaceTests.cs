/*
 * Pins down the conventions of the engine's spatial maths: a left-handed world with Y up, angles
 * in degrees and Euler turns in the order Z, X, Y. The first tests compare quaternion and vector
 * helpers with values worked out separately, by trigonometry or by hand. Later ones put the same
 * rules through Transform parenting, where local and world poses must agree. The last checks the
 * bounds of the random ranges.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

public class SpaceTests
{
    /// <summary>
    /// Compares by the distance between the two points, so eps bounds the combined error of the
    /// three components.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(135f)]
    [InlineData(270f)]
    public void YawGivesForwardAndRightOfTheLeftHandedWorld(float yaw)
    {
        var q = Quaternion.Euler(0, yaw, 0);
        var r = yaw * Mathf.Deg2Rad;
        // At yaw 90 forward is (1, 0, 0) and right is (0, 0, -1): a positive yaw turns from +Z
        // towards +X.
        Near(new Vector3(MathF.Sin(r), 0, MathF.Cos(r)), q.Forward);
        Near(new Vector3(MathF.Cos(r), 0, -MathF.Sin(r)), q.RightDir);
        // Angles are read back in the range from 0 to 360, so 270 must not return as -90.
        Assert.Equal(yaw, q.EulerAngles.Y, 3);
    }

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        var q = Quaternion.Euler(30, 60, 45);
        // In a product the rightmost factor acts first, so this turns about Z, then X, then Y.
        var expected = Quaternion.AngleAxis(60, Vector3.UnitY) * Quaternion.AngleAxis(30, Vector3.UnitX) * Quaternion.AngleAxis(45, Vector3.UnitZ);
        var v = new Vector3(0.3f, -0.2f, 1f);
        Near(expected.Rotate(v), q.Rotate(v));
        Near(new Vector3(30, 60, 45), q.EulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, -1f)]
    [InlineData(0.2f, 0.5f, 1f)]
    public void LookRotationPointsForwardAlongTheDirection(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Quaternion.LookRotation(dir);
        Near(dir, q.Forward);
        // Forward alone leaves the roll open; this rules out a result that is upside down.
        Assert.True(q.UpDir.Y > 0f);
        var yaw = MathF.Atan2(dir.X, dir.Z) * Mathf.Rad2Deg;
        // Atan2 gives -180 to 180: direction (-1, 0, -1) yields -135, which wraps to 225.
        Assert.Equal(QuaternionExtensions.Wrap360(yaw), q.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void SlerpAtOrPastOneIsExactlyTheTarget(float t)
    {
        var a = Quaternion.Euler(0, 10, 0);
        var b = Quaternion.Euler(20, 200, 5);
        // Compared without tolerance: the end of a turn must be b itself, with no rounding left,
        // and 1.5 is clamped to 1.
        Assert.Equal(b, Quaternion.SlerpClamped(a, b, t));
    }

    [Fact]
    public void VectorHelpersKeepTheirEdges()
    {
        // A vector this short counts as having no direction and gives zero, not UnitX.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(0f, Vector3.AngleRad(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(180f, Vector3.Angle(Vector3.UnitX, -Vector3.UnitX), 3);
        // The target is 1 away and the step allowed is 5, so the move stops at the target and does
        // not overshoot.
        Assert.Equal(new Vector3(0, 0, 1), Vector3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 1), 5f));
        Assert.Equal(new Vector3(1, 0, 3), Vector3.ProjectOnPlane(new Vector3(1, 2, 3), Vector3.UnitY));
    }

    [Fact]
    public void ChildFollowsParentAndKeepsWorldPoseWhenReparented()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var child = new GameObject("c");
        // False keeps the local values, not the world pose. The parent's yaw of 90 then turns
        // local (0, 0, 2) into (2, 0, 0), which added to 10 gives 12.
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        child.Transform.SetParent(null);
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        // Space.Self moves along the child's own Z, which still points along world X, hence 13.
        child.Transform.Translate(Vector3.UnitZ, Space.Self);
        Near(new Vector3(13, 0, 0), child.Transform.Position);
        // The point lies (0, 0, -2) from the parent, whose right is (0, 0, -1), so it is 2 along
        // local X.
        Near(new Vector3(2, 0, 0), parent.Transform.InverseTransformPoint(new Vector3(10, 0, -2)));
    }

    [Fact]
    public void RotationReturnsTheQuaternionThatWasSet()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        // Negating all four components gives the same rotation, so a setter that normalised the
        // sign would turn it equally well but return another value.
        var q = new Quaternion(0, -0.7071068f, 0, -0.7071068f);
        go.Transform.Rotation = q;
        Assert.Equal(q, go.Transform.Rotation);
    }

    [Fact]
    public void RandomRangesKeepTheirBounds()
    {
        using var host = new HeadlessHost(seed: 7);
        for (int i = 0; i < 2000; i++)
        {
            // The whole-number range leaves out its upper bound, giving 0, 1 or 2; the float check
            // below accepts both ends.
            var n = Veldaro.Engine.Core.Random.Range(0, 3);
            Assert.InRange(n, 0, 2);
            Assert.InRange(Veldaro.Engine.Core.Random.Range(2f, 3f), 2f, 3f);
        }
        Assert.Equal(5, Veldaro.Engine.Core.Random.Range(5, 5));
    }
}
