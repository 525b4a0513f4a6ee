using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// Moves a weapon model between its poses from the animation parameters the weapon controller sets: at the hip or
/// raised to the eye ("Scoped"), tipped down while rounds go in ("Reload", "StartReload"), kicked back by a shot
/// ("ShootTriger"), swaying while the hunter walks and lowered while the hands are busy (the holder's "Walk" and
/// "change_gun"). Runs after every script of the frame has set them.
/// </summary>
public class WeaponPose : Behaviour
{
    /// <summary>The line of sight above the bore, in the holder's units.</summary>
    public float sightHeight = 0.09f;
    /// <summary>Bows are held canted at the hip and upright when drawn.</summary>
    public bool isBow;
    public Vector3 hipPosition = new(0.5f, -0.5f, 0.6f);
    public Vector3 hipAngles = new(2f, -5f, 0f);
    /// <summary>How far ahead of the eye the raised weapon's breech sits.</summary>
    public float aimDistance = 1.3f;
    /// <summary>
    /// Raised, the eye rides this far above the rib and the muzzle is tipped by <see cref="aimPitch"/> degrees so the
    /// bead sits just under the centre of the view: the game it points at stays in sight above it (a six o'clock hold).
    /// </summary>
    public float eyeAboveRib = 0.07f;
    public float aimPitch = 0.4f;

    private Animator? _own, _holder;
    private Vector3 _holderOffset;
    private float _aim, _reload, _lower, _kick, _walkPhase, _walk;

    /// <summary>0 at the hip, 1 fully raised.</summary>
    public float AimAmount => _aim;

    private void Start()
    {
        _own = GetComponent<Animator>();
        _holder = Transform.Parent?.GameObject.GetComponent<Animator>();
        // Raised, the line of sight runs through the eye whatever the holder's own place below the camera.
        _holderOffset = Transform.Parent?.LocalPosition ?? Vector3.Zero;
        Apply();
    }

    private void LateUpdate()
    {
        float dt = Time.DeltaTime;
        bool scoped = _own?.GetBool("Scoped") ?? false;
        bool reloading = _own?.GetBool("Reload") ?? false;
        if (_own?.ConsumeTrigger("StartReload") == true) _reload = MathF.Max(_reload, 0.5f);
        if (_own?.ConsumeTrigger("ShootTriger") == true) _kick = 1f;
        _aim = Mathf.MoveTowards(_aim, scoped && !reloading ? 1f : 0f, dt * 6f);
        _reload = Mathf.MoveTowards(_reload, reloading ? 1f : 0f, dt * 4f);
        _lower = Mathf.MoveTowards(_lower, _holder?.GetBool("change_gun") == true ? 1f : 0f, dt * 3f);
        _walk = Mathf.MoveTowards(_walk, _holder?.GetBool("Walk") == true ? 1f : 0f, dt * 3f);
        _walkPhase = (_walkPhase + dt * 9f) % (MathF.PI * 2f);
        _kick = MathF.Max(0f, _kick - dt * 7f);
        Apply();
    }

    private void Apply()
    {
        float a = _aim * _aim * (3f - 2f * _aim);
        // A drawn bow sits left of the eye, its arrow turned in onto the centre.
        float side = isBow ? -0.2f : 0f, turnIn = isBow ? 3.5f : 0f;
        var aimPosition = new Vector3(side - _holderOffset.X, -sightHeight - eyeAboveRib - _holderOffset.Y, aimDistance - _holderOffset.Z);
        var position = Vector3.Lerp(hipPosition, aimPosition, a)
            + new Vector3(-0.15f, -0.45f, -0.1f) * _reload
            + new Vector3(0.1f, -1.4f, -0.3f) * _lower
            + new Vector3(MathF.Sin(_walkPhase) * 0.05f, MathF.Abs(MathF.Cos(_walkPhase)) * 0.05f, 0f) * _walk * (1f - a)
            + new Vector3(0f, 0.02f, -0.25f) * _kick;
        float roll = isBow ? 25f * (1f - a) : 0f;
        var angles = Vector3.Lerp(hipAngles, new Vector3(aimPitch, turnIn, 0f), a) + new Vector3(35f * _reload + 30f * _lower - 9f * _kick, 0f, roll + 20f * _reload);
        Transform.LocalPosition = position;
        Transform.LocalRotation = Quaternion.Euler(angles.X, angles.Y, angles.Z);
    }
}
