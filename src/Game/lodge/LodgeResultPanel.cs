/*
 * Builds the hunt result card and connects its widgets to the ResultScript placed on the card's
 * root. The texts and pictures made here are starting values; the script is given references to
 * them so that it can fill in the hunt's figures. Species rows follow the order of
 * ResultScript.RowKeys, while the big-five pictures and the sums are tied to the script's fields
 * by array position. Positions are fractions of the parent area, with y counted from the bottom.
 */
using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The result panel of the lodge: 32 species rows in four columns (each row's image holds the lifetime count, the
/// trophy picture as child 1 and this hunt's "+n" as child 2, then the species picture and name), the five big-five
/// pictures, the experience, coins, coins left lying, fines and the medical bill, and the OK button.
/// </summary>
public static class LodgeResultPanel
{
    public const string CanvasName = "Result";
    private const int Columns = 4;

    public static GameObject Build()
    {
        var card = LodgeCard.Build(CanvasName, 8, "lodge_result", "Hunt result", new Vector2(0.94f, 0.94f));
        var result = card.Root.AddComponent<ResultScript>();
        // The four grade textures are handed over so the script can swap a row's picture;
        // src1level is grade 1, between src1leve0 and src1leve2. They are the same cached
        // instances that LodgePictures returns elsewhere.
        result.src1leve0 = LodgePictures.Trophy(0);
        result.src1level = LodgePictures.Trophy(1);
        result.src1leve2 = LodgePictures.Trophy(2);
        result.src1leve3 = LodgePictures.Trophy(3);
        var rows = LodgeCard.Area("Rows", card.Card, new Vector2(0.02f, 0.34f), new Vector2(0.98f, 0.82f));
        // Integer division rounded up: 32 keys give (32 + 3) / 4 = 8 lines, and a 33rd would start
        // a ninth.
        int lines = (ResultScript.RowKeys.Length + Columns - 1) / Columns;
        for (int i = 0; i < ResultScript.RowKeys.Length; i++)
        {
            string key = ResultScript.RowKeys[i];
            // Rows fill from left to right, then downwards; i / Columns is an integer division on
            // purpose. For i = 5 and 8 lines, x0 = 0.25 and y1 = 0.875, so with its margins the
            // row spans x 0.254 to 0.496 and y 0.758 to 0.867.
            float x0 = i % Columns / (float)Columns, y1 = 1f - i / Columns / (float)lines;
            var row = LodgeCard.Area(key, rows, new Vector2(x0 + 0.004f, y1 - 1f / lines + 0.008f), new Vector2(x0 + 1f / Columns - 0.004f, y1 - 0.008f));
            Ui.Image(row, new Color(1f, 1f, 1f, 0.07f), raycast: false);
            // The order of creation fixes the child indexes (count 0, trophy 1, this hunt 2), not
            // the place on screen: the trophy is made second though it stands furthest right. New
            // parts belong after these three.
            var count = LodgeCard.Fit(LodgeCard.Area("Count", row, new Vector2(0.6f, 0f), new Vector2(0.74f, 1f)), "0", 22, LodgeCard.Gold, FontStyle.Bold);
            Ui.Image(LodgeCard.Area("Trophy", row, new Vector2(0.88f, 0.05f), new Vector2(0.99f, 0.95f)), Color.White, LodgePictures.Trophy(0), raycast: false);
            LodgeCard.Fit(LodgeCard.Area("ThisHunt", row, new Vector2(0.74f, 0f), new Vector2(0.88f, 1f)), "", 22, new Color(0.5f, 1f, 0.5f), FontStyle.Bold);
            Ui.Image(LodgeCard.Area("Picture", row, new Vector2(0.01f, 0.05f), new Vector2(0.12f, 0.95f)), Color.White, LodgePictures.Species(key), raycast: false);
            // The species key doubles as the text key and as the fallback, so a species without a
            // text shows its raw key.
            var name = LodgeCard.Fit(LodgeCard.Area("Name", row, new Vector2(0.13f, 0f), new Vector2(0.6f, 1f)), LodgeTexts.Get(key, key), 20, LodgeCard.Ink);
            name.Alignment = TextAnchor.MiddleLeft;
            name.HorizontalOverflow = HorizontalWrapMode.Overflow;
            // Only the count text is passed on, and the index must be the key's position in
            // RowKeys.
            result.SetRow(i, count);
        }
        // This order must match the assignment to the five big-animal fields after the loop;
        // swapping two names here would put the wrong picture in a field.
        string[] big = ["buffalo", "elephant", "lion", "leopard", "rhino"];
        var bigImages = new Image[big.Length];
        for (int i = 0; i < big.Length; i++)
        {
            // Steps of 0.075 put the fifth picture at 0.32 to 0.39, clear of the sums, which start
            // at 0.42.
            float x0 = 0.02f + i * 0.075f;
            bigImages[i] = Ui.Image(LodgeCard.Area("Big " + big[i], card.Card, new Vector2(x0, 0.2f), new Vector2(x0 + 0.07f, 0.32f)), Color.White, LodgePictures.Species(big[i]), raycast: false);
        }
        (result.bigBuffalo, result.bigElephant, result.bigLion, result.bigLeopard, result.bigRhino) = (bigImages[0], bigImages[1], bigImages[2], bigImages[3], bigImages[4]);
        (string Key, string Fallback)[] sums = [("lodge_exp", "Experience"), ("lodge_earned", "Coins earned"), ("lodge_lost", "Left lying"), ("lodge_fines", "Fines"), ("lodge_medicine", "Medical bill")];
        // Filled in the order of sums and then assigned by index, so the fines land in coinWound
        // and the medical bill in textMedicine. A new sum needs a change in both places.
        var values = new Text[sums.Length];
        for (int i = 0; i < sums.Length; i++)
        {
            // The fifth column starts at 0.868 and ends at 0.976, so a sixth of this width would
            // run off the card.
            float x0 = 0.42f + i * 0.112f;
            LodgeCard.Fit(LodgeCard.Area("Caption " + i, card.Card, new Vector2(x0, 0.265f), new Vector2(x0 + 0.108f, 0.32f)), LodgeTexts.Get(sums[i].Key, sums[i].Fallback), 20, LodgeCard.Gold);
            values[i] = LodgeCard.Fit(LodgeCard.Area("Value " + i, card.Card, new Vector2(x0, 0.2f), new Vector2(x0 + 0.108f, 0.265f)), "0", 24, LodgeCard.Ink, FontStyle.Bold);
        }
        (result.expGet, result.coinGet, result.coinLost, result.coinWound, result.textMedicine) = (values[0], values[1], values[2], values[3], values[4]);
        var ok = LodgeCard.Area("Ok", card.Card, new Vector2(0.38f, 0.04f), new Vector2(0.62f, 0.16f));
        // Unlike the other images here this one does not pass raycast: false, because it is the
        // button's surface and has to receive the click.
        var okImage = Ui.Image(ok, new Color(0f, 1f, 0f, 1f));
        result.yesButton = ok.GameObject.AddComponent<Button>();
        result.yesButton.TargetGraphic = okImage;
        LodgeCard.Fit(Ui.Stretch("Label", ok, 4f), "OK", 34, new Color(0.05f, 0.1f, 0.05f), FontStyle.Bold);
        result.yesButton.OnClick.AddListener(result.OkClick);
        var adMark = LodgeCard.Area("Ads", card.Card, new Vector2(0.64f, 0.06f), new Vector2(0.76f, 0.14f));
        LodgeCard.Fit(adMark, LodgeTexts.Get("lodge_ad", "Advertisement"), 20, new Color(1f, 1f, 1f, 0.7f));
        // The mark starts hidden, and the script is given its object so that it can show it.
        adMark.GameObject.SetActive(false);
        result.ads = adMark.GameObject;
        // The card is returned active, unlike LodgePanels.OfflineBlock, which returns its canvas
        // hidden; a caller that wants it closed at first must deactivate it.
        card.Root.SetActive(true);
        return card.Root;
    }
}
