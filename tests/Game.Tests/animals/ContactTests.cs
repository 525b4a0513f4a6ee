/*
 * Runs a herd in a headless game and checks what follows when its animals meet the player, a
 * noise, a shot or each other. Walking boots the herd and lets it run for 2.5 seconds; the tests
 * then move an animal by hand, step a few frames so that physics reports the contact, and read the
 * flags, collision pairs or score. Carcass tests compare the score with its value just before the
 * pick-up.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals;

[Collection(DataCollection.Name)]
public class ContactTests
{
    private static HerdHost Walking()
    {
        var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(2.5);
        return herd;
    }

    [Fact]
    public void TheHerdWalksAwayFromItsStartPoints()
    {
        using var herd = Walking();
        // ToList is needed: a lazy query would read the positions only after the run, and every
        // distance would be zero.
        var starts = herd.Herd.Select(c => c.prefab!.Transform.Position).ToList();
        herd.Game.Host.RunSeconds(5);
        var moved = herd.Herd.Select((c, i) => Vector3.Distance(c.prefab!.Transform.Position, starts[i])).ToList();
        // Straight-line distance in 5 seconds, so an average of 0.6 to 2.4 units per second.
        Assert.All(moved, d => Assert.InRange(d, 3f, 12f));
        Assert.All(herd.Herd, c => Assert.InRange(c.prefab!.Transform.Position.Y, -0.2f, 0.3f));
    }

    [Fact]
    public void TheNoiseSphereFrightensAnAnimalOnceAndNeverKills()
    {
        using var herd = Walking();
        var c = herd.Herd[0];
        c.prefab!.Transform.Position = new Vector3(6f, 0f, 4f);
        herd.Game.Host.RunFrames(3);
        var mover = (WalkMoveScript)c.moveScript!;
        Assert.True(mover.flagRun);
        Assert.False(herd.Game.Body.IsDead);
        var noise = herd.Game.Player.GetComponent<SphereCollider>()!;
        // The pair is ignored after the first contact, which is why the same sphere cannot
        // frighten this animal again.
        Assert.True(Physics.GetIgnoreCollision(c.prefab.GetComponent<Collider>()!, noise));
    }

    [Fact]
    public void ADangerousAnimalTouchingTheBodyKillsThePlayerAndTurnsTheCameraTowardsIt()
    {
        using var herd = Walking();
        var c = herd.Herd[0];
        c.moveScript!.AbortFlyToTarget();
        c.prefab!.Transform.Rotation = Quaternion.AngleAxis(200f, Vector3.UnitY);
        // Moved right up to the body, unlike the noise test, which keeps the animal about 7.2 from
        // the origin.
        c.prefab.Transform.Position = new Vector3(0f, 0f, 1.5f);
        herd.Game.Host.RunFrames(3);
        Assert.True(herd.Game.Body.IsDead);
        Assert.True(herd.Spawner.moveController!.isDead);
        Assert.True(herd.Game.Camera.isDead);
        // The camera has to face against the animal's heading: 200 - 180 = 20 degrees.
        var expected = Quaternion.AngleAxis(20f, Vector3.UnitY);
        // The absolute value is taken because q and -q are the same rotation; 0.9999 allows about
        // 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, herd.Game.Camera.rotate)) > 0.9999f);
        Assert.Equal(BaseBeastClass.KilledHeight, herd.Game.Player.GetComponent<CharacterController>()!.Height);
        Assert.True(Physics.GetIgnoreCollision(c.prefab.GetComponent<Collider>()!, herd.Game.Player.GetComponent<CharacterController>()!));
    }

    [Fact]
    public void AnimalsPassThroughEachOther()
    {
        using var herd = Walking();
        var a = herd.Herd[0].prefab!;
        var b = herd.Herd[1].prefab!;
        // About 0.7 apart on the ground, close enough for their colliders to meet.
        b.Transform.Position = a.Transform.Position + new Vector3(0.5f, 0f, 0.5f);
        herd.Game.Host.RunFrames(3);
        Assert.True(Physics.GetIgnoreCollision(a.GetComponent<Collider>()!, b.GetComponent<Collider>()!));
    }

    /// <summary>
    /// The taker is matched by name, so these strings must stay exactly as the game spells them. A
    /// valid name is not enough: the last case shows that a living animal is not taken.
    /// </summary>
    [Theory]
    [InlineData("Capsule", true, true)]
    [InlineData("retriver", true, true)]
    [InlineData("wolf", true, false)]
    [InlineData("Capsule", false, false)]
    public void OnlyThePlayerOrTheRetrieverTakesACarcass(string taker, bool dead, bool taken)
    {
        using var herd = Walking();
        var c = herd.Herd[2];
        // Damage equal to the full health kills with one hit.
        if (dead) herd.Hit(c, HerdHost.HP);
        int money = ScoreManager.instance!.GetScore();
        c.moveScript!.CheckGetScoreCollision(taker);
        Assert.Equal(taken ? money + Expirience.experience["buffalo"] : money, ScoreManager.instance.GetScore());
        // A carcass that was taken is deactivated; a refused one stays in view.
        Assert.Equal(!taken, c.prefab!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheAutomaticPickUpTakesTheCarcassAfterFiveSecondsUnlessItWasHidden(bool hide, bool paid)
    {
        using var herd = Walking();
        var c = herd.Herd[3];
        herd.Hit(c, HerdHost.HP);
        int money = ScoreManager.instance!.GetScore();
        herd.Game.Host.RunSeconds(1);
        if (hide)
        {
            // Hiding cancels the pending pick-up for good: the carcass is active again for 4.5
            // seconds and 6.5 have passed since the hit, yet nothing is paid. Without hiding, 1 +
            // 4.5 = 5.5 seconds pass the limit of five.
            c.prefab!.SetActive(false);
            herd.Game.Host.RunSeconds(1);
            c.prefab.SetActive(true);
        }
        herd.Game.Host.RunSeconds(4.5);
        Assert.Equal(paid ? money + Expirience.experience["buffalo"] : money, ScoreManager.instance.GetScore());
    }

    [Fact]
    public void AFirearmHitNearCalmAnimalsMakesThemRunButLeavesHiddenOnesAlone()
    {
        using var herd = Walking();
        var near = herd.Herd[0];
        var hidden = herd.Herd[1];
        hidden.prefab!.SetActive(false);
        // Put on the same spot as the near animal, so that only being inactive, and not distance,
        // can keep it from running.
        hidden.prefab.Transform.Position = near.prefab!.Transform.Position;
        herd.Spawner.RunAfterFear(near.prefab.Transform.Position);
        Assert.True(((WalkMoveScript)near.moveScript!).flagRun);
        Assert.False(((WalkMoveScript)hidden.moveScript!).flagRun);
    }
}
