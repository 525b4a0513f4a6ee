using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Hunt.Walkers;

/// <summary>
/// The teaching ground's scene walkers: a bird of prey that circles the player's stand ("Stand/Hawk", a
/// <see cref="MoveAI"/> square round the stand at 10 m), and teaching boards round the stand that keep their backs to
/// the player (<see cref="LookAtPersonage"/>), each showing a control of the hunt and its key.
/// </summary>
public static class TeachingGroundWalkers
{
    /// <summary>Board picture, keys, and where it stands from the stand (metres, the ground's axes).</summary>
    private static readonly (Func<Texture> Icon, string Keys, Vector2 At)[] Boards =
    [
        (HudIcons.Ring, "W A S D", new Vector2(-9f, 11f)),
        (HudIcons.Crosshair, "Right mouse", new Vector2(-3.5f, 13.5f)),
        (HudIcons.Bullet, "Left mouse", new Vector2(3.5f, 13.5f)),
        (HudIcons.Binoculars, "Q", new Vector2(9f, 11f)),
        (HudIcons.Sit, "Space", new Vector2(12.5f, 5f)),
    ];

    public static void Build(GroundSite site)
    {
        var player = site.Player;
        var standPoint = player != null ? site.GroundPoint(new Vector2(player.Transform.Position.X, player.Transform.Position.Z)) : site.GroundPoint(site.Layout.Start.Center);
        var stand = new GameObject("Stand");
        stand.Transform.Position = standPoint;
        Hawk(stand);
        var turn = Quaternion.AngleAxis(site.Layout.StartYaw, Vector3.UnitY);
        for (int i = 0; i < Boards.Length; i++)
        {
            var (icon, keys, at) = Boards[i];
            var offset = Vector3.Transform(new Vector3(at.X, 0f, at.Y), turn);
            var ground = site.GroundPoint(new Vector2(standPoint.X + offset.X, standPoint.Z + offset.Z));
            Board(ground, TeachingBoardPicture.Draw(icon(), keys, "teaching_board_" + i), player);
        }
    }

    private static void Hawk(GameObject stand)
    {
        var hawk = new GameObject("Hawk");
        hawk.Transform.SetParent(stand.Transform, false);
        hawk.AddComponent<MoveAI>();
        var model = new GameObject("model");
        model.Transform.SetParent(hawk.Transform, false);
        model.AddComponent<FaceTravel>();
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = HawkMesh.Get();
        renderer.SharedMaterial = new Material("hawk", Color.White);
    }

    private static void Board(Vector3 ground, Texture picture, GameObject? player)
    {
        var board = new GameObject("TeachingBoard");
        board.Transform.Position = ground;
        // The post ends under the plate, so from no side can it cross the picture.
        var post = Part(board, "post", new Vector3(0f, 0.75f, 0.06f), new Vector3(0.12f, 1.5f, 0.12f));
        post.AddComponent<MeshRenderer>().Mesh = Mesh.Get(PrimitiveType.Box);
        post.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("board_post", new Color(0.36f, 0.25f, 0.15f));
        // A quad faces −z: with the board's back (+z) turned to the player, the picture faces them.
        var face = Part(board, "face", new Vector3(0f, 2.1f, 0f), new Vector3(1.6f, 1.2f, 1f));
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Get(PrimitiveType.Quad);
        renderer.SharedMaterial = new Material("teaching_board", Color.White) { Texture = picture };
        var back = Part(board, "back", new Vector3(0f, 2.1f, 0.03f), new Vector3(1.64f, 1.24f, 0.05f));
        back.AddComponent<MeshRenderer>().Mesh = Mesh.Get(PrimitiveType.Box);
        back.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("board_back", new Color(0.3f, 0.21f, 0.13f));
        var look = board.AddComponent<LookAtPersonage>();
        if (player != null) look.setGameObject(player);
    }

    private static GameObject Part(GameObject parent, string name, Vector3 at, Vector3 scale)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = scale;
        return go;
    }
}
