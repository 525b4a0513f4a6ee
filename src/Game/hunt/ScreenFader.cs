using System.Collections;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The full-screen fade of the player's death: a canvas group on this object whose alpha is the darkness of the screen
/// (0 clear, 1 black). <see cref="FadeMe"/> darkens it in 4 s and then runs the body's <c>Death</c>;
/// <see cref="FadeMeClear"/> clears it in 2 s.
/// </summary>
public class ScreenFader : Behaviour
{
    /// <summary>False while a fade to black runs, true once one has completed.</summary>
    public static bool fade;

    /// <summary>The body whose <c>Death</c> ends the fade (scene value).</summary>
    public MoveScript? player;

    private CanvasGroup? _group;

    private CanvasGroup Group => _group ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    /// <summary>Starts the fade to black; the darkened screen takes the pointer until the fade ends.</summary>
    public void FadeMe()
    {
        fade = false;
        Group.BlocksRaycasts = true;
        StartCoroutine(DoFade());
    }

    /// <summary>Starts the fade back to clear.</summary>
    public void FadeMeClear() => StartCoroutine(DoFadeClear());

    private IEnumerator DoFade()
    {
        var group = Group;
        while (group.Alpha < 1f)
        {
            group.Alpha += Time.DeltaTime * 0.25f;
            yield return null;
        }
        fade = true;
        player?.Death();
        group.BlocksRaycasts = false;
        yield return null;
    }

    private IEnumerator DoFadeClear()
    {
        var group = Group;
        while (group.Alpha > 0f)
        {
            group.Alpha -= Time.DeltaTime * 0.5f;
            yield return null;
        }
        group.BlocksRaycasts = false;
    }

    /// <summary>Puts the static flag back (tests start every world afresh).</summary>
    public static void ResetStatics() => fade = false;
}
