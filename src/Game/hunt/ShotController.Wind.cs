using System.Globalization;
using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Hunt;

public partial class ShotController
{
    public const int WindChangeSteps = 30;
    public const float MaxWindStrength = 4f;
    private float? _windShown;

    /// <summary>
    /// Each physics step: every 30th step the wind turns by up to a degree and its strength changes by up to 0.1
    /// (held to 0..4); the wind relative to the player's facing turns the on-screen arrow, shows the strength and
    /// shifts the noise sphere downwind.
    /// </summary>
    private void FixedUpdate()
    {
        if (windStrangeCounter == WindChangeSteps)
        {
            wind += Random.Range(-1f, 1f);
            windStrangth += Random.Range(-0.1f, 0.1f);
            windStrangeCounter = 0;
        }
        windStrangeCounter += 1;
        windStrangth = Math.Clamp(windStrangth, 0f, MaxWindStrength);
        float a = getAngleWind();
        ShowWind(a);
        if (SettingsControllerScript.instance is { } settings)
        {
            float rad = a * MathF.PI / 180f;
            settings.sphereOffset = new Vector3(MathF.Sin(rad) * windStrangth, 0f, MathF.Cos(rad) * windStrangth);
        }
    }

    /// <summary>The wind relative to the player's facing now (degrees).</summary>
    public float getAngleWind() => Ballistics.RelativeWind(wind, PlayerYaw());

    private void ShowWind(float relative)
    {
        if (windIndicator != null) windIndicator.LocalRotation = Quaternion.AngleAxis(-relative, Vector3.UnitZ);
        // The strength changes every thirtieth step: the text is formatted only then.
        if (textWindSttrength != null && windStrangth != _windShown)
        {
            textWindSttrength.Content = windStrangth.ToString("f1", CultureInfo.InvariantCulture);
            _windShown = windStrangth;
        }
    }
}
