/*
 * Runs the same reads, writes and deletes against both stores of an in-memory ProfileStores, then
 * checks where the two behave differently. The theories fed by Stores receive a store's name,
 * which Pick turns into the IKeyValueStore under test. The other tests address stores.Base or
 * stores.Layered directly, because their outcome depends on which store is used. xUnit builds a
 * new instance of the class for each test case, so no case sees keys written by another.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>The operations every store offers, run against the base store and the layered store alike.</summary>
public sealed class StoreOperationTests : IDisposable
{
    private readonly ProfileStores stores = ProfileStores.OpenInMemory();

    public static TheoryData<string> Stores => new() { "base", "layered" };

    public void Dispose() => stores.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void Absent_keys_read_as_zero_empty_or_the_default(string which)
    {
        var store = Pick(which);

        Assert.False(store.HasKey("Missing"));
        Assert.Equal(0, store.GetInt("Missing"));
        Assert.Equal(-4, store.GetInt("Missing", -4));
        Assert.Equal("", store.GetText("Missing"));
        Assert.Equal("1", store.GetText("Missing", "1"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Integers_and_texts_read_back_as_written(string which)
    {
        var store = Pick(which);
        int[] numbers = [0, 7, -1, int.MinValue, int.MaxValue];
        string[] texts = ["", "12345678", "한국어 / 日本語", "quote \" and 'apostrophe'; DROP TABLE kv; --"];

        foreach (var number in numbers)
        {
            store.SetInt("Number", number);
            Assert.Equal(number, store.GetInt("Number"));
            // The default of 99 must lose to a stored 0, which shows that a written zero is told
            // apart from an absent key.
            Assert.Equal(number, store.GetInt("Number", 99));
        }

        foreach (var text in texts)
        {
            store.SetText("Text", text);
            Assert.Equal(text, store.GetText("Text"));
            Assert.Equal(text, store.GetText("Text", "default"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Delete_removes_only_that_key(string which)
    {
        var store = Pick(which);
        store.SetInt("Kept", 1);
        store.SetInt("Gone", 2);

        store.DeleteKey("Gone");
        // Deleting a key that was never written must pass without an exception.
        store.DeleteKey("NeverWritten");

        Assert.False(store.HasKey("Gone"));
        Assert.Equal(5, store.GetInt("Gone", 5));
        Assert.True(store.HasKey("Kept"));
        Assert.Equal(1, store.GetInt("Kept"));
    }

    [Fact]
    public void The_two_stores_have_separate_key_spaces()
    {
        stores.Layered.SetInt("K", 7);
        stores.Base.SetText("T", "base");

        Assert.Equal(7, stores.Layered.GetInt("K"));
        Assert.Equal(0, stores.Base.GetInt("K"));
        Assert.False(stores.Base.HasKey("K"));
        Assert.False(stores.Layered.HasKey("T"));

        stores.Base.SetInt("K", 3);
        Assert.Equal(7, stores.Layered.GetInt("K"));
    }

    /// <summary>
    /// The texts fail for different reasons: a trailing letter, no digits, a leading space, a
    /// decimal point, and 2147483648, which is one above int.MaxValue. Each must give the fallback
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("")]
    [InlineData(" 5")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    public void A_layered_text_that_is_not_a_decimal_integer_reads_as_zero_or_the_default(string text)
    {
        stores.Layered.SetText("K", text);

        Assert.Equal(0, stores.Layered.GetInt("K"));
        Assert.Equal(9, stores.Layered.GetInt("K", 9));
    }

    [Fact]
    public void Layered_integers_are_kept_as_decimal_text()
    {
        stores.Layered.SetInt("HaveGoldsLv", -3);
        stores.Layered.SetText("HaveGolds", "12345678");

        Assert.Equal("-3", stores.Layered.GetText("HaveGoldsLv"));
        Assert.Equal(12345678, stores.Layered.GetInt("HaveGolds"));
    }

    [Fact]
    public void A_base_key_read_as_the_other_kind_gives_the_default()
    {
        // The text "7" would parse as a number, yet GetInt returns the default 3: the base store
        // does not convert between kinds, while the layered store does.
        stores.Base.SetText("K", "7");
        stores.Base.SetInt("N", 7);

        Assert.Equal(3, stores.Base.GetInt("K", 3));
        Assert.Equal("none", stores.Base.GetText("N", "none"));
    }

    private IKeyValueStore Pick(string which) => which == "base" ? stores.Base : stores.Layered;
}
