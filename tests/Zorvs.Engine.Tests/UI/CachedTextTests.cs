/*
 * Checks that unchanged text costs no repeated work, in CachedText's formatting and in a label's
 * layout.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class CachedTextTests
{
    [Fact]
    public void A_cached_text_is_formatted_again_only_when_its_value_changes()
    {
        var formats = new List<int>();
        var cached = new CachedText<int>(v =>
        {
            formats.Add(v);
            return "#" + v;
        });

        // The first 0 must report a rebuild although it equals the default of int, and the later 0
        // is formatted again because only the latest value is remembered.
        var rebuilt = new[] { 0, 0, 5, 5, 5, 0, 7 }.Select(cached.Refresh).ToList();

        Assert.Equal([true, false, true, false, false, true, true], rebuilt);
        Assert.Equal([0, 5, 0, 7], formats);
        Assert.Equal("#7", cached.Current);
    }

    [Fact]
    public void Setting_a_text_to_the_string_it_holds_keeps_its_layout()
    {
        var ui = new UiScene();
        var text = ui.Label("Label", ui.Canvas(), 200f, 50f, "1.234 G", 20);
        var layout = text.Layout;

        // Concat builds a new string object, so the layout survives only if texts are compared by
        // content.
        text.Value = string.Concat("1.234", " G");
        Assert.Same(layout, text.Layout);

        text.Value = "1.235 G";
        Assert.NotSame(layout, text.Layout);
        Assert.Equal("1.235 G", text.PlainText);
    }
}
