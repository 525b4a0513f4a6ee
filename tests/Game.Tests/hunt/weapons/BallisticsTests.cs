/*
 * Tests the flight of a shot as pure arithmetic, without booting a game. Fly takes a bullet from
 * the table, starts a ShotTrace at the origin and steps it to its end, while RecordingShotWorld
 * supplies a fixed wind and keeps each ray. The tests then rebuild the expected path from the
 * table's lengths, angles, radii and energies and compare it with the recorded rays or the end
 * point. Ray 0 is the centre of the shot in each segment; higher numbers are pellets around it.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Weapons;

public class BallisticsTests
{
    /// <summary>
    /// Single also guards the table: an unknown name or one used twice throws here.
    /// </summary>
    private static IBullet Table(string name) => BulletTable.CreateAll().Single(b => b.getName() == name);

    /// <summary>
    /// Yaw turns from +Z towards +X: 0 gives (0, 0, 1) and 90 gives (1, 0, 0).
    /// </summary>
    private static Vector3 Forward(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));

    /// <summary>
    /// The trace comes back already flown, so its Position is the end of the shot.
    /// </summary>
    private static (RecordingShotWorld World, ShotTrace Trace) Fly(string bullet, float yaw, float windDirection = 0f, float windStrength = 0f)
    {
        var world = new RecordingShotWorld(windDirection, windStrength);
        var trace = new ShotTrace().Begin(world, Table(bullet), Vector3.Zero, Forward(yaw), yaw);
        RecordingShotWorld.Fly(trace);
        return (world, trace);
    }

    [Theory]
    [InlineData("k12DrobSmall", 83)]
    [InlineData("k8DrobSmall", 94)]
    [InlineData("k12Bullet", 195)]
    [InlineData("k8Bullet", 213)]
    [InlineData("k223", 608)]
    [InlineData("k338", 1199)]
    [InlineData("arrow3", 180)]
    public void WithoutWindAShotFliesItsTablesRangeOneSegmentPerStep(string bullet, int range)
    {
        var (world, trace) = Fly(bullet, yaw: 0f);
        // Only the centre ray is summed; the pellets run alongside it and would count the range
        // several times over.
        var central = world.Rays.Where(r => r.Index == 0).ToList();
        Assert.Equal(Table(bullet).getLengthCount(), central.Count);
        Assert.Equal(Enumerable.Range(0, central.Count), central.Select(r => r.Segment));
        Assert.Equal(range, central.Sum(r => r.Length), 3);
        // The length passed to the hit test must match the vector it is passed with.
        foreach (var ray in central) Assert.Equal(ray.Length, ray.Segment3.Length(), 3);
        Assert.True(trace.IsDone);
    }

    [Theory]
    [InlineData("k338", 0f)]
    [InlineData("k338", 90f)]
    [InlineData("k338", 237f)]
    [InlineData("k45", 45f)]
    [InlineData("k12Bullet", 10f)]
    [InlineData("arrow3", 300f)]
    public void EachSegmentTurnsDownByItsDropAngleAboutTheShootersRightAxis(string bullet, float yaw)
    {
        var table = Table(bullet);
        double pitch = 0, drop = 0, ahead = 0;
        for (int i = 0; i < table.getLengthCount(); i++)
        {
            // Drop angles add up from segment to segment. Angles of 1 and 2 degrees would mean
            // flying the first segment at 1 degree below level and the second at 3.
            pitch += table.getAngle(i) * Math.PI / 180.0;
            drop += table.getLength(i) * Math.Sin(pitch);
            ahead += table.getLength(i) * Math.Cos(pitch);
        }
        var (_, trace) = Fly(bullet, yaw);
        var end = trace.Position;
        var forward = Forward(yaw);
        // The horizontal direction to the shooter's right: for yaw 0 it is (1, 0, 0).
        var right = new Vector3(forward.Z, 0f, -forward.X);
        // The tolerance grows with the drop, 0.02 plus one percent, because small rounding errors
        // add up over many segments.
        Assert.Equal(-drop, end.Y, 0.02 + Math.Abs(drop) * 0.01);
        Assert.Equal(ahead, Vector3.Dot(end, forward), ahead * 0.001);
        // Without wind the shot may not leave the upright plane it was fired in, whatever the yaw.
        Assert.InRange(Vector3.Dot(end, right), -0.001 * ahead, 0.001 * ahead);
    }

    /// <summary>
    /// The factor is 1 + strength / 30 * (1 - coeff) * cos(relative). For strength 2, coefficient
    /// 0.25 and 60 degrees that is 1 + 0.0667 * 0.75 * 0.5 = 1.025. A wind from the side leaves the
    /// length alone.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.5f, 0f, 1f + 4f / 30f * 0.5f)]
    [InlineData(4f, 0.5f, 180f, 1f - 4f / 30f * 0.5f)]
    [InlineData(4f, 1f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(2f, 0.25f, 60f, 1.025f)]
    [InlineData(3f, 0.65f, 90f, 1f)]
    public void TheWindStretchesASegmentByStrengthOver30TimesTheShareItTakes(float strength, float coeff, float relative, float factor)
    {
        Assert.Equal(factor, Ballistics.WindLengthFactor(strength, coeff, relative), 5);
    }

    /// <summary>
    /// The turn is strength / 200 * (1 - coeff) * sin(relative): 4 / 200 * 0.5 gives 0.01 degrees.
    /// The sign follows the side, and a coefficient of 1 takes no wind at all.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.5f, 90f, 0.01f)]
    [InlineData(4f, 0.5f, -90f, -0.01f)]
    [InlineData(4f, 0f, 90f, 0.02f)]
    [InlineData(4f, 1f, 90f, 0f)]
    [InlineData(4f, 0.5f, 0f, 0f)]
    public void ACrosswindTurnsEverySegmentByStrengthOver200TimesTheShareItTakes(float strength, float coeff, float relative, float degrees)
    {
        Assert.Equal(degrees, Ballistics.WindDriftDegrees(strength, coeff, relative), 5);
    }

    [Theory]
    [InlineData("k338", 0.45f)]
    [InlineData("k223", 0.25f)]
    [InlineData("arrow1", 0f)]
    [InlineData("k12DrobSmall", 1f)]
    public void ACrosswindDriftsTheShotDownwindByItsBallisticCoefficient(string bullet, float coeff)
    {
        Assert.Equal(coeff, Table(bullet).getBalisticCoeff());
        var (world, trace) = Fly(bullet, yaw: 0f, windDirection: 90f, windStrength: 4f);
        double delta = Ballistics.WindDriftDegrees(4f, coeff, 90f) * Math.PI / 180.0, side = 0;
        var central = world.Rays.Where(r => r.Index == 0).ToList();
        // The turn builds up: the first segment is already turned once, the second twice, so
        // segment i flies at (i + 1) * delta. At 90 degrees the wind does not change the lengths,
        // so they can be used as recorded.
        for (int i = 0; i < central.Count; i++) side += central[i].Length * Math.Sin((i + 1) * delta);
        Assert.Equal(side, trace.Position.X, 0.01 + Math.Abs(side) * 0.02);
        // A coefficient of 1 lets the wind take no share, so that shot must stay on its line.
        if (coeff < 1f) Assert.True(trace.Position.X > 0.01f, "drifts to the right with the wind from the left");
        else Assert.Equal(0f, trace.Position.X, 4);
    }

    [Theory]
    [InlineData("k12DrobSmall", 10)]
    [InlineData("k12DrobBig", 7)]
    [InlineData("k12Kartech", 4)]
    [InlineData("k8DrobSmall", 21)]
    [InlineData("k8DrobBig", 10)]
    [InlineData("k338", 1)]
    public void EverySegmentTracesTheTablesRayCount(string bullet, int rays)
    {
        var (world, _) = Fly(bullet, yaw: 30f);
        // Comparing the whole sequence checks the order as well as the count: each segment traces
        // its rays from 0 upwards without gaps.
        foreach (var segment in world.Rays.GroupBy(r => r.Segment))
            Assert.Equal(Enumerable.Range(0, rays), segment.Select(r => r.Index));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void PelletsStartInTheShootersUprightPlaneWithinTheSpread(float yaw)
    {
        var (world, _) = Fly("k8DrobSmall", yaw);
        var table = Table("k8DrobSmall");
        var forward = Forward(yaw);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        foreach (var segment in world.Rays.GroupBy(r => r.Segment))
        {
            var centre = segment.Single(r => r.Index == 0);
            // The spread radius is read per segment, so the pattern can change in size along the
            // flight.
            float r = table.getR(segment.Key);
            foreach (var pellet in segment.Where(p => p.Index > 0))
            {
                var offset = pellet.Start - centre.Start;
                // Pellets are displaced only sideways and upwards, never ahead of the centre ray,
                // and they fly parallel to it with the same energy.
                Assert.Equal(0f, Vector3.Dot(offset, forward), 4);
                Assert.InRange(offset.Length(), 0.2f * r, r + 1e-4f);
                Assert.Equal(centre.Segment3, pellet.Segment3);
                Assert.Equal(centre.Energy, pellet.Energy);
            }
            // Two places are pinned to fix the pattern's orientation: pellet 9 stands straight up
            // at the full radius, and pellet 5 lies to the left by the radius divided by 1.7.
            Assert.Equal(r, segment.Single(p => p.Index == 9).Start.Y - centre.Start.Y, 4);
            Assert.Equal(-r / 1.7f, Vector3.Dot(segment.Single(p => p.Index == 5).Start - centre.Start, right), 4);
        }
    }

    [Fact]
    public void ThePelletPatternRepeatsTheFixedPlaces()
    {
        // Each pair names a ray and the earlier or later ray whose place it shares, so ray 10
        // falls exactly where ray 5 does.
        foreach (var (ray, same) in new[] { (10, 5), (11, 6), (12, 4), (18, 1), (19, 14), (20, 15), (21, 13) })
            Assert.Equal(Ballistics.PelletOffset(same, 1.3f, 40f), Ballistics.PelletOffset(ray, 1.3f, 40f));
        // However many rays are asked for here, 30 in this case, 22 are traced.
        Assert.Equal(22, Ballistics.TracedRays(30));
    }

    [Theory]
    [InlineData("k338", 0, 5200)]
    [InlineData("k338", 78, 470)]
    [InlineData("k223", 3, 1412)]
    [InlineData("k12DrobSmall", 7, 10)]
    public void EachRayCarriesItsSegmentsEnergy(string bullet, int segment, int energy)
    {
        var (world, _) = Fly(bullet, yaw: 0f);
        // Each ray carries the segment's full table value and not a share of it: in segment 7
        // every one of the ten small pellets has 10.
        Assert.All(world.Rays.Where(r => r.Segment == segment), r => Assert.Equal(energy, r.Energy));
    }
}
