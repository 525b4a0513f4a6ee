namespace Veldaro.Data;

/// <summary>"retriver": the retriever: brings most carcasses it reaches. Its name names its template "Dogs/retriver".</summary>
public sealed class Retriver : DogRecord
{
    public const string name = "retriver";
    public static readonly string BUY_STATE = DogTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = DogTable.Of(name).EquipKey;
    public static readonly string COUNT_FOOD = DogTable.Of(name).CountFoodKey;
    public static readonly string COUNT_HP = DogTable.Of(name).CountHpKey;
    public static readonly string MATERIAL = DogTable.Of(name).MaterialKey;

    public Retriver() : base(DogTable.Of(name)) { }
}
