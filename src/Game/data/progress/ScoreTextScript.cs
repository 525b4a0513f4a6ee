using System.Globalization;
using Veldaro.Engine.Animation;
using Veldaro.Engine.UI;

namespace Veldaro.Data;

/// <summary>
/// The money text: each physics step it shows the ledger's money, and plays "scoreAnim" when the money changed.
/// The text is its object's third child; the money on entry plays nothing.
/// </summary>
public class ScoreTextScript : Behaviour
{
    public const string ANIMATION = "scoreAnim";

    public Text? score;
    public Animator? anim;
    public int current_score;
    // The number the text shows, so that a step whose money did not change formats nothing.
    private int? _shown;

    private void Awake()
    {
        score = Transform.ChildCount > 2 ? Transform.GetChild(2).GetComponent<Text>() : null;
        anim = GetComponent<Animator>();
        if (score == null) Log.Warning($"{Name}: the money text needs a text on its third child");
    }

    private void Start()
    {
        current_score = ScoreManager.instance?.GetScore() ?? 0;
    }

    private void FixedUpdate()
    {
        var ledger = ScoreManager.instance;
        if (ledger == null) return;
        int money = ledger.GetScore();
        if (score != null && money != _shown)
        {
            score.Content = money.ToString(CultureInfo.InvariantCulture);
            _shown = money;
        }
        if (money == current_score) return;
        current_score = money;
        anim?.Play(ANIMATION);
    }
}
