/*
 * Follows shots from the click to their effects: hits on a TargetAnimal, then fines, experience,
 * kill records and trophies. Targets must be registered before Boot, because WeaponHost places
 * them while the ground is built; the function Target returns gives the animal only after that.
 * Fire clicks and then runs time so that the flight can finish before anything is asserted. Hit
 * points are chosen against the 4400 energy of a Snipe_338 body hit at 100 m, which decides
 * whether a shot wounds or kills.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Weapons;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because
/// ScoreManager.instance is static.
/// </summary>
[Collection(DataCollection.Name)]
public class ShotTests
{
    [Theory]
    [InlineData(Snipe_338.name, 100f, 1, 4400, 27)]
    [InlineData(Gun_12_h.name, 40f, 7, 190, 14)]
    public void ATracedShotHitsATargetWithTheEnergyOfTheSegmentThatMeetsIt(string weapon, float distance, int rays, int energy, int segmentLength)
    {
        using var w = new WeaponHost(weapon);
        // The huge hit points keep the animal alive through all seven pellets (7 * 190 = 1330
        // would kill the default 1000).
        var target = w.Target("deer", distance, hp: 1_000_000);
        w.Boot().Aim().Fire();
        Assert.Equal(rays, target().hits.Count);
        Assert.All(target().hits, h => Assert.Equal(energy, h.Energy));
        // Force is the segment length times 500, so 27 gives 13500. The next check keeps it
        // pointing almost straight along +z.
        Assert.All(target().hits, h => Assert.Equal(segmentLength * 500f, h.Force.Length(), 1f));
        Assert.All(target().hits, h => Assert.True(h.Force.Z > 0.99f * h.Force.Length()));
    }

    [Fact]
    public void AShotgunsShotFallsShortOfATargetAt600m()
    {
        using var w = new WeaponHost(Gun_16.name);
        var target = w.Target("deer", 600f);
        w.Boot().Aim().Fire();
        Assert.Empty(target().hits);
    }

    [Fact]
    public void AHitOnTheHeadCarriesTenTimesTheEnergy()
    {
        using var w = new WeaponHost(Snipe_338.name);
        // The lift puts the body centre at 1.8 - 3 = -1.2 m and the head, 3 m above it, at 1.8 m:
        // exactly eye height, so the level shot meets the head box.
        var target = w.Target("deer", 100f, hp: 1_000_000, lift: -3f);
        w.Boot().Aim().Fire();
        Assert.Equal(44000, Assert.Single(target().hits).Energy);
    }

    [Fact]
    public void TurningDuringTheFlightDoesNotBendIt()
    {
        Vector3 Hit(bool turn)
        {
            using var w = new WeaponHost(Snipe_338.name);
            var target = w.Target("deer", 300f, hp: 1_000_000);
            w.Boot().Aim();
            w.Shot.OnClick();
            // The turn comes right after the click, while the shot is still in flight. The yaw
            // check below proves the player really turned, so equal forces cannot come from a turn
            // that never happened.
            if (turn) w.Game.Camera.joystickLook.X += 90f;
            w.Host.RunSeconds(3);
            if (turn) Assert.InRange(w.Shot.PlayerYaw(), 80f, 100f);
            return Assert.Single(target().hits).Force;
        }
        var straight = Hit(turn: false);
        var turned = Hit(turn: true);
        Assert.True(straight.Y < 0f, "the segment that hits already drops");
        Assert.Equal(straight.X, turned.X, 2);
        Assert.Equal(straight.Y, turned.Y, 2);
        Assert.Equal(straight.Z, turned.Z, 2);
    }

    [Fact]
    public void TheWoundFineIsChargedAtTheFirstWoundAndPaidBackAtTheKill()
    {
        using var w = new WeaponHost(Snipe_338.name);
        // The first hit leaves 5000 - 4400 = 600, a wound; the second takes the rest and kills.
        var target = w.Target("deer", 100f, hp: 5000);
        w.Boot().Aim();
        // Read after Boot and before the first shot, so the checks measure changes rather than
        // totals.
        int spent = w.Game.Store.GetInt(ScoreManager.SCORE_SPEND_KEY, 0), received = ScoreManager.instance!.scoreReceived;
        w.Fire(4);
        Assert.True(target().isInjure && target().isInjureGet && target().isInjureFineDue);
        Assert.Equal(spent + 60, ScoreManager.instance.scoreSpend);
        Assert.Equal(60, w.Shot.resultHuntingManager!.GetCoinWound_thisGame());
        w.Fire(4);
        Assert.True(target().dead);
        // TargetAnimal sets isInjure but does not clear it in its hit handler, so the kill's
        // booking has to. isInjureGet stays set as the mark that a fine was charged once.
        Assert.False(target().isInjure || target().isInjureFineDue);
        Assert.True(target().isInjureGet);
        Assert.Equal(received + 60, ScoreManager.instance.scoreReceived);
        Assert.Equal(0, w.Shot.resultHuntingManager.GetCoinWound_thisGame());
        Assert.Equal(1, w.Shot.resultHuntingManager.resultHunting!.countDeerAll_thisGame);
    }

    [Fact]
    public void AWoundWhoseFineWasChargedInAnEarlierLifeIsNeitherChargedNorPaidBack()
    {
        using var w = new WeaponHost(Snipe_338.name);
        var target = w.Target("deer", 100f, hp: 5000);
        w.Boot().Aim();
        // Set without isInjureFineDue, this marks a fine from before: the wound adds no charge,
        // and the kill has nothing to pay back.
        target().isInjureGet = true;
        int spent = ScoreManager.instance!.scoreSpend, received = ScoreManager.instance.scoreReceived;
        w.Fire(4).Fire(4);
        Assert.True(target().dead);
        Assert.Equal(spent, ScoreManager.instance.scoreSpend);
        Assert.Equal(received, ScoreManager.instance.scoreReceived);
        Assert.Equal(0, w.Shot.resultHuntingManager!.GetCoinWound_thisGame());
    }

    [Fact]
    public void AKillIsBookedOnceButEveryHitAtOneHitPointGivesExperience()
    {
        using var w = new WeaponHost(Snipe_338.name);
        var target = w.Target("deer", 100f, hp: 1);
        w.Boot().Aim();
        // Ignored hits leave the animal at 1 hit point and not dead, so the second shot meets the
        // same state. It adds another 60 experience, but the kill count stays at 1.
        target().ignoreHits = true;
        int experience = w.Shot.level!.currentValue;
        w.Fire(4).Fire(4);
        Assert.Equal(2, target().hits.Count);
        Assert.Equal(1, w.Shot.resultHuntingManager!.resultHunting!.countDeerAll_thisGame);
        Assert.Equal(experience + 2 * 60, w.Shot.level.currentValue);
        Assert.True(target().IsGetResult());
        Assert.Same(w.Shot.resultHuntingManager, target().resultHuntingManager);
    }

    [Theory]
    [InlineData("Africa", "lion_male", "lion", true, false, true)]
    [InlineData("Africa", "elephant_male", "elephant", true, false, true)]
    [InlineData("Africa", "lion_male", "lion", false, false, false)]
    [InlineData("Africa", "lion", "lion", true, false, false)]
    [InlineData("France", "lion_male", "lion", true, false, false)]
    [InlineData("Africa", "lion_male", "lion", true, true, false)]
    [InlineData("Africa", "zebra_male", "zebra", true, false, false)]
    public void ABigFiveTrophyIsAHeadShotOnAnUnwoundedMaleInAfrica(string ground, string objectName, string species, bool head, bool chargedBefore, bool trophy)
    {
        using var w = new WeaponHost(Snipe_338.name);
        // With 2000 hit points one shot kills from either height, so no wound comes first. A lift
        // of 0 meets the body, -3 the head.
        var target = w.Target(species, 100f, hp: 2000, objectName: objectName, lift: head ? -3f : 0f);
        w.Boot().Aim();
        // The host boots into "France", so the ground's name is replaced before the shot that
        // reads it.
        w.Shot.sceneName = ground;
        target().isInjureGet = chargedBefore;
        w.Fire();
        var record = w.Shot.resultHuntingManager!.resultHunting!;
        // The kill must be recorded in each row, so a missing trophy cannot be explained by a
        // missed shot.
        Assert.Equal(1, ResultFields.Get(record, ResultFields.Species[species].AllThisGame));
        // A species without a big five entry, such as the zebra, counts as 0.
        int big5 = ResultFields.Big5.TryGetValue("big5" + species, out var f) ? ResultFields.Get(record, f.ThisGame) : 0;
        Assert.Equal(trophy ? 1 : 0, big5);
        Assert.Equal(trophy, w.Game.Events.Any(e => e.StartsWith("headShot", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheHuntsRecordIsStoredWhenTheSceneEnds()
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Target("deer", 100f, hp: 100);
        w.Boot().Aim().Fire();
        // The record is read back from the store, not from the live manager, after a few frames
        // for the exit to take effect.
        w.Game.Driver.Exit();
        w.Host.RunFrames(3);
        var stored = JsonRecordText(w.Game.Store.GetString("key_result_hunting", ""));
        Assert.Equal(1, stored.countDeerAll_thisGame);
    }

    private static ResultHUnting JsonRecordText(string text) => Engine.Storage.JsonUtility.FromJson<ResultHUnting>(text)!;
}
