namespace Veldaro.Data;

/// <summary>
/// The item catalogue in the order the shop and equipment menus show it. Each call builds new records, each reading
/// its own stored state. Binoculars "binocular_2", "binocular_4d", "binocular_8", "binocular_8d" and the stand-by
/// outfit "empty" are in no list.
/// </summary>
public static class Catalogue
{
    public static List<WeaponsCharacteristics> CreateWeapons() =>
    [
        new Gun_12m_multi(), new Gun_16(), new Gun_12_h(), new Gun_12_v(), new Rifle_45(), new Snipe_308(), new Akm(),
        new Rifle_223(), new Snipe_223(), new Gun_8(), new Gun_12_semi(), new Rifle_338(), new Snipe_338(),
        new BowCrossbow(), new BowCompound(), new BowRecurve(), new BowClassic(), new SnipeNight(),
    ];

    public static List<BinocularasCharacteristics> CreateBinoculars() =>
        [new Binocular_4(), new ThermoVision(), new Binocular_m(), new NightVision()];

    public static List<ClothesCharacteristics> CreateClothes() =>
        [new Summer_1(), new Sand_1(), new Winter_1(), new Summer_2(), new Sand_2(), new Winter_2(), new GunLight(), new HeadLight()];

    public static List<DogCharacteristics> CreateDogs() => [new Retriver(), new Pointer(), new Spaniel()];

    public static List<CarCharacteristics> CreateCars() => [new ATV(), new Snowmobile()];
}
