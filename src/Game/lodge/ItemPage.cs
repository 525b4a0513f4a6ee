using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// What every item page of the equipment menu shares: the two panels, the list position, the buy button's colours and
/// the small lookups of children, captions and pictures. Item state is read from the records at every show.
/// </summary>
public abstract class ItemPage : Behaviour
{
    public static readonly Color Offered = new(43f / 255f, 1f, 0f, 200f / 255f);
    public static readonly Color LevelTooLow = new(1f, 235f / 255f, 4f / 255f, 1f);

    public GameObject? itemPanel;
    public GameObject? upgradePanel;
    public int index;

    public abstract void OnNextClick();
    public abstract void OnPrevClick();

    protected static int StoredLevel => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);

    protected static GameObject? Child(GameObject? parent, params int[] path)
    {
        var at = parent;
        foreach (int i in path)
        {
            if (at == null || at.Transform.ChildCount <= i) return null;
            at = at.Transform.GetChild(i).GameObject;
        }
        return at;
    }

    protected static string Localized(string key) => LodgeTexts.Get(key, key);

    protected static void SetText(GameObject? go, string text)
    {
        if (go?.GetComponent<Text>() is { } t) t.Content = text;
    }

    protected static void SetPicture(GameObject? go, string path)
    {
        if (go?.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Texture>(path) ?? Resources.Load<Texture>("empty");
    }

    protected static int Wrap(int i, int count) => count == 0 ? 0 : ((i % count) + count) % count;
}
