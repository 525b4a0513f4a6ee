/*
 * Drives a CharacterController over generated terrain and boxes, then checks where it ends up and
 * which flags it reports. Most tests build their world through Scene, whose Walker script calls
 * Move in each FixedUpdate, so running steps on the scene is what makes the controller travel.
 * Expected distances are speed times steps times 0.02 s. The controller's position is its centre,
 * so a 2 m capsule standing on ground at height 0 rests at y = 1.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>A body script in the game's manner: horizontal speed plus gravity, or a small push down when grounded.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Speed;
        public float Fall;
        public CharacterController? Body;
        private void FixedUpdate()
        {
            // IsGrounded is the state left by the previous Move. In the air each step adds 9.81 ×
            // 0.02 ≈ 0.196 m/s of fall. On the ground the speed resets to -1, which keeps pressing
            // the capsule down so that it goes on meeting the ground.
            Fall = Body!.IsGrounded ? -1f : Fall - 9.81f * Time.DeltaTime;
            Body.Move(new Vector3(Speed.X, Fall, Speed.Z) * Time.DeltaTime);
        }
    }

    /// <summary>
    /// The scene comes back undisposed and the caller owns it, hence the using declaration that
    /// follows each call.
    /// </summary>
    private static (PhysicsScene, CharacterController, Walker) Scene(Vector3 start, Vector3 speed, float slope = 0f)
    {
        var s = new PhysicsScene();
        s.Terrain(slope);
        var cc = s.Controller("Capsule", start, height: 2f, radius: 0.5f);
        var w = cc.GameObject.AddComponent<Walker>();
        w.Body = cc;
        w.Speed = speed;
        return (s, cc, w);
    }

    [Fact]
    public void FallsUnderGravityAndLands()
    {
        var (s, cc, _) = Scene(new Vector3(0, 10, 0), Vector3.Zero);
        using var _s = s;
        s.Steps(25);
        Assert.False(cc.IsGrounded);
        // 25 steps are 0.5 s, so free fall covers about 0.5 × 9.81 × 0.25 = 1.23 m. Adding gravity
        // before each move makes the stepped sum slightly longer, about 1.28 m, and the 0.2 m band
        // absorbs that.
        Assert.InRange(cc.Transform.Position.Y, 10f - 0.5f * 9.81f * 0.25f - 0.2f, 10f - 0.5f * 9.81f * 0.25f + 0.2f);
        s.Steps(100);
        Assert.True(cc.IsGrounded);
        Assert.Equal(1f, cc.Transform.Position.Y, 2);
    }

    [Fact]
    public void WalksUpAGentleSlopeAtFullSpeed()
    {
        var (s, cc, _) = Scene(new Vector3(0, 1.5f, 0), new Vector3(4, 0, 0), slope: 0.3f);
        using var _s = s;
        s.Steps(100);
        var p = cc.Transform.Position;
        // Two seconds at 4 m/s give 8 m measured along x, so the climb must not shorten the
        // horizontal travel.
        Assert.InRange(p.X, 7.8f, 8.1f);
        float bottom = p.Y - 1f;
        float surface = 0.3f * p.X;
        // The round bottom touches the slope beside its lowest point. With radius 0.5 and slope
        // 0.3 that point hangs 0.5 × √1.09 - 0.5 ≈ 0.02 m above the surface, so the gap is not
        // exactly zero.
        Assert.InRange(bottom - surface, -0.01f, 0.2f);
        Assert.True(cc.IsGrounded);
    }

    [Fact]
    public void CannotClimbASlopeSteeperThanTheLimit()
    {
        var (s, cc, _) = Scene(new Vector3(-10, 0, 0), new Vector3(4, 0, 0), slope: 1.5f);
        using var _s = s;
        // The ground at x = -10 lies at 1.5 × -10 = -15, so the capsule is moved there before the
        // first step. Unhindered, 8 m of travel would lift it 12 m; the check allows 0.5 m.
        cc.Transform.Position = new Vector3(-10, -15f + 1.1f, 0);
        s.Steps(100);
        Assert.True(cc.Transform.Position.Y < -15f + 1.6f);
    }

    [Fact]
    public void StopsAtAWallAndSlidesAlongIt()
    {
        var (s, cc, _) = Scene(new Vector3(0, 1, 0), new Vector3(4, 0, 2));
        using var _s = s;
        s.Box("lodge", new Vector3(5, 2, 0), new Vector3(2, 4, 40));
        s.Steps(100);
        var p = cc.Transform.Position;
        // The wall's near face is at x = 5 - 1 = 4, and the radius keeps the centre 0.5 m before
        // it. The z motion goes on unhindered: 2 m/s for 2 s is 4 m.
        Assert.Equal(3.5f, p.X, 2);
        Assert.InRange(p.Z, 3.9f, 4.1f);
        Assert.True((cc.CollisionFlags & CollisionFlags.Sides) != 0);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void StepsOntoABlockNoHigherThanTheStepOffset(float blockHeight, bool climbs)
    {
        var (s, cc, _) = Scene(new Vector3(0, 1, 0), new Vector3(3, 0, 0));
        using var _s = s;
        cc.StepOffset = 0.4f;
        // The block's front face is at x = 3. In 60 steps the walker covers 3.6 m, enough to stand
        // on a 0.3 m block, while a 0.6 m block exceeds the 0.4 m offset and holds the centre at 3
        // - 0.5 = 2.5.
        s.Box("step", new Vector3(4, blockHeight / 2f, 0), new Vector3(2, blockHeight, 4));
        s.Steps(60);
        var p = cc.Transform.Position;
        if (climbs)
        {
            Assert.True(p.X > 3.5f);
            Assert.Equal(1f + blockHeight, p.Y, 1);
        }
        else
        {
            Assert.Equal(2.5f, p.X, 2);
            Assert.Equal(1f, p.Y, 2);
        }
    }

    [Theory]
    [InlineData(7f)]
    [InlineData(5f)]
    [InlineData(3.5f)]
    public void HeightChangesKeepTheCentre(float height)
    {
        using var s = new PhysicsScene();
        var cc = s.Controller("Capsule", new Vector3(0, 10, 0), height: 7f);
        // No step runs between the change and the reading, so the bounds must follow at once.
        // Height 3.5 around y = 10 gives 8.25 to 11.75.
        cc.Height = height;
        cc.GetBounds(out var min, out var max);
        Assert.Equal(10f - height / 2f, min.Y, 4);
        Assert.Equal(10f + height / 2f, max.Y, 4);
    }

    private sealed class SimpleWalker : Behaviour
    {
        public CharacterController? Body;
        /// <summary>
        /// The upward 5 must have no effect: the test expects the capsule to drop from y = 3 to
        /// rest at 1 while z advances 3 m/s × 2 s = 6 m.
        /// </summary>
        private void FixedUpdate() => Body!.SimpleMove(new Vector3(0, 5, 3));
    }

    [Fact]
    public void SimpleMoveWalksAtTheGivenSpeedAndFalls()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var cc = s.Controller("Capsule", new Vector3(0, 3, 0));
        cc.GameObject.AddComponent<SimpleWalker>().Body = cc;
        s.Steps(100);
        Assert.True(cc.IsGrounded);
        Assert.Equal(1f, cc.Transform.Position.Y, 2);
        Assert.InRange(cc.Transform.Position.Z, 5.9f, 6.1f);
    }

    [Fact]
    public void VelocityIsTheLastMoveOverItsStep()
    {
        var (s, cc, w) = Scene(new Vector3(0, 1, 0), new Vector3(2, 0, 0));
        using var _s = s;
        s.Steps(10);
        Assert.Equal(2f, cc.Velocity.X, 3);
    }
}
