using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The money ledger, one live instance across scene loads (it sits in the first scene "Start"). Money is the stored
/// received total minus the stored spent total and may be negative; 2000 are received once per installation. The wound
/// fine of the current hunt lives in memory only. Every sum stops at the ends of an int (<see cref="Saturating"/>).
/// </summary>
public class ScoreManager : Behaviour
{
    public static ScoreManager? instance;

    public const string SCORE_RECEIVED_KEY = "score_received";
    public const string SCORE_SPEND_KEY = "score_spend";

    /// <summary>Money a first start receives.</summary>
    public const int StartMoney = 2000;

    public int scoreReceived;
    public int scoreSpend;
    public int scoreWound;

    private void Awake()
    {
        if (!IsMissing(instance) && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        if (!PlayerPrefs.HasKey(SCORE_RECEIVED_KEY)) AddScoreReceived(StartMoney);
        else scoreReceived = PlayerPrefs.GetInt(SCORE_RECEIVED_KEY, 0);
        scoreSpend = PlayerPrefs.GetInt(SCORE_SPEND_KEY, 0);
        scoreWound = 0;
    }

    private void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Adds to the stored received total and caches it.</summary>
    public void AddScoreReceived(int value)
    {
        scoreReceived = Saturating.Add(PlayerPrefs.GetInt(SCORE_RECEIVED_KEY, 0), value);
        PlayerPrefs.SetInt(SCORE_RECEIVED_KEY, scoreReceived);
    }

    /// <summary>Adds to the stored spent total and caches it.</summary>
    public void AddScoreSpend(int value)
    {
        scoreSpend = Saturating.Add(PlayerPrefs.GetInt(SCORE_SPEND_KEY, 0), value);
        PlayerPrefs.SetInt(SCORE_SPEND_KEY, scoreSpend);
    }

    /// <summary>The player's money; negative after fines.</summary>
    public int GetScore() => Saturating.Subtract(scoreReceived, scoreSpend);

    public void AddScoreWound(int value) => scoreWound = Saturating.Add(scoreWound, value);
    public void TakeAwayScoreWound(int value) => scoreWound = Saturating.Subtract(scoreWound, value);
    public int GetScoreWound() => scoreWound;
    /// <summary>Called by the lodge's menu at its start.</summary>
    public void ReleaseScoreWound() => scoreWound = 0;

    /// <summary>True when the stored level is at least <paramref name="levelAds"/> (the remote "ads_level").</summary>
    public bool isShowAds(long levelAds) => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) >= levelAds;

    /// <summary>Forgets the live instance (tests start every world afresh).</summary>
    public static void ResetInstance() => instance = null;
}
