using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds.Waves;

/// <summary>
/// One small songbird of the timed waves: it sings on "PlaySong", flies to a point on "FlyToTarget" and stays there
/// in the air, flies off and vanishes on "FlyAway", and is dead once shot or on <see cref="Die"/>. It never destroys
/// itself; the shoot that made it does. Shots reach it as an animal: a species key of the value table, energy 0, so
/// every hit is a kill and it falls.
/// </summary>
public class Songbird : BaseBeastClass, IBirdPose
{
    public const string SpeciesKey = "snarbill";
    /// <summary>The push per second of its flights, for its light body (some 10 m/s).</summary>
    public const float Push = 100f;
    public const float ArrivalDistance = 1.5f;
    /// <summary>How far off and how high a fleeing bird goes before it vanishes.</summary>
    public const float AwayDistance = 150f, AwayHeight = 40f;

    private readonly int _flying = Animator.StringToHash("flying");
    private Coroutine? _flight;

    protected RigidBody? Body => GetComponent<RigidBody>();

    /// <summary>The point its last flight was sent to.</summary>
    public Vector3 Target { get; private set; }
    /// <summary>Flying off to vanish.</summary>
    public bool IsLeaving { get; private set; }

    public override int getEnergy() => 0;

    bool IBirdPose.Flying => anim != null && anim.GetBool(_flying);
    bool IBirdPose.Dead => isDead();
    float IBirdPose.WingRate => 1f;

    protected virtual void OnEnable()
    {
        name = SpeciesKey;
        anim = GetComponent<Animator>();
    }

    public void FlyToTarget(Vector3 point)
    {
        if (dead) return;
        Target = point;
        Fly(point, vanish: false);
    }

    public void PlaySong()
    {
        if (song != null && !song.IsPlaying) song.Play();
    }

    /// <summary>Flies off, away from the hunter and up, and vanishes there.</summary>
    public void FlyAway()
    {
        if (dead || IsLeaving) return;
        IsLeaving = true;
        var from = IsMissing(player) ? Vector3.Zero : player!.Transform.Position;
        var away = Transform.Position - from;
        away.Y = 0f;
        away = away.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(away);
        Fly(Transform.Position + away * AwayDistance + Vector3.UnitY * AwayHeight, vanish: true);
    }

    /// <summary>Death on request: the bird stops and falls, as when shot.</summary>
    public void Die()
    {
        if (dead) return;
        dead = true;
        StopAllCoroutines();
        _flight = null;
        anim?.SetBool(_flying, false);
        song?.Stop();
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.IsTrigger = false;
            box.Size = new Vector3(0.15f);
        }
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.AddTorque(new Vector3(30f, 40f, 20f));
        }
    }

    /// <summary>The shot: {force, energy}; any hit kills, and the armed pick-up takes the carcass 5 s later.</summary>
    public void KillBirdWithForce(object args)
    {
        if (dead) return;
        Die();
        if (args is object[] { Length: >= 1 } a && a[0] is Vector3 force) Body?.AddForce(force / 10f);
        if (!startAutoloot) return;
        StartCoroutine(StartAutoloot());
        startAutoloot = false;
    }

    private void Fly(Vector3 point, bool vanish)
    {
        StopCoroutine(_flight);
        if (GameObject.ActiveInHierarchy) _flight = StartCoroutine(Flight(point, vanish));
    }

    private IEnumerator Flight(Vector3 point, bool vanish)
    {
        var body = Body;
        FlightCourse.TakeOff(body);
        anim?.SetBool(_flying, true);
        var course = new FlightCourse(Transform, body, point);
        while (course.Climbing)
        {
            course.Climb(Push);
            course.KeepOffSurfaces();
            yield return null;
        }
        course.Level();
        while (!course.Arrived(ArrivalDistance))
        {
            course.Cruise(Push);
            course.KeepOffSurfaces();
            yield return null;
        }
        _flight = null;
        if (body != null) body.Velocity = Vector3.Zero;
        if (vanish) GameObject.SetActive(false);
    }
}
