using System.Collections;
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;

namespace Veldaro.Hunt;

public partial class ShotController
{
    private static readonly WaitForSeconds SegmentWait = new(Ballistics.SegmentSeconds);
    private const float SmokeSeconds = 2f;

    private void Update()
    {
        if (Input.GetMouseButtonDown(0) && MouseCapture.ButtonsPlay()) OnClick();
    }

    private void LateUpdate()
    {
        int factor = _noise.Advance(Time.TimeAsDouble);
        if (factor > 0 && SettingsControllerScript.instance is { } settings) settings.PlayerKoefAfterShot = factor;
    }

    /// <summary>
    /// The fire button and the left mouse button: a shot, when the weapon is raised, the player alive and every gate
    /// open. It warns the spawners, counts the round (an empty magazine starts the reload), starts the firing delay
    /// while rounds remain, plays the shot and starts its trace.
    /// </summary>
    public void OnClick()
    {
        if (weaponController == null || !weaponController.isScoped) return;
        if (moveScript != null && moveScript.isDead) return;
        if (!flagShoot) return;
        GetComponent<MainScript>()?.SendShotMessage();
        if (!PlayerPrefs.HasKey(Global.PARAMETER_USED_SHOOT_M))
        {
            Analytics.SendMessage(Analytics.MESSAGE_USED_SHOOT_M);
            PlayerPrefs.SetInt(Global.PARAMETER_USED_SHOOT_M, 1);
        }
        _delayOver = false;
        bandolier?.DecBullet();
        if (bandolier == null || bandolier.currenCount > 0) _delay = StartCoroutine(FiringDelay());
        weaponController.Shoot();
        bool bow = IsBow();
        if (!bow) MuzzleSmoke();
        var clip = ShotClipFor(gunName, firing: true);
        if (clip != null) din?.PlayOneShot(clip, 1f);
        var camera = cameraMain ?? Transform;
        StartCoroutine(BalisticCalc(camera.Position, camera.Forward, PlayerYaw()));
    }

    /// <summary>A weapon is a bow when its name says so; everything else is a firearm.</summary>
    public bool IsBow() => gunName.Contains("bow", StringComparison.Ordinal);

    private IEnumerator FiringDelay()
    {
        float seconds = SettingsControllerScript.instance?.weaponItem?.GetSpeedShoot() ?? 0f;
        yield return new WaitForSeconds(seconds);
        _delayOver = true;
    }

    /// <summary>The muzzle's flash and smoke, a child of the weapon holder ahead of it along the look.</summary>
    private void MuzzleSmoke()
    {
        if (smoke == null || weaponController == null) return;
        float theta = PlayerYaw() * MathF.PI / 180f;
        float pitch = Ballistics.Normalize360((cameraMain ?? Transform).EulerAngles.X) * MathF.PI / 180f;
        var holder = weaponController.Transform;
        var at = holder.Position + new Vector3(6f * MathF.Sin(theta), 7f * MathF.Sin(-pitch), 6f * MathF.Cos(theta));
        var instance = Instantiate(smoke, at, holder.Rotation, holder);
        foreach (var effect in instance.GetComponentsInChildren<ParticleEffect>()) effect.Play();
        Destroy(instance, SmokeSeconds);
    }

    /// <summary>
    /// One shot's flight: a segment every thirtieth of a second from the camera along its look, each traced for the
    /// central ray and the pellets; the flight goes on through whatever it meets. The tracks go when it ends.
    /// </summary>
    private IEnumerator BalisticCalc(Vector3 origin, Vector3 direction, float yaw)
    {
        var flight = new ShotTrace().Begin(this, equipedBullet, origin, direction, yaw);
        var first = flight.Rays == 1 ? (IsBow() ? traceArrow : trace) : traceDrob;
        flight.tracks[0] = MakeTrack(first, origin);
        flight.tracks[0]?.Play();
        while (true)
        {
            bool more = flight.Step();
            yield return SegmentWait;
            if (!more) break;
        }
        for (int ray = 0; ray < flight.tracks.Length; ray++) DestroyTrack(flight, ray);
    }

    /// <summary>A copy of the track template; the flight keeps its effect, and its whole copy goes with it.</summary>
    private ParticleEffect? MakeTrack(Prefab? template, Vector3 at)
    {
        if (template == null) return null;
        var go = Instantiate(template, at, weaponController?.Transform.Rotation ?? Transform.Rotation);
        return go.GetComponentInChildren<ParticleEffect>();
    }
}
