/*
 * Times single parts of a deer's movement: a walk too short to start, the turn towards a target,
 * the pauses, and the seconds that ManageMove returns. The tests abort the walk a booted herd has
 * begun, then start one movement by message, coroutine or direct call. Timed results are checked
 * just before and just after the expected moment, so a change of pace in either direction fails.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest.Deer;

[Collection(DataCollection.Name)]
public class DeerWalkTests
{
    private const long T = ForestHost.T0;

    /// <summary>A booted herd whose first deer stands still at its start, facing +z, with no walk running.</summary>
    private static (ForestHost Forest, HerdContainer Deer, DeerMoveScript Mover) Standing()
    {
        // The host is handed to the caller undisposed, so each test that uses this helper must
        // dispose it, which the discarded using variables do.
        var forest = new ForestHost().Boot();
        var c = forest.Herd[0];
        var mover = (DeerMoveScript)c.moveScript!;
        mover.AbortFlyToTarget();
        c.prefab!.Transform.Rotation = System.Numerics.Quaternion.Identity;
        return (forest, c, mover);
    }

    [Fact]
    public void AWalkToATargetUnderThreeMetresEndsInItsFirstFrameWithoutMoving()
    {
        var (forest, c, mover) = Standing();
        using var _ = forest;
        var at = c.prefab!.Transform.Position;
        mover.Time = T;
        c.isMove = true;
        // No frame is run after the message, so the walk must end within the call itself: 2.9 m is
        // under the limit, isMove drops and the start time is taken from the mover's clock.
        c.prefab.SendMessage("MoveToTarget", at + new Vector3(2.9f, 0f, 0f));
        Assert.False(c.isMove);
        Assert.Equal(T, c.timeStartMoving);
        Assert.Equal(at, c.prefab.Transform.Position);
    }

    [Fact]
    public void ATargetStraightBehindTurnsLeftAndTheSwingTakes157Frames()
    {
        var (forest, c, mover) = Standing();
        using var _ = forest;
        var target = c.prefab!.Transform.Position + new Vector3(0f, 0f, -80f);
        c.prefab.SendMessage("MoveToTarget", target);
        // A half turn in 157 frames is about 0.02 radian a frame. After 80 frames the deer faces
        // roughly sideways, after 150 about 0.14 radian is left (a dot product near 0.99), and by
        // 160 it has arrived.
        forest.Game.Host.RunFrames(80);
        var half = c.prefab.Transform.Forward;
        Assert.True(half.X < -0.5f, $"the deer turns to its left: forward {half}");
        forest.Game.Host.RunFrames(70);
        Assert.True(Vector3.Dot(c.prefab.Transform.Forward, -Vector3.UnitZ) < 0.999f, "the swing is not over at 150 frames");
        forest.Game.Host.RunFrames(10);
        Assert.True(Vector3.Dot(c.prefab.Transform.Forward, -Vector3.UnitZ) > 0.999f, $"facing the target at 160 frames: {c.prefab.Transform.Forward}");
    }

    /// <summary>Build, pause, seconds it holds (sleep: with the 2 s of waking), whether "eat"/"idle" are held bools.</summary>
    [Theory]
    [InlineData(true, "eat", 11.5f)]
    [InlineData(true, "idle", 7.5f)]
    [InlineData(true, "sleep", 17f)]
    [InlineData(false, "eat", 12.5f)]
    [InlineData(false, "idle", 8f)]
    [InlineData(false, "sleep", 16f)]
    public void EachPauseHoldsTheDeerForItsBuildsSeconds(bool stag, string pause, float seconds)
    {
        // A percent of 100 makes the first deer a stag and -1 a hind, which the type check
        // confirms before any timing starts.
        using var forest = new ForestHost(percent: stag ? 100 : -1).Boot();
        var mover = forest.Mover(0);
        Assert.IsType(stag ? typeof(DeerBMoveScript) : typeof(DeerGMoveScript), mover);
        mover.AbortFlyToTarget();
        mover.StartCoroutine(pause switch { "eat" => mover.Eat(), "idle" => mover.Idle(), _ => mover.Sleep() });
        Assert.Equal(0f, mover.speed);
        if (pause == "sleep") Assert.Equal(mover.Build.Lying.Size, mover.beastCollider!.Size);
        // The pause is bracketed by a tenth of a second: a stag's eating must still hold at 11.4 s
        // and be over at 11.6 s, with walking speed and the standing box back.
        forest.Game.Host.RunSeconds(seconds - 0.1f);
        Assert.Equal(0f, mover.speed);
        forest.Game.Host.RunSeconds(0.2f);
        Assert.Equal(mover.speedWalk, mover.speed);
        Assert.Equal(mover.Build.Standing.Size, mover.beastCollider!.Size);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 3)]
    public void ADeadRecordsPauseStartsNothingAndAddsItsBuildsSeconds(bool stag, int seconds)
    {
        using var forest = new ForestHost(percent: stag ? 100 : -1).Boot();
        var mover = forest.Mover(0);
        forest.Herd[0].isAlive = false;
        mover.AbortFlyToTarget();
        // The speed of 1 is a marker. A pause that really started would set it to zero, so its
        // survival shows that only the seconds were returned.
        mover.speed = 1f;
        Assert.Equal(seconds, mover.ManageMove());
        Assert.Equal(1f, mover.speed);
    }

    [Fact]
    public void ALivingDeersPauseAddsFifteenOrTwentySeconds()
    {
        using var forest = new ForestHost(percent: 100).Boot();
        var mover = forest.Mover(0);
        // Forty draws give both lengths ample chance to turn up, and comparing whole sets also
        // rejects a third value. Aborting before each draw clears what the last one began.
        var seen = Enumerable.Range(0, 40).Select(_ => { mover.AbortFlyToTarget(); return mover.ManageMove(); }).ToHashSet();
        Assert.Equal(new HashSet<int> { 15, 20 }, seen);
    }
}
