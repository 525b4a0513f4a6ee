using System.Collections;
using Veldaro.Data;

namespace Veldaro.Hunt;

public partial class MoveScript
{
    /// <summary>
    /// The noise factor k: vehicle × (movement × stance × camouflage) × after-shot factor. <paramref name="car"/> is the
    /// vehicle factor when in a vehicle, else 1.
    /// </summary>
    public static float NoiseKoeff(float car, float walkKoeff, float sitKoeff, float camouflage, int afterShot)
        => car * (walkKoeff * sitKoeff * camouflage) * afterShot;

    /// <summary>
    /// The noise sphere's radius: k × ((sphereK × level) / 10 + 1) × sphere, the integer product sphereK × level divided
    /// by 10 as a real number.
    /// </summary>
    public static float NoiseRadius(float k, int sphereK, int level, int sphere)
        => k * ((sphereK * level) / 10f + 1f) * sphere;

    /// <summary>The indicator's alpha for a noise factor: ⌊min(k × 128, 255)⌋ / 255.</summary>
    public static float IndicatorAlpha(float k) => MathF.Floor(MathF.Min(k * 128f, 255f)) / 255f;

    /// <summary>Resizes the noise sphere at most once per <see cref="tick"/> seconds.</summary>
    private void UpdateNoiseSphere()
    {
        if (state) return;
        state = true;
        var settings = SettingsControllerScript.instance;
        if (settings != null && collider != null)
        {
            float car = InVehicle ? settings.PlayerSphereCar : 1f;
            float camouflage = settings.clothesItem?.GetCamouflageKoeff() ?? 1f;
            float k = NoiseKoeff(car, settings.walkKoeff, settings.sitKoeff, camouflage, settings.PlayerKoefAfterShot);
            settings.koeffSphere = k;
            collider.Radius = NoiseRadius(k, settings.PlayerSphereK, level, settings.PlayerSphere);
            if (visability != null) visability.Color = new Color(1f, 1f, 1f, IndicatorAlpha(k));
            collider.Center = centerOfSphereCollider + 3f * settings.sphereOffset;
        }
        StartCoroutine(NoiseSphereRest());
    }

    private IEnumerator NoiseSphereRest()
    {
        yield return new WaitForSeconds(tick);
        state = false;
        yield return null;
    }
}
