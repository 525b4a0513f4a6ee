/*
 * Takes its traits from the "spaniel" row: 200 health, 3 lost per hunt minute, walk speed 12. The
 * storage keys contain the name, so renaming it would lose stored progress.
 */
namespace Veldaro.Data;

/// <summary>"spaniel": the spaniel. Its name names its template "Dogs/spaniel".</summary>
public sealed class Spaniel : DogRecord
{
    public const string name = "spaniel";
    public static readonly string BUY_STATE = DogTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = DogTable.Of(name).EquipKey;
    public static readonly string COUNT_FOOD = DogTable.Of(name).CountFoodKey;
    public static readonly string COUNT_HP = DogTable.Of(name).CountHpKey;
    public static readonly string MATERIAL = DogTable.Of(name).MaterialKey;

    public Spaniel() : base(DogTable.Of(name)) { }
}
