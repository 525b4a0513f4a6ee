/*
 * Pins the ballistic data of the ammunition records. Each record splits a shot's flight into
 * segments with a length, a drop angle and an energy, and the tests compare these with summary
 * figures, single values and rules. Records come from BulletTable.CreateAll or from their own
 * classes, while BulletTable.Find gives the table row behind a name. Weapons are tied in by
 * checking that their ammunition names can be found.
 */
using Veldaro.Data;

namespace Veldaro.Game.Tests.Data;

public class BulletTableTests
{
    /// <summary>The summary figures of every ammunition: rays, segments, wind coefficient, range (m), first and last energy.</summary>
    public static TheoryData<string, int, int, float, int, int, int> Summary => new()
    {
        { "k12DrobSmall", 10, 8, 1f, 83, 180, 10 }, { "k12DrobBig", 7, 10, 1f, 115, 250, 10 },
        { "k12Kartech", 4, 11, 0.9f, 132, 500, 90 }, { "k12Bullet", 1, 15, 0.8f, 195, 3300, 50 },
        { "k16DrobSmall", 10, 8, 1f, 83, 130, 5 }, { "k16DrobBig", 7, 10, 1f, 115, 220, 10 },
        { "k16Kartech", 4, 11, 0.9f, 132, 400, 60 }, { "k16Bullet", 1, 15, 0.8f, 195, 2700, 50 },
        { "k12mDrobSmall", 10, 8, 1f, 83, 210, 15 }, { "k12mDrobBig", 7, 10, 1f, 115, 350, 20 },
        { "k12mKartech", 4, 11, 0.9f, 132, 720, 120 }, { "k12mBullet", 1, 15, 0.8f, 195, 4200, 120 },
        { "k8DrobSmall", 21, 8, 1f, 94, 250, 30 }, { "k8DrobBig", 10, 10, 1f, 126, 420, 50 },
        { "k8Kartech", 7, 11, 0.9f, 145, 850, 180 }, { "k8Bullet", 1, 15, 0.8f, 213, 5000, 300 },
        { "k410DrobSmall", 10, 8, 1f, 70, 95, 5 }, { "k410DrobBig", 7, 10, 1f, 105, 170, 10 },
        { "k410Kartech", 4, 11, 0.9f, 121, 340, 50 }, { "k410Bullet", 1, 15, 0.8f, 195, 2200, 50 },
        { "k45", 1, 27, 0.65f, 519, 7000, 2625 }, { "k223", 1, 30, 0.25f, 608, 1700, 282 },
        { "k308", 1, 41, 0.35f, 803, 3600, 800 }, { "k338", 1, 79, 0.45f, 1199, 5200, 470 },
        { "arrow1", 1, 15, 0f, 90, 200, 100 }, { "arrow2", 1, 21, 0f, 120, 300, 200 }, { "arrow3", 1, 31, 0f, 180, 250, 170 },
    };

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so a duplicate record fails here and
    /// not in a later figure.
    /// </summary>
    private static IBullet Record(string name) => BulletTable.CreateAll().Single(b => b.getName() == name);

    [Theory]
    [MemberData(nameof(Summary))]
    public void TablesMatchTheirSummaryFigures(string name, int rays, int segments, float coeff, int range, int first, int last)
    {
        var b = Record(name);
        Assert.Equal(rays, b.getCountRay());
        Assert.Equal(segments, b.getLengthCount());
        Assert.Equal(coeff, b.getBalisticCoeff());
        // The range is the sum of the segment lengths and is stored nowhere in the test data as
        // segments, so one wrong length shows up as a wrong total. The row's three arrays must
        // also have one entry per segment.
        Assert.Equal(range, Enumerable.Range(0, segments).Sum(b.getLength));
        Assert.Equal(first, b.getEnergy(0));
        Assert.Equal(last, b.getEnergy(segments - 1));
        var row = BulletTable.Find(name)!;
        Assert.Equal(segments, row.Angle.Length);
        Assert.Equal(segments, row.Energy.Length);
        Assert.Equal(segments, row.R.Length);
    }

