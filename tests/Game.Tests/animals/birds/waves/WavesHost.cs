using System.Numerics;
using Veldaro.Animals.Birds.Waves;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds.Waves;

/// <summary>The hunt host's flat "Kuwait" with the timed bird shoot, not started; the hunter stands at the origin.</summary>
public sealed class WavesHost : IDisposable
{
    public HuntHost Game { get; }
    public SpawnScript Waves { get; private set; } = null!;

    public WavesHost()
    {
        Game = new HuntHost();
        Game.With(level: 0);
        Game.OnGround = player =>
        {
            Waves = new GameObject("BirdWaves").AddComponent<SpawnScript>();
            Waves.prefab = SongbirdTemplate.Create();
            Waves.player = player;
        };
    }

    public WavesHost Boot()
    {
        Game.BootInto("Kuwait", settle: 1);
        return this;
    }

    /// <summary>Moves the hunter far from the birds' points, so no wave takes flight at him.</summary>
    public void HunterAway() => Game.Player.Transform.Position = new Vector3(0f, 1f, -600f);

    public IEnumerable<Songbird> Birds => Waves.birds.Select(b => b.Songbird).OfType<Songbird>();

    public void Shoot(Songbird bird, int energy) =>
        Game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(bird.GameObject, Vector3.UnitZ, energy);

    public void Dispose() => Game.Dispose();
}
