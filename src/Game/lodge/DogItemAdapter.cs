/*
 * Extends the shared item page with food, health and coats for the dog currently shown. Awake
 * resolves the extra widgets by child position, Show redraws the whole page, and Refresh redraws
 * only the texts, food button and health bar, so buying food need not reload pictures. Coat
 * changes go to the dog first, and the large picture is then read back from it.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// The dogs page: buy and equip a dog (the level read from the store at each show and buy), buy food packages (the
/// button shows below 800 units), see the health, and pick one of three coats for any dog.
/// </summary>
public class DogItemAdapter : ItemAdapter<DogCharacteristics>
{
    public const int FoodButtonBelow = 800;

    public Text? countFood;
    public GameObject? buyFoodButton;
    public Text? costFood;
    public Slider? healthBar;
    public Text? description;

    public List<DogCharacteristics> dogs => List;

    protected override List<DogCharacteristics> Items(SettingsControllerScript s) => s.dogs;
    protected override int StartIndex(SettingsControllerScript s) => s.dogIndex;
    protected override string PicturePath => ItemPictures.Dogs;
    protected override int BuyButtonChild => 1;
    protected override int Level => StoredLevel;
    protected override void Select(SettingsControllerScript s, DogCharacteristics item) => s.SetCharacterDog(item);

    protected override void Awake()
    {
        // The widgets are resolved before the base Awake, so a Show started from there would
        // already find them.
        countFood = Child(upgradePanel, 0, 2, 0)?.GetComponent<Text>();
        buyFoodButton = Child(upgradePanel, 0, 3);
        costFood = Child(buyFoodButton, 0)?.GetComponent<Text>();
        healthBar = Child(itemPanel, 2)?.GetComponent<Slider>();
        description = Child(itemPanel, 0)?.GetComponent<Text>();
        base.Awake();
    }

    protected override void Show()
    {
        // Without a current dog even the base drawing is skipped, leaving the page as it was.
        if (Current is not { } dog) return;
        // Coat 0, 1 and 2 go to the picture inside item panel child 3, 4 and 5.
        for (int i = 0; i < 3; i++) SetPicture(Child(itemPanel, 3 + i, 0), ItemPictures.Dogs + dog.GetMaterials(i));
        base.Show();
        // Set after the base drawing, so the chosen coat's picture is the one that stays.
        SetPicture(Child(itemPanel, 1), ItemPictures.Dogs + dog.GetMaterial());
        Refresh();
    }

    private void Refresh()
    {
        if (Current is not { } dog) return;
        if (countFood != null) countFood.Content = dog.GetCountFood().ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetText(Child(upgradePanel, 0, 0), Localized("food"));
        // At 799 units the button shows, at 800 it hides.
        buyFoodButton?.SetActive(dog.GetCountFood() < FoodButtonBelow);
        // A maximum of 0 gives an empty bar instead of a division by zero; 30 of 40 gives 0.75.
        if (healthBar != null) healthBar.Value = dog.GetMaxHP() == 0 ? 0f : dog.GetHP() / (float)dog.GetMaxHP();
        if (description != null) description.Content = Localized(dog.GetName());
    }

    public void BuyDog() => Buy();

    public void BuyFood()
    {
        if (Current is not { } dog || ScoreManager.instance is not { } money) return;
        int cost = dog.GetCostFoodPackage();
        // A score equal to the cost is enough; below it nothing changes.
        if (money.GetScore() < cost) return;
        dog.AddFood(cost, Time.UnixSeconds);
        money.AddScoreSpend(cost);
        Refresh();
    }

    public void SetMaterial1() => SetCoat(0);
    public void SetMaterial2() => SetCoat(1);
    public void SetMaterial3() => SetCoat(2);

    /// <summary>
    /// Takes a coat index from 0, one less than the number in the button's method, matching the
    /// order Show draws them.
    /// </summary>
    private void SetCoat(int i)
    {
        if (Current is not { } dog) return;
        dog.SetMaterial(i);
        SetPicture(Child(itemPanel, 1), ItemPictures.Dogs + dog.GetMaterial());
    }
}
