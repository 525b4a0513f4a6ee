using System.Numerics;
using Veldaro.Animals.Forest;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The spawner of a ground-bird species: the forest herd cycle with the birds' own start step, fright and kill
/// books. A shot nearer than <see cref="HerdSpawnScript.distanceNearHit"/> (strictly) frightens each shown, living
/// bird that its species lets react (<see cref="Reacts"/>), in the species' way (<see cref="Frighten"/>); hidden birds
/// are left alone, so a revived bird waiting to be shown is never sent off unseen. A kill marks the herd state for
/// saving and books the species' first kill and "all killed" events where it has them.
/// </summary>
public abstract class GroundBirdSpawnScript : ForestSpawnScript
{
    protected GroundBirdSpawnScript(SpeciesProfile profile) : base(profile.ToHerd()) => Profile = profile;

    public SpeciesProfile Profile { get; }

    public override void RunAfterFear(Vector3 position)
    {
        FearStarts();
        foreach (var c in herdList ?? [])
        {
            if (!c.isAlive || c.isSeeHunter || !Shown(c) || !Reacts(c)) continue;
            if (Vector3.Distance(c.prefab!.Transform.Position, position) >= distanceNearHit) continue;
            Frighten(c);
        }
    }

    /// <summary>Whether a near, living, shown bird reacts: by default unless it is already flying off.</summary>
    protected virtual bool Reacts(HerdContainer c) => c is not FlyAwayContainer { isFlyAway: true };

    /// <summary>The reaction: by default the bird flies off to an away point.</summary>
    protected virtual void Frighten(HerdContainer c)
    {
        if (c is not FlyAwayContainer f) return;
        f.MoveToAway();
        f.isFlyAway = true;
    }

    /// <summary>Before the birds are looked at (the partridge writes its line).</summary>
    protected virtual void FearStarts() { }

    public override void Death()
    {
        base.Death();
        Booked();
    }

    /// <summary>The species' own books of a kill, after the herd state is marked for saving.</summary>
    protected virtual void Booked() { }

    /// <summary>The first kill of the installation: its event, once, and its flag.</summary>
    protected static void FirstKill(string flag)
    {
        if (PlayerPrefs.HasKey(flag)) return;
        Analytics.SendMessage(flag);
        PlayerPrefs.SetInt(flag, 1);
    }

    /// <summary>The restart of a living bird after the player's death: only a shown one, since an order to a hidden
    /// bird (one revived and still waiting for its tick) would leave it marked as busy and never shown.</summary>
    protected sealed override void Restart(HerdContainer c)
    {
        if (Shown(c)) RestartShown(c);
    }

    /// <summary>The species' restart of a shown, living bird: by default a walk to its finish.</summary>
    protected virtual void RestartShown(HerdContainer c) => c.MoveToFinish();

    /// <summary>The tick's start step that shows the bird at its start point.</summary>
    protected static void ShowAtStart(HerdContainer c)
    {
        if (c.prefab == null) return;
        c.prefab.SetActive(true);
        c.prefab.Transform.Position = c.startPosition;
    }
}
