using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>The player's coins on a shop page, refreshed every frame so a purchase shows at once.</summary>
public class ShopMoneyText : Behaviour
{
    private void Update()
    {
        if (GetComponent<Text>() is not { } text || ScoreManager.instance is not { } money) return;
        text.Content = LodgeTexts.Get("shop_money", "Coins") + ": " + money.GetScore().ToString(CultureInfo.InvariantCulture);
    }
}
