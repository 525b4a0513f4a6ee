/*
 * Pins the data of the African species profiles: charge thresholds, speeds, value, pauses, storage
 * keys, movers and death push. Most tests look a profile up by its key in AfricanSpecies and
 * compare a whole tuple, so one wrong number fails the row and the message shows all its values.
 * Others go through the full list to prove a rule and name the exceptions to it. No game host is
 * started.
 */
using Veldaro.Animals;
using Veldaro.Animals.Africa;
using Veldaro.Animals.Africa.Crocodile;
using Veldaro.Animals.Africa.Gepard;
using Veldaro.Animals.Africa.Giraffe;
using Veldaro.Animals.Africa.Hippopotamus;
using Veldaro.Animals.Africa.Warthog;
using Veldaro.Animals.Africa.Zebra;

namespace Veldaro.Game.Tests.Animals.Africa;

public class AfricanSpeciesTableTests
{
    /// <summary>Species, contact, near-shot and hit charge thresholds (105: never).</summary>
    public static TheoryData<string, int, int, int> ChargeThresholds => new()
    {
        { "elephant", 5, 5, 5 }, { "lion", 5, 5, 5 }, { "rhino", 5, 5, 5 },
        { "gepard", 5, 5, 5 }, { "hyena", 105, 5, 5 }, { "leopard", 5, 5, 5 },
        { "crocodile", 5, 5, 5 }, { "hippopotamus", 55, 55, 25 }, { "warthog", 105, 105, 55 },
        { "gazelle", 105, 105, 105 }, { "giraffe", 105, 85, 90 }, { "wildebeest", 105, 105, 105 }, { "zebra", 105, 105, 105 },
    };

    [Theory]
    [MemberData(nameof(ChargeThresholds))]
    public void EachSpeciesChargesAtItsThreeThresholds(string species, int contact, int nearShot, int hit)
    {
        // The tuple follows the table's order, contact before near-shot, which is the reverse of
        // the order in AfricanClassTableTests.
        var p = AfricanSpecies.Find(species)!;
        Assert.Equal((contact, nearShot, hit), (p.ContactThreshold, p.NearShotThreshold, p.HitThreshold));
    }

    /// <summary>
    /// A draw charges only when it is strictly above the threshold. With draws from 0 to 99,
    /// threshold 5 leaves 6 to 99, which is 94, and 90 leaves 9. At 105 the result must be 0 and
    /// not the −6 that plain subtraction from 99 gives.
    /// </summary>
    [Theory]
    [InlineData(5, 94)]
    [InlineData(20, 79)]
    [InlineData(55, 44)]
    [InlineData(85, 14)]
    [InlineData(90, 9)]
    [InlineData(105, 0)]
    public void AThresholdChargesOnTheDrawsAboveIt(int threshold, int inHundred) => Assert.Equal(inHundred, SpeciesProfile.ChargesIn100(threshold));

    /// <summary>Species, walk, run, sharp-turn run (m/s), value, carcass seconds, driver field.</summary>
    public static TheoryData<string, float, float, float, int, int, string> Motion => new()
    {
        { "elephant", 1.7f, 14f, 10f, 300, 900, "spawnElephant" }, { "lion", 1.7f, 14f, 11f, 130, 390, "spawnLion" },
        { "rhino", 1.7f, 14f, 10f, 150, 450, "spawnRhino" }, { "gepard", 1.7f, 25f, 20f, 50, 150, "spawnGepard" },
        { "hyena", 1.7f, 14f, 8f, 20, 60, "spawnHyena" }, { "leopard", 15f, 20f, 15f, 50, 150, "spawnLeopard" },
        { "crocodile", 1.7f, 12f, 7f, 50, 150, "spawnCrocodile" }, { "hippopotamus", 1.7f, 14f, 10f, 120, 360, "spawnHippopotamus" },
        { "warthog", 1.7f, 14f, 7f, 20, 60, "spawnWarthog" }, { "gazelle", 1.7f, 14f, 10f, 30, 90, "spawnGazelle" },
        { "giraffe", 1.7f, 14f, 11f, 90, 270, "spawnGirafe" }, { "wildebeest", 1.7f, 14f, 10f, 30, 90, "spawnWildebeest" },
        { "zebra", 1.7f, 14f, 10f, 40, 120, "spawnZebra" },
    };

    /// <summary>
    /// In each row the carcass time is three times the value, for example 300 and 900 for the
    /// elephant, so the two columns change together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Motion))]
    public void EachSpeciesHasItsSpeedsValueCarcassTimeAndDriverField(string species, float walk, float run, float turn, int value, int light, string field)
    {
        var p = AfricanSpecies.Find(species)!;
        Assert.Equal((walk, run, turn), (p.SpeedWalk, p.SpeedRun, p.SpeedRunRotate));
        Assert.Equal(1.5f, p.SpeedEnabled);
        Assert.Equal((value, light), (p.Value, p.TimeLight));
        // The driver field is compared as text, so the giraffe's "spawnGirafe" must keep exactly
        // this spelling.
        Assert.Equal(field, p.DriverField);
        // Shared by each species in the table and therefore written here once, not as columns.
        Assert.Equal((5, 10, 180, 50f), (p.HerdSize, p.CountSpawnPoint, p.TimeSpawn, p.DistanceNearHit));
    }

