/*
 * Polls the settings controller every frame and reloads the four child images from its current
 * items, so a change of equipment shows here without any notification.
 */
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>The equipment button: children 1 to 4 show the equipped binoculars, weapon, clothing and dog ("empty" for no usable dog).</summary>
public class EqupmentButtonScript : Behaviour
{
    private void Update()
    {
        var s = SettingsControllerScript.instance;
        if (s == null) return;
        Set(1, ItemPictures.Binoculars + s.binocularItem.GetName());
        Set(2, ItemPictures.Weapons + s.weaponItem.GetName());
        Set(3, ItemPictures.Clothes + s.clothesItem.GetName());
        var dog = s.dogItem;
        // A dog with exactly 1 HP already counts as unusable, as does one not bought.
        Set(4, dog != null && dog.GetHP() > 1 && dog.isBuy() ? ItemPictures.Dogs + dog.GetMaterial() : "empty");
    }

    private void Set(int child, string path)
    {
        // A missing child is skipped: child 4 needs at least five children.
        if (Transform.ChildCount <= child) return;
        if (Transform.GetChild(child).GameObject.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Texture>(path);
    }
}
