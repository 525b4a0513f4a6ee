using System.Numerics;
using Veldaro.Animals.Figures;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Hunt.Weapons;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestHeadShotTests
{
    /// <summary>Takes down the energy of every hit message the animal gets (its mover, with no record, takes none).</summary>
    private sealed class HitLog : Behaviour
    {
        public readonly List<int> Energies = new();
        public void KillBirdWithForce(object[] payload) => Energies.Add(Convert.ToInt32(payload[1]));
    }

    /// <summary>The energy a .338 shot delivers to the species' template standing broadside 8 m ahead, aimed at the
    /// centre of its head's collider or of its body box.</summary>
    private static int Shot(string species, bool male, bool head)
    {
        using var w = new WeaponHost(Snipe_338.name);
        GameObject? animal = null;
        w.Before(player =>
        {
            var (b, g) = SpeciesHost.Templates[species];
            animal = EngineObject.Instantiate((male ? b! : g)(), Vector3.Zero, Quaternion.Euler(0f, 90f, 0f));
            var headBox = animal.Transform.Find(HeadCollider.Path)!;
            var aimAt = head
                ? headBox.TransformPoint(headBox.GameObject.GetComponent<BoxCollider>()!.Center)
                : animal.Transform.TransformPoint(animal.GetComponent<BoxCollider>()!.Center);
            var eye = player.Transform.GetChild(0).Position;
            animal.Transform.Position = new Vector3(eye.X, eye.Y, eye.Z + 8f) - aimAt;
            var body = animal.GetComponent<RigidBody>()!;
            body.IsKinematic = true;
            body.UseGravity = false;
            animal.AddComponent<HitLog>();
        });
        w.Boot().Aim().Fire();
        return Assert.Single(animal!.GetComponent<HitLog>()!.Energies);
    }

    [Theory]
    [InlineData("deer", true)]
    [InlineData("deer", false)]
    [InlineData("moose", true)]
    [InlineData("wolf", false)]
    [InlineData("bear", true)]
    [InlineData("boar", false)]
    [InlineData("calf", false)]
    [InlineData("fox", false)]
    [InlineData("hare", false)]
    public void AHeadShotCarriesTenTimesTheEnergyOfABodyShot(string species, bool male)
    {
        Assert.Equal(10 * Shot(species, male, head: false), Shot(species, male, head: true));
    }
}
