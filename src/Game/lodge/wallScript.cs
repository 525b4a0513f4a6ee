using Veldaro.Data;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The invisible wall of the lodge's porch that keeps a level-0 player on the way to the map: it exists only at level
/// 0, and a player pressing against it goes through only while facing the map's way (a yaw strictly between 100° and
/// 260°) or once the map has been reached. Passable means its box turns into a trigger, for good.
/// </summary>
public class wallScript : Behaviour
{
    public const float MinYaw = 100f, MaxYaw = 260f;

    private void Awake()
    {
        if (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) > 0) Destroy(GameObject);
    }

    private void OnCollisionEnter(Collision collision) => Touch(collision);

    private void OnCollisionStay(Collision collision) => Touch(collision);

    private void Touch(Collision collision)
    {
        var box = GetComponent<BoxCollider>();
        if (box == null) return;
        if (PlayerPrefs.GetInt(Global.TRAINING_COMPLETE, 0) > 0)
        {
            box.IsTrigger = true;
            return;
        }
        if (collision.GameObject.Name != LodgeRig.PlayerName) return;
        if (Passable(collision.GameObject.Transform.EulerAngles.Y)) box.IsTrigger = true;
    }

    /// <summary>Whether a body of this yaw (degrees, 0 to 360) goes through.</summary>
    public static bool Passable(float yaw) => yaw > MinYaw && yaw < MaxYaw;
}
