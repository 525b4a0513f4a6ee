using System.Numerics;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Weapons.MeshParts;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The two lights a hunter can buy, as small lamps with a spot light: the gun light under the weapon (the holder's
/// child shown while aiming on night grounds) and the head lamp on the camera. Both are built hidden.
/// </summary>
public static class LightModels
{
    public const string GunLightName = "gun_light";
    public const string HeadLightName = "head_light";

    /// <summary>The gun light: a torch under the raised weapon, throwing a narrow cone far ahead.</summary>
    public static GameObject GunLight(Transform holder)
    {
        var root = Lamp(GunLightName, holder, new Vector3(0.25f, -0.45f, 1.2f), diameter: 0.12f, length: 0.45f);
        var light = root.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.SpotAngle = 22f;
        light.Range = 120f;
        light.Intensity = 2.2f;
        light.Color = new Color(1f, 0.97f, 0.88f);
        return root;
    }

    /// <summary>The head lamp: a wide, shorter cone from above the eyes.</summary>
    public static GameObject HeadLight(Transform camera)
    {
        var root = Lamp(HeadLightName, camera, new Vector3(0f, 0.45f, 0.15f), diameter: 0.18f, length: 0.16f);
        var light = root.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.SpotAngle = 55f;
        light.Range = 45f;
        light.Intensity = 1.6f;
        light.Color = new Color(1f, 0.95f, 0.85f);
        return root;
    }

    private static GameObject Lamp(string name, Transform parent, Vector3 at, float diameter, float length)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = at;
        var body = new MeshParts()
            .Barrel(0f, 0f, -length / 2f, length / 2f, diameter, Black)
            .Barrel(0f, 0f, length / 2f - 0.01f, length / 2f + 0.01f, diameter * 1.1f, new Color(1f, 0.95f, 0.7f));
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = body.ToMesh(name);
        renderer.SharedMaterial = new Material(name, Color.White) { Emission = 0.3f };
        root.SetActive(false);
        return root;
    }

    /// <summary>Gives an existing head light its lamp's body (kept with the light, so it shows and hides with it).</summary>
    public static void HeadLamp(Transform headLight)
    {
        var lamp = new GameObject("lamp");
        lamp.Transform.SetParent(headLight, false);
        lamp.Transform.LocalPosition = new Vector3(0f, 0.45f, 0.15f);
        var renderer = lamp.AddComponent<MeshRenderer>();
        renderer.Mesh = new MeshParts()
            .Barrel(0f, 0f, -0.08f, 0.08f, 0.18f, Black)
            .Barrel(0f, 0f, 0.07f, 0.09f, 0.2f, new Color(1f, 0.95f, 0.7f))
            .ToMesh(HeadLightName);
        renderer.SharedMaterial = new Material(HeadLightName, Color.White) { Emission = 0.3f };
    }
}
