/*
 * Links species and big-five keys to the int fields of ResultHUnting by reflection, so
 * ResultHuntingManager can count and sum by key. The tables are built once for the class and hold
 * field handles only, so callers pass the record in. A name without a matching field makes that
 * build throw, so ResultSpecies and the record's field names must change together.
 */
using System.Reflection;

namespace Veldaro.Data;

/// <summary>The record's counters reached by species key: the field pattern is written once here, not 32 times.</summary>
internal static class ResultFields
{
    public sealed record Counters(FieldInfo All, FieldInfo Take, FieldInfo AllThisGame, FieldInfo TakeThisGame);

    /// <summary>
    /// The word, not the key, forms the field name: "wildebeest" has the word "Wildebeast" and so
    /// reaches countWildebeastAll.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Counters> Species = ResultSpecies.Record.ToDictionary(
        s => s.Key,
        s => new Counters(Field($"count{s.Word}All"), Field($"count{s.Word}Take"),
            Field($"count{s.Word}All_thisGame"), Field($"count{s.Word}Take_thisGame")),
        StringComparer.Ordinal);

    public static readonly IReadOnlyDictionary<string, (FieldInfo All, FieldInfo ThisGame)> Big5 = ResultSpecies.Big5.ToDictionary(
        b => b.Key, b => (Field($"countBig5{b.Word}All"), Field($"countBig5{b.Word}_thisGame")), StringComparer.Ordinal);

    /// <summary>
    /// Chosen by suffix, so the big-five counters and countWounded_thisGame are included, as is any
    /// public int field added with this ending.
    /// </summary>
    private static readonly FieldInfo[] ThisGameCounters = typeof(ResultHUnting)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(int) && f.Name.EndsWith("_thisGame", StringComparison.Ordinal))
        .ToArray();

    public static int Get(ResultHUnting record, FieldInfo field) => (int)field.GetValue(record)!;

    public static void Add(ResultHUnting record, FieldInfo field, int delta) => field.SetValue(record, Get(record, field) + delta);

    public static void ClearThisGame(ResultHUnting record)
    {
        foreach (var field in ThisGameCounters) field.SetValue(record, 0);
        // A bool without the suffix, so the loop does not reach it.
        record.isDead = false;
    }

    private static FieldInfo Field(string name)
        => typeof(ResultHUnting).GetField(name, BindingFlags.Public | BindingFlags.Instance)
           ?? throw new InvalidOperationException($"the result record has no field {name}");
}
