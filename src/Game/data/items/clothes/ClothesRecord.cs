namespace Veldaro.Data;

/// <summary>The pattern of every clothing and light record (see <see cref="WeaponRecord"/> for the storage rules).</summary>
public abstract class ClothesRecord : ItemRecord, ClothesCharacteristics
{
    public float koeff;
    public int type;

    protected ClothesRecord(ClothesSpec spec)
        : base(spec.Name, spec.BuyKey, spec.EquipKey, Global.CLOTHES_NAME, spec.Cost, spec.Level, spec.BoughtAtStart, false)
    {
        koeff = spec.Koeff;
        type = spec.Type;
    }

    public float GetCamouflageKoeff() => koeff;
    public int GetTypeClothes() => type;
}
