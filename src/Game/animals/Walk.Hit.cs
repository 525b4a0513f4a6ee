using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

public sealed partial class Walk
{
    /// <summary>
    /// A hit of <paramref name="energy"/>: the record takes it (through its damage gate) at the current game time;
    /// at 0 hit points or below the animal dies, otherwise it is wounded.
    /// </summary>
    public void Hit(int energy)
    {
        var container = _mover.container;
        if (container == null) return;
        container.Death(_hooks.WalkTime, energy);
        if (container.HitPoint <= 0) Die();
        else Wounded();
    }

    /// <summary>The death: the cue, the spawner's count, every routine stopped, the push of a running fall, the
    /// species' death routine and an armed automatic pick-up.</summary>
    private void Die()
    {
        _hooks.CueDeath();
        _mover.spawnScript?.Death();
        _mover.dead = true;
        _hooks.AbortFlyToTarget();
        if (_mover.anim != null) _mover.anim.Speed = animationSpeedNormal;
        if ((_mover.speed == speedRun || _mover.speed == speedRunRotate) && _mover.GetComponent<RigidBody>() is { } body)
        {
            var push = _hooks.DeathPush;
            body.AddForce(_mover.Transform.Forward * Random.Range(push.Min, push.Max));
            body.AddTorque(new Vector3(1f, 0f, 0f));
        }
        _mover.StartCoroutine(_hooks.Death());
        if (!_mover.startAutoloot) return;
        _mover.StartCoroutine(_mover.StartAutoloot());
        _mover.startAutoloot = false;
    }

    /// <summary>A wound: the cue; in the charging form, by the species' chance and unless the weapon is a bow, a charge
    /// at the player; the run in every case; the wound mark where the species sets it.</summary>
    private void Wounded()
    {
        _hooks.CueWound();
        if (_hooks.ChargesWhenHit)
        {
            string weapon = SettingsControllerScript.instance?.weaponItem?.GetName() ?? "";
            if (Random.Range(0, 100) > _hooks.HitChargeThreshold && !weapon.Contains("bow", StringComparison.Ordinal)
                && !BaseBeastClass.IsMissing(_mover.player))
            {
                _hooks.AbortFlyToTarget();
                _mover.StartCoroutine(_hooks.MoveToTarget(ChargePoint.AtPlayer(_mover.player!.Transform.Position, _mover.Transform.Position)));
                isAttackPersonage = true;
            }
        }
        _hooks.Run();
        if (_hooks.WoundMarksInjury && _mover.container is HerdContainer c && c.maxHP != c.hitPoint) _mover.isInjure = true;
    }
}
