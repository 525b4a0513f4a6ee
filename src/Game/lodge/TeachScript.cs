using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's tutorial. At creation it places the player by progress (<see cref="TutorialPoints.Start"/>) facing +z.
/// Until the map zone has been reached once ("training_complete") its dialog opens once per visit — at once from level
/// 1 on, at level 0 when the player enters its trigger — and stops the pad and hides the controls; the dialog's button
/// (<see cref="StartMove"/>) walks the player's body to the map.
/// </summary>
public partial class TeachScript : Behaviour
{
    public GameObject? capsule;
    public FPCamera? fPCameraScript;
    public GameObject? joystick;
    public GameObject? interfa;
    public MoveController? moveController;
    public GameObject? map;
    public GameObject? dialog;
    public bool coliderCollision;
    public bool isShowPopup;
    public float angle;

    private static bool Trained => PlayerPrefs.GetInt(Global.TRAINING_COMPLETE, 0) != 0;
    private static int Level => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);

    private void Awake()
    {
        Place(TutorialPoints.Start(Trained, Level));
        fPCameraScript?.setAngle(0f);
    }

    private void Update()
    {
        if (isShowPopup || Trained || Level <= 0) return;
        isShowPopup = true;
        dialog?.SetActive(true);
        StopPlayer();
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != LodgeRig.PlayerName) return;
        if (!coliderCollision && !Trained && !isShowPopup)
        {
            isShowPopup = true;
            StopPlayer();
            dialog?.SetActive(true);
        }
        coliderCollision = !coliderCollision;
    }

    /// <summary>The dialog's button: from the walk start, facing −z, the scripted walk to the map.</summary>
    public void StartMove()
    {
        isShowPopup = true;
        dialog?.SetActive(false);
        StopPlayer();
        Place(TutorialPoints.WalkStart);
        // The body's yaw is the camera's base plus the look gathered so far: this base turns it to 180°.
        angle = (fPCameraScript?.angle ?? 0f) + 180f - Yaw;
        fPCameraScript?.setAngle(angle);
        StartCoroutine(MovePErsonage());
    }

    private void StopPlayer()
    {
        if (moveController != null) moveController.hasStop = true;
        interfa?.SetActive(false);
        joystick?.SetActive(false);
    }

    /// <summary>The body's yaw in degrees, 0 to 360.</summary>
    private float Yaw => capsule?.Transform.EulerAngles.Y ?? 0f;

    private void Place(Vector3 at)
    {
        if (capsule != null) capsule.Transform.Position = at;
    }

    private float DistanceTo(Vector3 point) => capsule == null ? 0f : Vector3.Distance(capsule.Transform.Position, point);
}
