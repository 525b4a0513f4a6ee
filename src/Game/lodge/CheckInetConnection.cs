using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>Every 2 s covers the lodge with <see cref="inetBlock"/> while the network is unreachable from level 6 on.</summary>
public class CheckInetConnection : Behaviour
{
    public GameObject? inetBlock;
    public float timer = 2f;

    private void Update()
    {
        timer -= Time.DeltaTime;
        if (timer >= 0f) return;
        timer = 2f;
        bool blocked = Application.InternetReachability == InternetReachability.NotReachable
            && PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) >= 6;
        inetBlock?.SetActive(blocked);
    }
}
