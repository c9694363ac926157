/*
 * Pins the exact text that JsonHelper and PlainJson write, compact and pretty, and checks that
 * FromJson reads a wrapped array back. The tests compare whole strings, so a change in spacing,
 * member order or escaping fails them. Two fixed rows feed the array tests, while DerivedRow adds
 * an inherited part for the record test.
 */
namespace Zorvs.Game.Tests.Core;

public sealed class JsonHelperTests
{
    private static readonly Row[] rows = [new() { num = 1, name = "a" }, new() { num = 2, name = "b" }];

    [Fact]
    public void ToJson2_writes_members_keyed_by_index_without_braces_or_other_whitespace()
    {
        Assert.Equal("\"0\": {\"num\":1,\"name\":\"a\"},\"1\": {\"num\":2,\"name\":\"b\"}", JsonHelper.ToJson2(rows));
        Assert.Equal(string.Empty, JsonHelper.ToJson2(Array.Empty<Row>()));
    }

    [Fact]
    public void Pretty_ToJson2_breaks_the_line_after_each_comma_and_writes_each_element_pretty()
    {
        string expected = "\"0\": {\n    \"num\": 1,\n    \"name\": \"a\"\n},\n\"1\": {\n    \"num\": 2,\n    \"name\": \"b\"\n}";

        Assert.Equal(expected, JsonHelper.ToJson2(rows, true));
    }

    [Fact]
    public void ToJson_wraps_the_array_in_Items_and_FromJson_reads_it_back()
    {
        string text = JsonHelper.ToJson(rows);

        Assert.Equal("{\"Items\":[{\"num\":1,\"name\":\"a\"},{\"num\":2,\"name\":\"b\"}]}", text);
        var back = JsonHelper.FromJson<Row>(text)!;
        Assert.Equal([1, 2], back.Select(r => r.num));
        Assert.Equal(["a", "b"], back.Select(r => r.name));
        // An object without an "Items" member gives null, not an empty array, so callers have to
        // handle null.
        Assert.Null(JsonHelper.FromJson<Row>("{}"));
    }

    [Fact]
    public void Records_are_written_field_by_field_in_declaration_order_base_first_with_text_as_written()
    {
        // System.Text.Json's default encoder would escape the Hangul, the angle brackets and the
        // plus sign; the expected text has them unescaped.
        var record = new DerivedRow { num = 3, name = "한국어 <b>+", extra = 0.5f };

        Assert.Equal("{\"num\":3,\"name\":\"한국어 <b>+\",\"extra\":0.5}", PlainJson.Write(record));
    }

    private class Row
    {
        public int num;
        public string name = string.Empty;

        /// <summary>
        /// A property among fields: the expected strings have no "Ignored" member, so they fail if
        /// properties are ever written.
        /// </summary>
        public int Ignored => num * 2;
    }

    private sealed class DerivedRow : Row
    {
        public float extra;
    }
}
