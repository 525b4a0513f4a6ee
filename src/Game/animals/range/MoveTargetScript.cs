using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Range;

/// <summary>A standing target: upright and still at its place until hit; a hit pays 1, pushes it over and lets it
/// fall through the ground, and its record draws the next place.</summary>
public class MoveTargetScript : RangeTargetScript
{
    public new TargetSpawnScript? spawnScript;
    public new TargetContainer? container;

    protected virtual void OnEnable() => name = "target";

    /// <summary>Stands the target: solid, upright, unable to turn, alive.</summary>
    public void StartMove()
    {
        if (GetComponent<BoxCollider>() is { } box) box.IsTrigger = false;
        Transform.Rotation = Quaternion.Identity;
        if (GetComponent<RigidBody>() is { } body) body.Constraints = RigidBodyConstraints.FreezeRotation;
        dead = false;
    }

    /// <summary>The hit: the payload's first element is the force.</summary>
    public void KillBirdWithForce(object[] payload)
    {
        var force = payload.Length > 0 && payload[0] is Vector3 f ? f : Vector3.Zero;
        CheckGetScoreCollision("");
        if (!PlayerPrefs.HasKey(Global.PARAMETER_PLAYER_KILL_TARGET))
        {
            Analytics.SendMessage(Analytics.MESSAGE_PLAYER_KILL_TARGET);
            PlayerPrefs.SetInt(Global.PARAMETER_PLAYER_KILL_TARGET, 1);
        }
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.AddForce(force / 50f);
        }
        if (GetComponent<BoxCollider>() is { } box) box.IsTrigger = true;
        if (container != null)
        {
            container.isDead = true;
            container.timeDeath = time;
            container.NewPlace();
            container.isMove = false;
        }
        dead = true;
    }
}
