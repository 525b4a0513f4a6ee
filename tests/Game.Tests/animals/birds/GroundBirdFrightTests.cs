/*
 * Checks when and how ground birds take fright: from a shot near them, from the hunter walking up
 * to them, while singing, in flight or hidden. Most tests start from ShownFlock, pass a shot
 * position to the spawner's RunAfterFear, and run frames so the movement can play out. The outcome
 * is read from the flock record's flags, the number of "fly" triggers fired on the animator, and
 * the bird's position. The last two tests need no flock and check only the arithmetic of the point
 * a fleeing bird heads for.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Animals.Birds.Capercaillie;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Birds;

[Collection(DataCollection.Name)]
public class GroundBirdFrightTests
{
    private const long T0 = GroundBirdHost.T0;

    /// <summary>A flock shown at its first tick, then a shot that far from bird 0 (level with it, to the side).</summary>
    private static GroundBirdHost ShownFlock(string species)
    {
        // Boot has to come first because the spawner is created while the ground loads. StartGame
        // and one tick must follow before the birds are shown and can react.
        var h = new GroundBirdHost(species).Boot();
        h.StartGame();
        h.Tick(T0 + 1);
        h.Game.Host.RunFrames(2);
        return h;
    }

    /// <summary>
    /// The spawn points lie along x, so an offset along z grows the distance to the neighbours too.
    /// At 49 m from bird 0, a bird 20 m along the line is about 52.9 m from the shot, outside the
    /// 50 m limit.
    /// </summary>
    private static void ShotBeside(GroundBirdHost h, int i, float metres) =>
        h.Spawner.RunAfterFear(h.Flock[i].prefab!.Transform.Position + new Vector3(0f, 0f, -metres));

    [Theory]
    [InlineData("capercaillie", 49f, true)]
    [InlineData("capercaillie", 50f, false)]
    [InlineData("grouse", 49f, true)]
    [InlineData("grouse", 50f, false)]
    [InlineData("partridge", 49.9f, true)]
    [InlineData("partridge", 50f, false)]
    [InlineData("teterev", 10f, true)]
    [InlineData("teterev", 50f, false)]
    [InlineData("pheasant", 49f, true)]
    [InlineData("pheasant", 50f, false)]
    public void AShotStrictlyNearerThan50MetresFlushesTheBird(string species, float metres, bool flushed)
    {
        using var h = ShownFlock(species);
        int before = h.Flights(0);
        // The resting place is read before the shot, because the last assertion needs both a rise
        // of over 0.2 m and a move of over 2 m. A bird that merely walks on fails the height half
        // and counts as not flushed.
        var rest = h.Flock[0].prefab!.Transform.Position;
        ShotBeside(h, 0, metres);
        h.Game.Host.RunFrames(60);
        Assert.Equal(flushed ? before + 1 : before, h.Flights(0));
        if (h.Flock[0] is FlyAwayContainer f) Assert.Equal(flushed, f.isFlyAway);
        var now = h.Flock[0].prefab!.Transform.Position;
        Assert.Equal(flushed, now.Y > rest.Y + 0.2f && Vector3.Distance(now, rest) > 2f);
    }

    [Fact]
    public void ASingingCapercaillieIsSparedByAShotButTheHuntersTouchStillFlushesIt()
    {
        using var h = ShownFlock("capercaillie");
        var bird = (CapercaillieMoveScript)h.Bird(0);
        // No frame runs between starting the cry and the two assertions, so Cry must set dontFear
        // and shrink the radius to 5 before its first yield.
        bird.StartCoroutine(bird.Cry());
        var record = (CapercaillieContainer)h.Flock[0];
        Assert.True(record.dontFear);
        Assert.Equal(5f, bird.FearRadius);
        ShotBeside(h, 0, 10f);
        h.Game.Host.RunFrames(10);
        Assert.Equal(0, h.Flights(0));
        // This calls the record itself instead of the spawner, which is why dontFear no longer
        // holds the bird back. The spawner's route left it sitting at 10 m.
        record.RunAfterFear(Vector3.Zero);
        h.Game.Host.RunFrames(10);
        Assert.Equal(1, h.Flights(0));
        Assert.True(record.isFlyAway);
    }

    [Fact]
    public void AFlyingCapercaillieIsNotSentOffASecondTimeAndComesBackAtAnotherSpawnPoint()
    {
        using var h = ShownFlock("capercaillie");
        var record = (CapercaillieContainer)h.Flock[0];
        var start = record.startPosition;
        ShotBeside(h, 0, 20f);
        h.Game.Host.RunFrames(20);
        // The second shot is measured from where the bird has flown to, well inside 50 m, yet the
        // trigger count must stay at 1.
        ShotBeside(h, 0, 5f);
        h.Game.Host.RunFrames(20);
        Assert.Equal(1, h.Flights(0));
        h.Game.Host.RunUntil(() => !record.prefab!.ActiveSelf, 60 * 120, "the capercaillie vanishing far away");
        Assert.False(record.isMove);
        Assert.False(record.isFlyAway);
        // Vanishing resets the record: start and finish both hold one newly drawn spawn point,
        // different from the old one. The bird stays hidden until the next tick shows it there.
        Assert.Equal(record.startPosition, record.finishPosition);
        Assert.NotEqual(start, record.startPosition);
        h.Tick(T0 + 5);
        Assert.True(record.prefab!.ActiveSelf);
        Assert.Equal(record.startPosition, record.prefab.Transform.Position);
    }

    [Fact]
    public void ATurkeyNearAShotRunsOnTheGroundAndNeverTurnsOnTheHunter()
    {
        using var h = ShownFlock("turkey");
        var bird = (WalkMoveScript)h.Bird(0);
        ShotBeside(h, 0, 49f);
        h.Game.Host.RunFrames(30);
        Assert.True(bird.flagRun);
        // Either running speed is accepted, since after 30 frames the bird may be running straight
        // or still turning.
        Assert.Contains(bird.speed, new[] { bird.speedRun, bird.speedRunRotate });
        Assert.False(bird.isAttackPersonage);
        Assert.False(h.Flock[0].isSeeHunter);
        Assert.Equal(0, h.Flights(0));
    }

    [Fact]
    public void APheasantInFlightIsFlushedAgainByTheNextShot()
    {
        using var h = ShownFlock("pheasant");
        var record = h.Flock[0];
        ShotBeside(h, 0, 5f);
        var rest = record.prefab!.Transform.Position;
        h.Game.Host.RunFrames(60);
        Assert.True(Vector3.Distance(record.prefab.Transform.Position, rest) > 2f);
        // Unlike the capercaillie, a pheasant already in the air reacts again, so the count
        // reaches 2 after just two more frames.
        ShotBeside(h, 0, 5f);
        h.Game.Host.RunFrames(2);
        Assert.Equal(2, h.Flights(0));
        Assert.True(record.isMove);
        h.Game.Host.RunUntil(() => !record.prefab.ActiveSelf, 60 * 120, "the pheasant vanishing at its target");
        Assert.False(record.isMove);
        Assert.Contains(record.startPosition, h.Route);
        h.Tick(T0 + 5);
        Assert.True(record.prefab.ActiveSelf);
    }

    [Fact]
    public void HiddenBirdsAreLeftAloneByAShot()
    {
        using var h = ShownFlock("grouse");
        h.Flock[0].prefab!.SetActive(false);
        ShotBeside(h, 0, 5f);
        h.Game.Host.RunFrames(5);
        Assert.False(h.Flock[0].isMove);
        Assert.False(((FlyAwayContainer)h.Flock[0]).isFlyAway);
    }

    [Theory]
    [InlineData("partridge")]
    [InlineData("turkey")]
    public void ARestoreLeavesAHiddenRevivedBirdForTheNextTickToShowAndStart(string species)
    {
        using var h = ShownFlock(species);
        var c = h.Flock[0];
        // A hit of 1000 against 100 hit points kills outright. The next lines then set up by hand
        // a bird that is alive with full hit points but still hidden, the state Restore must leave
        // alone.
        h.Hit(c, 10 * GroundBirdHost.HP);
        c.prefab!.SetActive(false);
        c.isAlive = true;
        c.hitPoint = c.maxHP;
        h.Spawner.Restore();
        Assert.False(c.isMove);
        Assert.False(c.prefab.ActiveSelf);
        h.Tick(T0 + 2);
        Assert.True(c.prefab.ActiveSelf);
        Assert.True(c.isMove);
        h.Game.Host.RunSeconds(2);
        Assert.NotEqual(c.startPosition, c.prefab.Transform.Position);
    }

    [Fact]
    public void TheHuntersApproachIntoTheFearSphereFlushesAGrouse()
    {
        using var h = ShownFlock("grouse");
        var at = h.Flock[0].prefab!.Transform.Position;
        // No shot is passed to the spawner here. The hunter stands 12 m away, inside the
        // template's 20 m trigger sphere, and the frames let the physics report the contact.
        h.Game.Player.Transform.Position = at + new Vector3(0f, 0f, -12f);
        h.Game.Host.RunFrames(30);
        Assert.True(((FlyAwayContainer)h.Flock[0]).isFlyAway);
        Assert.Equal(1, h.Flights(0));
    }

    /// <summary>
    /// Both offsets double together, judged by the larger magnitude. From (1, -1) nine doublings
    /// give (512, -512), as 256 is still too short; 300 stops at 600, and 460 is far enough already
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 800, 0)]
    [InlineData(300, 100, 600, 200)]
    [InlineData(460, 0, 460, 0)]
    [InlineData(-250, 10, -500, 20)]
    [InlineData(1, -1, 512, -512)]
    public void TheAwayPointDoublesBothOffsetsUntilOneReachesAbout448Metres(int a, int b, int x, int z) =>
        Assert.Equal((x, z), AwayPoint.Doubled(a, b));

    [Fact]
    public void AnAwayPointLiesFarOutAndHigh()
    {
        using var host = new Veldaro.Engine.Hosting.HeadlessHost();
        for (int i = 0; i < 200; i++)
        {
            var p = AwayPoint.Draw(new Vector3(10f, 5f, 10f));
            // One axis being far out is enough, so the larger offset is tested, not the distance.
            // The draw is repeated 200 times because its result varies.
            Assert.True(MathF.Max(MathF.Abs(p.X - 10f), MathF.Abs(p.Z - 10f)) >= 447f);
            Assert.InRange(p.Y - 5f, 25f, 49f);
        }
    }
}
