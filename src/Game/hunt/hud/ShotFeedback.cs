using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// What a player sees and hears of a shot that met game: a short sound and a mark round the aim point on every hit
/// (red when it brought the animal down), and the floating score over the animal for the experience a kill gives. Sits
/// on the hunt's interface canvas; the shooting controller calls it from its hit test.
/// </summary>
public class ShotFeedback : Behaviour
{
    /// <summary>Seconds the mark stays, fading.</summary>
    public const float MarkSeconds = 0.4f;
    public static readonly Color HitColor = new(1f, 1f, 1f, 0.95f);
    public static readonly Color KillColor = new(1f, 0.25f, 0.15f, 0.95f);

    public Image? mark;
    public AudioSource? source;
    public AudioClip? hitClip;
    /// <summary>The player's camera object: the floating score turns to it and grows with the distance from it.</summary>
    public GameObject? viewer;
    /// <summary>The last floating score made (tests and the screenshot read it).</summary>
    public MoveScore? lastScore;

    private float _markLeft;
    private Color _markColor = HitColor;

    /// <summary>A living animal was hit; <paramref name="down"/> when the hit left it at 1 hit point or less.</summary>
    public void Hit(bool down)
    {
        _markColor = down ? KillColor : HitColor;
        _markLeft = MarkSeconds;
        if (mark != null)
        {
            mark.Color = _markColor;
            mark.Enabled = true;
        }
        if (source != null && hitClip != null) source.PlayOneShot(hitClip, down ? 1f : 0.7f);
    }

    /// <summary>A kill gave <paramref name="value"/> experience: the score floats up from <paramref name="at"/>.</summary>
    public void Kill(Vector3 at, int value) => lastScore = FloatingScore.Spawn(at, value, viewer);

    /// <summary>Whether the mark is showing.</summary>
    public bool MarkShown => mark != null && mark.Enabled;

    private void Awake()
    {
        if (mark != null) mark.Enabled = false;
    }

    private void LateUpdate()
    {
        if (mark == null || !mark.Enabled) return;
        _markLeft -= Time.DeltaTime;
        if (_markLeft <= 0f)
        {
            mark.Enabled = false;
            return;
        }
        mark.Color = _markColor with { A = _markColor.A * Math.Min(1f, _markLeft / (0.5f * MarkSeconds)) };
    }

    /// <summary>The hit's sound: a short dull knock with a bright tick on top, a tenth of a second.</summary>
    public static AudioClip HitSound(int sampleRate = 22050)
    {
        var samples = new float[(int)(0.1f * sampleRate)];
        uint noise = 2463534242u;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / sampleRate;
            noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
            float grain = (noise & 0xFFFF) / 32768f - 1f;
            samples[i] = 0.7f * MathF.Sin(MathF.Tau * 190f * t) * MathF.Exp(-t / 0.03f)
                + 0.35f * MathF.Sin(MathF.Tau * 1900f * t) * MathF.Exp(-t / 0.006f)
                + 0.2f * grain * MathF.Exp(-t / 0.01f);
        }
        return new AudioClip("hit", samples, sampleRate);
    }
}
