using System.Numerics;

namespace Veldaro.Animals;

public abstract partial class HerdSpawnScript
{
    /// <summary>
    /// A firearm hit at <paramref name="position"/>: every shown, living, calm animal nearer than the near-shot radius
    /// runs, and by the species' chance charges the point 10 m beyond the player. Hidden animals are left alone, so a
    /// revived one still waiting to be shown is not sent walking unseen.
    /// </summary>
    public override void RunAfterFear(Vector3 position)
    {
        foreach (var c in herdList ?? [])
        {
            if (!c.isAlive || c.IsAlarmed || !Shown(c)) continue;
            var at = c.prefab!.Transform.Position;
            if (Vector3.Distance(at, position) >= distanceNearHit) continue;
            if (Species.NearShotChargeThreshold < 100 && Random.Range(0, 100) > Species.NearShotChargeThreshold && player != null)
            {
                if (Species.NearShotLogLine.Length > 0) Log.Debug(Species.NearShotLogLine + c.hitPoint + " is alive " + "True");
                c.MoveToFinish(ChargePoint.Beyond(player.Transform.Position, at));
            }
            c.RunMover();
            Fled(c);
        }
    }

    /// <summary>After a near shot made the animal run (the hare's record remembers it for the rest of its walk).</summary>
    protected virtual void Fled(HerdContainer c) { }
}
