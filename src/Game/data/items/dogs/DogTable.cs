/*
 * Defines the dogs' constants and finds a row by exact name. By the table a full-health "retriver"
 * losing 5 points a minute lasts 300 / 5 = 60 minutes.
 */
namespace Veldaro.Data;

/// <summary>The three dogs in catalogue order.</summary>
public static class DogTable
{
    public static readonly IReadOnlyList<DogRow> All =
    [
        new(Retriver.name, 7000, 7, 300, 5, 1, 10, 600, 200, 5, 15, ["retriver1", "retriver2", "retriver3"]),
        new(Pointer.name, 7000, 7, 400, 7, 1, 8, 600, 200, 5, 17, ["pointer1", "pointer2", "pointer3"]),
        new(Spaniel.name, 7000, 7, 200, 3, 1, 10, 600, 200, 12, 16, ["spaniel1", "spaniel2", "spaniel3"]),
    ];

    public static DogRow Of(string name)
    {
        foreach (var row in All) if (row.Name == name) return row;
        // A dog class whose name has no row fails here.
        throw new ArgumentException($"no dog named \"{name}\"", nameof(name));
    }
}
