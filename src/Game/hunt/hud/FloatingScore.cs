using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt.Walkers;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The floating score over game that was hit: an object "MoveScore" with <see cref="MoveScore"/> and its digits
/// "sot", "dec" and "ed" behind a plus sign, turned to the camera and rising; it is gone after
/// <see cref="Seconds"/>. The digits grow with the distance, so they read at about the same size near and far.
/// </summary>
public static class FloatingScore
{
    public const string ObjectName = "MoveScore";
    public const float Seconds = 2.2f;
    /// <summary>The digits' height per metre of distance from the camera (a fixed angle of the view), and the least.</summary>
    private const float HeightPerMetre = 0.045f, LeastHeight = 0.6f;

    public static MoveScore Spawn(Vector3 at, int score, GameObject? camera)
    {
        float distance = camera != null ? Vector3.Distance(at, camera.Transform.Position) : 10f;
        float height = MathF.Max(LeastHeight, distance * HeightPerMetre);
        var root = new GameObject(ObjectName);
        root.Transform.Position = at + Vector3.UnitY * height;
        var move = root.AddComponent<MoveScore>();
        move.mats = ScoreDigits.Materials();
        int shown = Math.Abs(score) >= 100 ? 3 : Math.Abs(score) >= 10 ? 2 : 1;
        float step = 0.62f * height;
        move.sot = Digit(root, "sot", -step, height);
        move.dec = Digit(root, "dec", 0f, height);
        move.ed = Digit(root, "ed", step, height);
        var plus = Digit(root, "plus", step * (1 - shown), height);
        plus.GetComponent<MeshRenderer>()!.SharedMaterial = ScoreDigits.Plus();
        move.OnStart();
        move.SetCountScore(score);
        if (camera != null) root.AddComponent<LookAtPersonage>().setGameObject(camera);
        EngineObject.Destroy(root, Seconds);
        return move;
    }

    /// <summary>A digit's quad (it faces −z, which the turn keeps towards the camera), <paramref name="x"/> from the middle.</summary>
    private static GameObject Digit(GameObject root, string name, float x, float height)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        go.Transform.LocalScale = new Vector3(0.66f * height, height, 1f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Get(PrimitiveType.Quad);
        return go;
    }
}
