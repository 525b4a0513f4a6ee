/*
 * Checks JsonUtility's writing and reading of plain classes through their public instance fields.
 * The nested classes are the records under test, so their field names, order and initial values
 * are part of the expected results. FromJson builds a new object and returns null for unusable
 * text, while FromJsonOverwrite changes an existing one and reports success as a bool.
 */
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

public sealed class JsonUtilityTests
{
    public class Item
    {
        public string key = "";
        public string value = "";
    }

    public class Table
    {
        public List<Item> items = new();
    }

    public class Base
    {
        public int zeta;
    }

    /// <summary>
    /// The fields are out of alphabetical order and one is inherited, so sorting would show up in
    /// the output. The property, private field and static field are there to prove that they are
    /// not written.
    /// </summary>
    public class Record : Base
    {
        public int b;
        public int a;
        public float f;
        public double d;
        public long l;
        public bool isDead;
        public string name = "";
        public int[] counts = [];
        public List<float> samples = new();
        public Item? nested;
        public List<Item> list = new();
        public int Property { get; set; } = 99;
        private int _hidden = 5;
        public static int Shared = 3;
        public int Hidden => _hidden;
    }

    /// <summary>
    /// Its initial values differ from 0 and the empty string, so a field left alone can be told
    /// from one that was reset.
    /// </summary>
    public class WithDefault
    {
        public int level = 5;
        public string text = "start";
    }

    [Fact]
    public void FieldsAreWrittenInDeclarationOrderWithExactNamesAndNothingElse()
    {
        var json = JsonUtility.ToJson(new Record { zeta = 1, b = 2, a = 3, name = "x" });
        // The inherited zeta comes first, then Record's own fields as declared. A null object is
        // written as null and an empty list as [], not left out.
        Assert.Equal(
            "{\"zeta\":1,\"b\":2,\"a\":3,\"f\":0,\"d\":0,\"l\":0,\"isDead\":false,\"name\":\"x\",\"counts\":[],"
            + "\"samples\":[],\"nested\":null,\"list\":[]}",
            json);
    }

    [Fact]
    public void ANestedRecordAndListsRoundTrip()
    {
        var r = new Record
        {
            counts = [1, 2, 3],
            samples = [0.1f, 1e-7f],
            nested = new Item { key = "k", value = "v" },
            list = [new Item { key = "a", value = "Ä ü ß \"q\"" }, new Item { key = "b" }],
            l = long.MaxValue,
            d = Math.PI,
            isDead = true,
        };
        // The indented form is used here, so reading has to cope with added whitespace too.
        var back = JsonUtility.FromJson<Record>(JsonUtility.ToJson(r, pretty: true))!;
        Assert.Equal(r.counts, back.counts);
        Assert.Equal(r.samples, back.samples);
        Assert.Equal("v", back.nested!.value);
        Assert.Equal(["a", "b"], back.list.Select(i => i.key));
        Assert.Equal("Ä ü ß \"q\"", back.list[0].value);
        Assert.Equal((long.MaxValue, Math.PI, true), (back.l, back.d, back.isDead));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(-123456.79f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsRoundTripExactly(float value)
    {
        var back = JsonUtility.FromJson<Record>(JsonUtility.ToJson(new Record { f = value }))!;
        // Comparing bit patterns demands an exact round trip and also works for NaN, which ==
        // treats as unequal to itself.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.f));
    }

    [Fact]
    public void MissingFieldsKeepTheConstructorValuesAndUnknownMembersAreIgnored()
    {
        var r = JsonUtility.FromJson<WithDefault>("{\"other\": {\"deep\": [1, 2]}, \"text\": \"read\"}")!;
        // The unknown member holds a nested object and array, which must be skipped whole for the
        // text after it to be read.
        Assert.Equal((5, "read"), (r.level, r.text));
        var empty = JsonUtility.FromJson<Record>("{}")!;
        Assert.Equal((0, false, 0f), (empty.a, empty.isDead, empty.f));
    }

    [Fact]
    public void NamesAreMatchedExactly()
    {
        var r = JsonUtility.FromJson<WithDefault>("{\"Level\": 1, \"TEXT\": \"no\"}")!;
        Assert.Equal((5, "start"), (r.level, r.text));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("42")]
    [InlineData("{\"level\": \"five\"}")]
    [InlineData("{\"level\": 1} trailing")]
    [InlineData("not json at all")]
    public void EmptyOrInvalidTextGivesNoRecord(string? text)
    {
        Assert.Null(JsonUtility.FromJson<WithDefault>(text));
        var target = new WithDefault { level = 8 };
        Assert.False(JsonUtility.FromJsonOverwrite(text, target));
        // The target must stay untouched on failure. With "{\"level\": 1} trailing" the level is
        // readable before the error, yet it must remain 8, so nothing may be assigned until the
        // whole text has proved valid.
        Assert.Equal((8, "start"), (target.level, target.text));
    }

    [Fact]
    public void OverwriteSetsOnlyTheMembersPresent()
    {
        var target = new Table { items = [new Item { key = "old" }] };
        var record = new WithDefault { level = 8, text = "kept" };
        Assert.True(JsonUtility.FromJsonOverwrite("{\"level\": 2, \"unknown\": true}", record));
        Assert.Equal((2, "kept"), (record.level, record.text));
        Assert.True(JsonUtility.FromJsonOverwrite("{\"items\":[{\"key\":\"new\",\"value\":\"v\"}]}", target));
        // The list read replaces the old one: the "old" item is gone, not followed by "new".
        Assert.Equal("new", Assert.Single(target.items).key);
    }

    [Fact]
    public void ALanguageFileReadsAsAListOfRecords()
    {
        // The text has the shape of Table: a root object whose items array holds key and value
        // pairs.
        const string file = "{\n  \"items\": [\n    {\"key\": \"cost\", \"value\": \"Цена\"},\n    {\"key\": \"level\", \"value\": \"مستوى\"}\n  ]\n}";
        var table = JsonUtility.FromJson<Table>(file)!;
        Assert.Equal(["Цена", "مستوى"], table.items.Select(i => i.value));
        Assert.Contains("Цена", JsonUtility.ToJson(table));
    }
}
