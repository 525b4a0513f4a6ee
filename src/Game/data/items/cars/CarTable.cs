namespace Veldaro.Data;

/// <summary>The two vehicles in catalogue order. The ATV's price of 10 coins is as sold.</summary>
public static class CarTable
{
    public static readonly IReadOnlyList<CarRow> All =
    [
        new(ATV.name, 10, 5, 1),
        new(Snowmobile.name, 15000, 7, 2),
    ];

    public static CarRow Of(string name)
    {
        foreach (var row in All) if (row.Name == name) return row;
        throw new ArgumentException($"no vehicle named \"{name}\"", nameof(name));
    }
}
