using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>Three choices shown by one image: a choice clicked again is taken back (0, <see cref="img0"/>).</summary>
public class CheckMarkClick : Behaviour
{
    public int checkMark = -1;
    public Image? img;
    public Texture? img0, img1, img2, img3;

    public void ChekmarkTopClick() => Choose(1, img1);
    public void ChekmarkCenterClick() => Choose(2, img2);
    public void ChekmarkBotClick() => Choose(3, img3);

    public int GetNUmber() => checkMark;

    private void Choose(int choice, Texture? picture)
    {
        bool back = checkMark == choice;
        checkMark = back ? 0 : choice;
        if (img != null) img.Sprite = back ? img0 : picture;
    }
}
