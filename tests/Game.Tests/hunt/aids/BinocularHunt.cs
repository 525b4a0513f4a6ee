using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

/// <summary>A level-2 player on the flat test ground "France" with the given binoculars selected.</summary>
public sealed class BinocularHunt : IDisposable
{
    public HuntHost Hunt { get; }
    public BinocularsScript Binoculars { get; }
    public Camera Camera { get; }

    public BinocularHunt(string binoculars, float? storedZoom = null, float? sensitivity = null)
    {
        Hunt = new HuntHost().With(level: 2, target: "France");
        Hunt.Store.SetString(Global.BINOCULAR_NAME, binoculars);
        if (storedZoom is { } zoom) Hunt.Store.SetFloat(BinocularsScript.KEY_FOV_VALUE, zoom);
        if (sensitivity is { } s) Hunt.Store.SetFloat(Global.PARAMETER_CAMERA_SENSITIVITY, s);
        Hunt.BootInto("France");
        Binoculars = EngineObject.FindObjectOfType<BinocularsScript>(includeInactive: true)!;
        Camera = Hunt.Camera.GetComponent<Camera>()!;
    }

    public float Fov => Camera.FieldOfView;

    /// <summary>The weapon holder (the camera's first child).</summary>
    public WeaponScopedController Weapon => Hunt.Camera.Transform.GetChild(0).GameObject.GetComponent<WeaponScopedController>()!;

    /// <summary>Presses "q" (the binoculars key) for one frame and lets it go in the next.</summary>
    public void Toggle()
    {
        Hunt.Host.Input.Tap("q");
        Hunt.Host.Step();
        Hunt.Host.Step();
    }

    public void Dispose() => Hunt.Dispose();
}
