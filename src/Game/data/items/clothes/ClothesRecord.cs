namespace Veldaro.Data;

/// <summary>The pattern of every clothing and light record (see <see cref="WeaponRecord"/> for the storage rules).</summary>
public abstract class ClothesRecord : ItemRecord, ClothesCharacteristics
{
    public float koeff;
    public int type;

    protected ClothesRecord(ClothesRow row)
        : base(row.Name, row.BuyKey, row.EquipKey, Global.CLOTHES_NAME, row.Cost, row.Level, row.BoughtAtStart, false)
    {
        koeff = row.Koeff;
        type = row.Type;
    }

    public float GetCamouflageKoeff() => koeff;
    public int GetTypeClothes() => type;
}
