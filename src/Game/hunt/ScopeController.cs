using System.Collections;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Input;

namespace Veldaro.Hunt;

/// <summary>
/// A stand-alone aim toggle: the right mouse button ("Fire2") flips aiming and its pose; the scope overlay appears
/// 0.15 s after raising and goes at once on lowering. Desktop mouse buttons count only while the pointer is locked.
/// </summary>
public class ScopeController : Behaviour
{
    public const float OverlayDelay = 0.15f;

    public Animator? animator;
    public GameObject? scopeOverlay;
    public bool isScoped;

    private void Update()
    {
        if (!Input.GetButtonDown("Fire2") || !MouseCapture.ButtonsPlay()) return;
        isScoped = !isScoped;
        animator?.SetBool("Scoped", isScoped);
        StopCoroutine(nameof(OnScoped));
        if (isScoped) StartCoroutine(nameof(OnScoped));
        else scopeOverlay?.SetActive(false);
    }

    private IEnumerator OnScoped()
    {
        yield return new WaitForSeconds(OverlayDelay);
        scopeOverlay?.SetActive(true);
    }
}
