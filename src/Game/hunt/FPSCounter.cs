using System.Collections;
using Veldaro.Data;

namespace Veldaro.Hunt;

/// <summary>
/// The low-frame-rate report: from 5 s after the scene started it keeps the last 50 momentary frame rates, and once
/// their mean falls below 12, 10, 8 or 6 frames per second it sends "fps_low12" (and whichever lower thresholds the
/// mean is also below) followed by the scene's name, then measures nothing more in this scene. A sample is the
/// frame's real duration as a rate: the host holds the game's clock to 0.1 s a frame, and a meter reading that
/// would never see a rate below 10. A frame of a stopped game clock (time scale zero) gives no sample.
/// </summary>
public class FPSCounter : Behaviour
{
    public const int SampleCount = 50;
    public const float WarmUpSeconds = 5f;

    private static readonly (float Below, string Event)[] Thresholds =
    [
        (6f, Analytics.MESSAGE_FPS_LOW6),
        (8f, Analytics.MESSAGE_FPS_LOW8),
        (10f, Analytics.MESSAGE_FPS_LOW10),
        (12f, Analytics.MESSAGE_FPS_LOW12),
    ];

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public int count;
    public List<float> sum = new(SampleCount);
    public bool flagStop;
    public string sceneName = "empty";
    public bool flagStart;

    private void Start()
    {
        timeleft = updateInterval;
        sceneName = SceneManager.ActiveScene.Name.Replace(" ", "_", StringComparison.Ordinal);
        StartCoroutine(WarmUp());
    }

    private IEnumerator WarmUp()
    {
        yield return new WaitForSeconds(WarmUpSeconds);
        flagStart = true;
        yield return null;
    }

    private void Update()
    {
        if (!flagStart || flagStop) return;
        float duration = Time.RealDeltaTime;
        if (Time.TimeScale <= 0f || duration <= 0f) return;
        if (sum.Count >= SampleCount) sum.RemoveAt(0);
        sum.Add(1f / duration);
        if (sum.Count < SampleCount) return;
        float mean = SummFPS();
        foreach (var (below, name) in Thresholds)
        {
            if (mean >= below) continue;
            flagStop = true;
            Analytics.SendMessage(name + sceneName);
        }
    }

    /// <summary>The mean of the samples held.</summary>
    public float SummFPS()
    {
        if (sum.Count == 0) return 0f;
        float total = 0f;
        foreach (var s in sum) total += s;
        return total / sum.Count;
    }
}
