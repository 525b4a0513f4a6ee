using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The teaching ground's hints, children 2 to 12 of its own object (2 the aiming hint, 5 the shooting hint, 7 shown
/// with the aiming hint), each with an animation that makes it blink. At level 0 the aiming hint blinks from the end of
/// the welcome screen until the first aim; then the shooting hint shows and blinks until the first shot, after which
/// both stay without blinking. At a higher level no hint is ever shown.
/// </summary>
public class TeachKuwaitScript : Behaviour
{
    public const int AimHint = 2, ShootHint = 5, AimNote = 7, First = 2, Last = 12;

    public bool check = true;

    private void Awake()
    {
        if (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) > 0)
        {
            check = false;
            return;
        }
        for (int i = First; i <= Last; i++) Show(i, false);
        CheckHints();
    }

    private void FixedUpdate()
    {
        if (check) CheckHints();
    }

    /// <summary>Shows every hint but the last.</summary>
    public void ShowAll()
    {
        for (int i = First; i < Last; i++) Show(i, true);
    }

    private void CheckHints()
    {
        if (PlayerPrefs.HasKey(Global.SHOW_WELCOME_SCREEN))
        {
            Show(AimHint, true);
            Show(AimNote, true);
        }
        if (!PlayerPrefs.HasKey(Global.PARAMETER_USED_AIMING))
        {
            Blink(AimHint, true);
            return;
        }
        Blink(AimHint, false);
        Show(ShootHint, true);
        Blink(ShootHint, !PlayerPrefs.HasKey(Global.PARAMETER_USED_SHOOT_M));
    }

    private void Show(int child, bool shown)
    {
        if (child < Transform.ChildCount) Transform.GetChild(child).GameObject.SetActive(shown);
    }

    private void Blink(int child, bool on)
    {
        if (child >= Transform.ChildCount) return;
        var animation = Transform.GetChild(child).GameObject.GetComponent<Animator>();
        if (animation != null) animation.Enabled = on;
    }
}
