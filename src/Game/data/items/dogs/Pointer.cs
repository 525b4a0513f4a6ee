/*
 * Takes its traits from the "pointer" row: 400 health, 7 lost per hunt minute, run speed 17. The
 * storage keys contain the name, so renaming it would lose stored progress.
 */
namespace Veldaro.Data;

/// <summary>"pointer": the pointer. Its name names its template "Dogs/pointer".</summary>
public sealed class Pointer : DogRecord
{
    public const string name = "pointer";
    public static readonly string BUY_STATE = DogTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = DogTable.Of(name).EquipKey;
    public static readonly string COUNT_FOOD = DogTable.Of(name).CountFoodKey;
    public static readonly string COUNT_HP = DogTable.Of(name).CountHpKey;
    public static readonly string MATERIAL = DogTable.Of(name).MaterialKey;

    public Pointer() : base(DogTable.Of(name)) { }
}