    [Fact]
    public void TheCalmCheetahWalksAtThePatternsSpeed() => Assert.Equal(1.7f, GepardSpecies.Profile.SpeedWalk);

    /// <summary>
    /// Idle seconds are checked even where the pause kind is None or NoSchedule; those rows, like
    /// the crocodile and zebra, hold 17.
    /// </summary>
    [Theory]
    [InlineData("elephant", PauseKind.Idle, 5.8f, true)]
    [InlineData("lion", PauseKind.Idle, 12f, true)]
    [InlineData("rhino", PauseKind.Idle, 10f, true)]
    [InlineData("hyena", PauseKind.Idle, 17f, true)]
    [InlineData("gepard", PauseKind.NoSchedule, 17f, false)]
    [InlineData("leopard", PauseKind.None, 17f, false)]
    [InlineData("giraffe", PauseKind.None, 17f, false)]
    [InlineData("crocodile", PauseKind.SleepOrIdle, 17f, false)]
    [InlineData("zebra", PauseKind.Idle, 17f, false)]
    public void EachSpeciesPausesInItsOwnWay(string species, PauseKind pause, float idle, bool sound)
    {
        var p = AfricanSpecies.Find(species)!;
        Assert.Equal((pause, idle, sound), (p.Pause, p.IdleSeconds, p.IdleSound));
    }

    /// <summary>
    /// Living and dead animals get separate numbers: the crocodile 20 and 30, the giraffe and
    /// leopard 25 for both.
    /// </summary>
    [Theory]
    [InlineData("crocodile", 20, 30)]
    [InlineData("giraffe", 25, 25)]
    [InlineData("leopard", 25, 25)]
    [InlineData("hippopotamus", 20, 25)]
    public void ThePauseChoiceAddsItsSecondsAliveAndDead(string species, int alive, int dead)
    {
        var p = AfricanSpecies.Find(species)!;
        Assert.Equal((alive, dead), (p.PauseResult, p.DeadPauseResult));
    }

    [Fact]
    public void TheKeysAreTheStoredOnesIncludingTheHippopotamusSpelling()
    {
        var hippo = HippopotamusSpecies.Profile;
        // The first-kill key is spelled "hippopotamis_1", unlike the other three. Values are
        // stored under these exact strings, so a corrected spelling would no longer find what was
        // saved before.
        Assert.Equal(("hippopotamus_countBird", "hippopotamus_time", "hippopotamus_second", "hippopotamis_1"),
            (hippo.CountKey, hippo.TimeKey, hippo.SecondKey, hippo.FirstKillKey));
        // Three keys follow the pattern of name plus suffix for each profile; the first-kill key
        // is left out because it need not.
        Assert.All(AfricanSpecies.All, p =>
        {
            Assert.Equal(p.Name + "_countBird", p.CountKey);
            Assert.Equal(p.Name + "_time", p.TimeKey);
            Assert.Equal(p.Name + "_second", p.SecondKey);
        });
    }

    [Fact]
    public void OnlyTheCrocodileHasTwoMoversAndALightDeathPush()
    {
        // The sequence comparison includes order, so CrocodileMoveScript has to stay first.
        Assert.Equal(["CrocodileMoveScript", "CrocodileBMoveScript"], CrocodileSpecies.Profile.MoverClasses);
        Assert.Equal((200, 400), CrocodileSpecies.Profile.DeathPush);
        // Proves the exception from the other side: each remaining species has a single mover
        // named after its Word and a push of 600 to 1200.
        Assert.All(AfricanSpecies.All.Where(p => p.Name != "crocodile"), p =>
        {
            Assert.Equal([p.Word + "MoveScript"], p.MoverClasses);
            Assert.Equal((600, 1200), p.DeathPush);
        });
    }

    /// <summary>
    /// Compares order as well as content, so moving these species within AfricanSpecies.All fails
    /// the test.
    /// </summary>
    [Fact]
    public void TheBigFiveAmongThemAreTheElephantRhinoLionAndLeopard() =>
        Assert.Equal(["elephant", "rhino", "lion", "leopard"], AfricanSpecies.All.Where(p => p.BigFive).Select(p => p.Name));

    [Fact]
    public void NearShotLogLinesNameTheSpeciesOnlyWhereItCanCharge()
    {
        Assert.Equal("giraffe attack ", GiraffeSpecies.Profile.NearShotLog);
        Assert.Equal("hippopotamus attack ", HippopotamusSpecies.Profile.NearShotLog);
        // Null goes with a near-shot threshold of 105. The warthog is included although it can
        // charge after a hit, where its threshold is 55.
        Assert.Null(ZebraSpecies.Profile.NearShotLog);
        Assert.Null(WarthogSpecies.Profile.NearShotLog);
    }
}
