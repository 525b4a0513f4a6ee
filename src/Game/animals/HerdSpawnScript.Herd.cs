using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals;

public abstract partial class HerdSpawnScript
{
    /// <summary>Returns the whole herd to calm and the player's camera and pad to life: every mover reset, full hit
    /// points, a new finish (where the species draws one), no charge; the living ones restart.</summary>
    public virtual void Restore()
    {
        foreach (var c in herdList ?? [])
        {
            c.RestoreMover();
            c.hitPoint = ReviveHitPoints(c);
            if (RestoreDrawsFinish) c.NewFinish();
            c.isSeeHunter = false;
            RestoredRecord(c);
            if (c.isAlive) Restart(c);
        }
        if (moveController != null) moveController.isDead = false;
        if (fpCamera != null) fpCamera.isDead = false;
    }

    /// <summary>The route points: the first <see cref="countSpawnPoint"/> children of the spawner's third child; with
    /// fewer markers, those there are (and a warning).</summary>
    public void AddPosition()
    {
        positionPoint = new List<Vector3>();
        var holder = Transform.ChildCount > RouteChild ? Transform.GetChild(RouteChild) : null;
        int have = holder?.ChildCount ?? 0;
        int take = Math.Min(countSpawnPoint, have);
        for (int i = 0; i < take; i++) positionPoint.Add(holder!.GetChild(i).Position);
        if (take < countSpawnPoint) Log.Warning($"{Species.Name} spawner {Name}: {take} of {countSpawnPoint} route points");
        if (positionPoint.Count == 0) positionPoint.Add(Transform.Position);
    }

    /// <summary>The living animals, shown on the two digit objects when the scene has them.</summary>
    public int CountAlive()
    {
        int sum = 0;
        foreach (var c in herdList ?? []) if (c.isAlive) sum++;
        CountDigits.Show(numberDecimal, numberHunderet, mats, sum);
        return sum;
    }

    /// <summary>The child of the spawner whose children are the route points (the third; the flocks' perches are the fourth).</summary>
    protected virtual int RouteChild => 2;

    protected static bool Shown(HerdContainer c) => c.prefab != null && c.prefab.ActiveSelf;

    /// <summary>Back to life, still hidden, at its start point; a later tick shows it and starts its walk.</summary>
    protected virtual void Revive(HerdContainer c)
    {
        c.IsAlive = true;
        c.isMove = false;
        c.hitPoint = ReviveHitPoints(c);
        if (c.prefab != null) c.prefab.Transform.Position = c.startPosition;
        c.RestoreMover();
    }

    /// <summary>The hit points a revived or restored animal gets: its full hit points, unless the species says otherwise.</summary>
    protected virtual int ReviveHitPoints(HerdContainer c) => c.maxHP;

    /// <summary>Whether <see cref="Restore"/> draws each record a new finish (the pheasant keeps its own).</summary>
    protected virtual bool RestoreDrawsFinish => true;

    /// <summary>How <see cref="Restore"/> restarts a living animal: by default a walk to its finish.</summary>
    protected virtual void Restart(HerdContainer c) => c.MoveToFinish();

    /// <summary>A species' own part of <see cref="Restore"/> for one record (after its mover and hit points are reset).</summary>
    protected virtual void RestoredRecord(HerdContainer c) { }
}