    [Fact]
    public void TwentySevenRecordsEachNamedAfterItsClassButTheArrows()
    {
        var records = BulletTable.CreateAll();
        Assert.Equal(27, records.Count);
        Assert.Equal(27, records.Select(r => r.getName()).Distinct().Count());
        foreach (var r in records)
        {
            var cls = r.GetType().Name;
            // Arrow classes give their name in lower case, so Arrow2 answers to "arrow2"; the
            // others must match their class name letter for letter.
            Assert.Equal(cls.StartsWith("Arrow") ? cls.ToLowerInvariant() : cls, r.getName());
        }
    }

    [Fact]
    public void ShotFliesStraight()
    {
        foreach (var name in BulletTable.All.Select(s => s.Name).Where(n => n.Contains("Drob")))
        {
            var b = Record(name);
            Assert.All(Enumerable.Range(0, b.getLengthCount()), i => Assert.Equal(0f, b.getAngle(i)));
        }
    }

    [Fact]
    public void LastSegmentOfK338()
    {
        var b = new k338();
        // k338 has 79 segments, so index 78 is the last one.
        Assert.Equal((9, 0.16f, 470), (b.getLength(78), b.getAngle(78), b.getEnergy(78)));
    }

    [Fact]
    public void K223LosesSixPercentPerSegmentRoundedAtEachStep()
    {
        var b = new k223();
        // Each energy comes from the rounded one before it: 1700, 1598, 1502 (from 1502.12), 1412
        // (from 1411.88). The rounding mode is named because Math.Round would otherwise send
        // halves to the even number.
        for (int i = 1; i < b.getLengthCount(); i++)
            Assert.Equal((int)Math.Round(b.getEnergy(i - 1) * 0.94, MidpointRounding.AwayFromZero), b.getEnergy(i));
        Assert.Equal(1412, b.getEnergy(3));
    }

    /// <summary>
    /// Several pairs sit on either side of a step, such as k308 at 0 up to segment 10 and 0.1 from
    /// 11, so a shift by one segment is caught.
    /// </summary>
    [Theory]
    [InlineData("k45", 0, -0.3f), InlineData("k45", 26, 0.08f), InlineData("k223", 0, -0.2f), InlineData("k223", 29, 0.2f)]
    [InlineData("k308", 10, 0f), InlineData("k308", 11, 0.1f), InlineData("k8Bullet", 7, 0f), InlineData("k8Bullet", 8, 1f)]
    [InlineData("k12Kartech", 5, 0f), InlineData("k12Kartech", 6, 1f), InlineData("arrow3", 0, -2f), InlineData("arrow3", 30, 0.5f)]
    public void DropAngles(string name, int segment, float angle) => Assert.Equal(angle, Record(name).getAngle(segment));

    [Fact]
    public void ArrowTwoEndsOnTwoHundredTwice()
    {
        var b = new Arrow2();
        // The last two of the 21 segments share 200 after 205, so energy need not fall at each
        // step.
        Assert.Equal((200, 200, 205), (b.getEnergy(20), b.getEnergy(19), b.getEnergy(18)));
    }

    [Fact]
    public void EveryWeaponsAmmunitionHasATable()
        => Assert.All(WeaponTable.All.SelectMany(w => w.Bullets.Append(w.DefaultBullet)), n => Assert.NotNull(BulletTable.Find(n)));

    [Fact]
    public void RecordsOwnTheirArrays()
    {
        var a = new k12DrobSmall();
        // Spoiling one record's array must not reach a new record of the same class, nor
        // k12mDrobSmall, whose first energy is 210, or 180 + 30.
        a.energy[0] = -1;
        Assert.Equal(180, new k12DrobSmall().getEnergy(0));
        Assert.Equal(180, new k12mDrobSmall().getEnergy(0) - 30);
    }
}
