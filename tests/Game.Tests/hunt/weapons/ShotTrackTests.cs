using Veldaro.Data;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class ShotTrackTests
{
    [Theory]
    [InlineData(Snipe_338.name, 100f)]   // one track, ends on the target
    [InlineData(Snipe_338.name, null)]   // one track, flies its whole table
    [InlineData(Gun_12_h.name, 40f)]     // seven pellets' tracks
    [InlineData(Gun_12_h.name, null)]
    public void ShotsLeaveTheScenesObjectCountWhereItWas(string weapon, float? target)
    {
        using var w = new WeaponHost(weapon);
        if (target is float distance) w.Target("deer", distance, hp: 1_000_000);
        w.Boot().Aim();
        // The first shot may make what every later one reuses. The smoke goes 2 s after a shot, a spent case 5 s
        // after the reload that throws it.
        w.Fire(flightSeconds: 12);
        int before = Objects(w);
        for (int i = 0; i < 3; i++) w.Fire(flightSeconds: 12);
        Assert.Equal(before, Objects(w));
    }

    private static int Objects(WeaponHost w) => w.Host.World.Scenes.AllObjects(includeInactive: true).Count();
}
