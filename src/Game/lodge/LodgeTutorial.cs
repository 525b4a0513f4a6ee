using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's tutorial objects: the tutorial's trigger across the porch with its <see cref="TeachScript"/>, the
/// invisible wall (<see cref="wallScript"/>) and the dialog whose button starts the walk to the map.
/// </summary>
public static class LodgeTutorial
{
    public const string TriggerName = "Teach", WallName = "TeachWall", DialogName = "TeachDialog";

    public static TeachScript Build(LodgeRig.Rig rig, GameObject lodgeInterface, GameObject? map)
    {
        float width = LodgePorch.Width, x = LodgePorch.CenterX;
        var trigger = new GameObject(TriggerName);
        trigger.Transform.Position = new Vector3(x, TutorialPoints.StandingY, TutorialPoints.Trigger.Z);
        var box = trigger.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(width, 8f, 1f);
        var teach = trigger.AddComponent<TeachScript>();
        teach.capsule = rig.Capsule;
        teach.fPCameraScript = rig.Capsule.GetComponentInChildren<FPCamera>();
        teach.joystick = rig.Pads;
        teach.interfa = lodgeInterface;
        teach.moveController = rig.MovePad;
        teach.map = map;

        // Taller than the player's body, which stands higher than the rooms.
        var wall = new GameObject(WallName);
        wall.Transform.Position = new Vector3(x, 4f, TutorialPoints.Wall.Z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(width, 8f, 0.3f);
        wall.AddComponent<wallScript>();

        var card = LodgeCard.Build(DialogName, 9, "teach_title", "Welcome to the lodge", new Vector2(0.56f, 0.56f));
        card.Body("Text", new Vector2(0.06f, 0.24f), new Vector2(0.94f, 0.8f), LodgeTexts.Get("teach_text",
            "This is your hunting lodge. Let me show you the way to the map table: there you buy a permit for a hunting ground."));
        card.Button("Go", 0, 1, "teach_go", "Show me the way", teach.StartMove);
        teach.dialog = card.Root;
        return teach;
    }
}
