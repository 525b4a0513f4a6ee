using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.scenes;

/// <summary>
/// The least player the ground tests need: "Capsule" with a character controller that walks forward on "w" (only where
/// the machine reports desktop play, as the real player does), falls under gravity, a camera child, and a record of
/// the triggers it met.
/// </summary>
public sealed class StandInPlayer : Behaviour
{
    public const float Speed = 5f;
    public const float Height = 2f;
    public CharacterController Body = null!;
    public readonly List<string> TriggersEntered = new();
    public readonly List<string> TriggersExited = new();
    private float _fall;

    public static readonly PlayerPlacer Place = (scene, ground, yaw) =>
    {
        var capsule = new GameObject("Capsule");
        capsule.Transform.Position = ground + new Vector3(0f, Height * 0.5f + 0.05f, 0f);
        capsule.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        var body = capsule.AddComponent<CharacterController>();
        body.Height = Height;
        body.Radius = 0.4f;
        var player = capsule.AddComponent<StandInPlayer>();
        player.Body = body;
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(capsule.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0f, Height * 0.4f, 0f);
        eye.AddComponent<Camera>();
        return capsule;
    };

    private void FixedUpdate()
    {
        bool keys = Application.HasSystemFeature(SystemFeatureNames.DesktopPlay);
        var walk = keys && Input.GetKey("w") ? Transform.Forward * Speed : Vector3.Zero;
        _fall = Body.IsGrounded ? -1f : _fall - 9.81f * Time.DeltaTime;
        Body.Move(new Vector3(walk.X, _fall, walk.Z) * Time.DeltaTime);
    }

    private void OnTriggerEnter(Collider other) => TriggersEntered.Add(other.Name);
    private void OnTriggerExit(Collider other) => TriggersExited.Add(other.Name);
}
