/*
 * Checks JsonAssembler.ToJson on rows built in memory, with no server or database. One overload
 * takes a top path and the rows at or below it and gives that subtree's JSON; the other takes
 * several keyed subtrees and gives one object. Row makes the input from plain C# values.
 */
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>Stored rows written back as JSON, whatever order they come in.</summary>
public class StoredJsonTests
{
    private static readonly DbPath top = DbPath.Parse("users/u1")!;

    /// <summary>
    /// The C# type picks the kind of row, and null stands for an object, not for a JSON null. Whole
    /// numbers must be long: an int such as 1 ends in the exception.
    /// </summary>
    private static NodeRow Row(string path, object? value) => value switch
    {
        null => NodeRow.Object(DbPath.Parse(path)!),
        long whole => NodeRow.Integer(DbPath.Parse(path)!, whole),
        bool yes => new NodeRow(DbPath.Parse(path)!, yes ? NodeKind.True : NodeKind.False, null, null),
        string text => new NodeRow(DbPath.Parse(path)!, NodeKind.String, null, text),
        _ => throw new ArgumentException("no such value", nameof(value)),
    };

    [Fact]
    public void Rows_in_any_order_nest_in_key_order_leaving_out_empty_objects_and_values_that_became_objects()
    {
        NodeRow[] rows =
        [
            Row("users/u1/a/x", 1L), Row("users/u1/b", "s"), Row("users/u1/a/y/z", true), Row("users/u1/c", null),
            Row("users/u1/c/e", null), Row("users/u1/a/y/w", 2L), Row("users/u1/10", 3L), Row("users/u1", null),
            Row("users/u1/9/q", 4L), Row("users/u1/b", "s2"), Row("users/u1/d", 5L), Row("users/u1/d/e", 6L),
        ];

        // Key 9 comes before 10, so number keys are ordered by value. "c" holds only an empty
        // object and is left out, and "d" gives up its 5 because "d/e" exists.
        Assert.Equal("""{"9":{"q":4},"10":3,"a":{"x":1,"y":{"w":2,"z":true}},"b":"s2","d":{"e":6}}""", JsonAssembler.ToJson(top, rows));
        // A path given twice keeps its last row.
        Assert.Equal("""{"9":{"q":4},"10":3,"a":{"x":1,"y":{"w":2,"z":true}},"b":"s","d":{"e":6}}""", JsonAssembler.ToJson(top, rows.Reverse()));
    }

    [Fact]
    public void A_lone_value_is_written_bare_and_nothing_stored_is_null()
    {
        Assert.Equal("7", JsonAssembler.ToJson(top, [Row("users/u1", 7L)]));
        Assert.Equal("false", JsonAssembler.ToJson(top, [Row("users/u1", false)]));
        Assert.Equal("null", JsonAssembler.ToJson(top, [Row("users/u1", null), Row("users/u1/a", null)]));
        Assert.Equal("null", JsonAssembler.ToJson(top, []));
    }

    [Fact]
    public void Subtrees_under_their_keys_keep_the_keys_order_and_leave_out_the_empty_ones()
    {
        // "b/c" and "a/x" are member names as they stand, slash included, and do not nest. The
        // order is the caller's: "z" stays first.
        var json = JsonAssembler.ToJson(
        [
            ("z", DbPath.Parse("users/u1/z")!, [Row("users/u1/z/a", 1L)]),
            ("b/c", DbPath.Parse("users/u1/b/c")!, [Row("users/u1/b/c", null)]),
            ("a/x", DbPath.Parse("users/u1/a/x")!, [Row("users/u1/a/x", "v")]),
        ]);

        Assert.Equal("""{"z":{"a":1},"a/x":"v"}""", json);
        // With no subtrees the answer is an empty object, unlike the single-subtree overload,
        // which gives null.
        Assert.Equal("{}", JsonAssembler.ToJson([]));
        Assert.Equal("{}", JsonAssembler.ToJson([("b/c", DbPath.Parse("users/u1/b/c")!, [Row("users/u1/b/c", null)])]));
    }
}
