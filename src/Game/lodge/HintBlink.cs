using Veldaro.Engine.Animation;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>A hint's blinking: while the hint's animation is enabled its group fades in and out about once a second;
/// otherwise it stays fully shown.</summary>
public class HintBlink : Behaviour
{
    public const float Period = 0.9f, Faint = 0.3f;

    public Animator? animation;
    public CanvasGroup? group;

    private void Update()
    {
        if (group == null) return;
        if (animation == null || !animation.Enabled)
        {
            group.Alpha = 1f;
            return;
        }
        float phase = 0.5f + 0.5f * MathF.Cos(2f * MathF.PI * Time.TimeSinceStart / Period);
        group.Alpha = Faint + (1f - Faint) * phase;
    }
}
