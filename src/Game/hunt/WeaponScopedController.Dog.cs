using System.Collections;

namespace Veldaro.Hunt;

public partial class WeaponScopedController
{
    public const string DogTag = "Dog";
    public const float DogGestureSeconds = 3f;
    public const float DogCoolDownSeconds = 6f;

    /// <summary>
    /// The dog's find command (key "e" or the dog button): ignored while it cools down; otherwise the hand gesture
    /// shows for 3 s, the dog is told to search ("CommandFind" on its mover) and the command rests for 6 s.
    /// </summary>
    public void AnimatioForCommandDog()
    {
        if (dog == null || !dog.IsAlive) dog = GameObject.FindWithTag(DogTag);
        if (dogReload) return;
        dogReload = true;
        StartCoroutine(DogGesture());
        if (dog != null) dog.SendMessage("CommandFind");
        StartCoroutine(DogCoolDown());
    }

    /// <summary>Starts only the command's 6-second rest (the binoculars call it when they close).</summary>
    public void DogReloadFlag()
    {
        dogReload = true;
        StartCoroutine(DogCoolDown());
    }

    private IEnumerator DogGesture()
    {
        hands?.SetActive(false);
        animator?.SetBool("change_gun", true);
        hands?.SetActive(true);
        yield return new WaitForSeconds(DogGestureSeconds);
        hands?.SetActive(false);
        animator?.SetBool("change_gun", false);
    }

    private IEnumerator DogCoolDown()
    {
        yield return new WaitForSeconds(DogCoolDownSeconds);
        dogReload = false;
    }
}
