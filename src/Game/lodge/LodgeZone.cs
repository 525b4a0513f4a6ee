using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Engine.Physics;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// A trigger zone of the lodge: any body entering it stops the movement pad, shows the zone's panel and hides the pad's
/// canvas and the lodge's interface; the pointer is freed for the panel. Closing (a button) hides the panel, shows them
/// again and locks the pointer. The entering body is not tested.
/// </summary>
public abstract class LodgeZone : Behaviour
{
    public GameObject? joystic;
    public GameObject? interfa;
    public MoveController? moveController;

    /// <summary>The zone's panel.</summary>
    protected abstract GameObject? Panel { get; }

    /// <summary>Whether an entry opens the panel now (the range, safe and trophy zones test the level).</summary>
    protected virtual bool MayOpen() => true;

    /// <summary>The zone's own steps after its panel is shown.</summary>
    protected virtual void Opened() { }

    private void OnTriggerEnter(Collider other)
    {
        _ = other;
        Open();
    }

    /// <summary>The entry's steps, whether the panel is open or not.</summary>
    public void Open()
    {
        if (!MayOpen()) return;
        if (moveController != null) moveController.hasStop = true;
        Panel?.SetActive(true);
        joystic?.SetActive(false);
        interfa?.SetActive(false);
        DesktopPlay.FreePointer();
        Opened();
    }

    /// <summary>The panel's close button.</summary>
    public virtual void onClose() => Close(showControls: true);

    protected void Close(bool showControls)
    {
        Panel?.SetActive(false);
        if (!showControls) return;
        joystic?.SetActive(true);
        interfa?.SetActive(true);
        // The pad stays still until touched; on the desktop the keys are the pad, so they take over at once.
        if (moveController != null && DesktopPlay.IsReported()) moveController.hasStop = false;
        DesktopPlay.LockPointer();
    }

    protected static int Level => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
}
