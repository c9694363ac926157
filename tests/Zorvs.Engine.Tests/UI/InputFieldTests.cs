/*
 * Checks how an InputField edits, filters and shows its text, and when it gains and loses focus.
 * The constructor wires a field to a text, a placeholder and a shared event log, and the tests
 * then type through the kit, which focuses the field and by default submits at the end. The log
 * keeps changes and ends of edits in one list, so their order is checked as well.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class InputFieldTests
{
    private readonly UiScene ui = new();
    private readonly InputField field;
    private readonly Text shown;
    private readonly Text placeholder;
    private readonly List<string> events = new();

    public InputFieldTests()
    {
        var canvas = ui.Canvas();
        var box = ui.Box("InputEmail", canvas, 100, 100, 400, 60);
        box.GameObject.AddComponent<Image>();
        field = box.GameObject.AddComponent<InputField>();
        placeholder = ui.Label("Placeholder", box, 400, 60, "( Input )");
        shown = ui.Label("Text", box, 400, 60, "");
        field.TextComponent = shown;
        field.Placeholder = placeholder;
        // Both handlers write to the same list with a prefix, which lets a test compare the whole
        // sequence.
        field.ValueChanged += t => events.Add("changed:" + t);
        field.EndEdit += t => events.Add("end:" + t);
    }

    [Fact]
    public void Typing_into_a_focused_field_edits_it_and_enter_ends_the_edit()
    {
        // The backspace removes the b, so "ab" becomes "a" and then "ac". The tag must arrive as
        // plain characters, and the whole batch raises one change event.
        ui.Kit.Type("Canvas/InputEmail", "ab\bc<b>");

        Assert.Equal("ac<b>", field.Text);
        Assert.Equal("ac<b>", ui.Kit.TextOf("Canvas/InputEmail/Text"));
        Assert.False(field.IsFocused);
        Assert.False(placeholder.Enabled);
        Assert.Equal(new[] { "changed:ac<b>", "end:ac<b>" }, events);
    }

    [Fact]
    public void A_touch_elsewhere_ends_the_edit_and_keys_then_go_nowhere()
    {
        ui.Kit.Type("Canvas/InputEmail", "me@x.org", submit: false);
        Assert.True(field.IsFocused);
        Assert.Same(field, ui.Kit.Ui.FocusedField);

        // The box spans 100 to 500 across and 100 to 160 down, so this point lies outside it and
        // takes the focus away. The keys queued next then find no focused field and must leave no
        // trace in the text or the log.
        ui.Kit.TapAt(new System.Numerics.Vector2(600, 1000));
        ui.Kit.Keyboard.Enqueue("zzz");
        ui.Host.StepFrame();

        Assert.Equal("me@x.org", field.Text);
        Assert.Equal(new[] { "changed:me@x.org", "end:me@x.org" }, events);
        Assert.Null(ui.Kit.Ui.FocusedField);
    }

    [Fact]
    public void A_password_shows_asterisks_and_the_placeholder_returns_when_emptied()
    {
        field.ContentType = InputContentType.Password;
        ui.Kit.Type("Canvas/InputEmail", "secret1");

        Assert.Equal("secret1", field.Text);
        Assert.Equal("*******", shown.Value);

        // Only the shown text is masked, while Text keeps the real characters. Emptying the field
        // from code must refresh both the mask and the placeholder.
        field.Text = "";
        Assert.True(placeholder.Enabled);
        Assert.Equal("", shown.Value);
    }

    /// <summary>
    /// A limit of 0 means no limit. In the first case the a and the second minus are dropped, and
    /// "-123" already fills the limit of 4, so the last digit is refused too. The e-mail case drops
    /// a repeated dot, a second @, the space and the Hangul letter.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, 4, "-12a3-4", "-123")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.5.2-", "1.52")]
    [InlineData(InputContentType.Alphanumeric, 0, "a-b_c 9가", "abc9")]
    [InlineData(InputContentType.EmailAddress, 0, "a..b@@c.d 가", "a.b@c.d")]
    [InlineData(InputContentType.Standard, 3, "가나다라", "가나다")]
    public void Content_type_and_character_limit_filter_typing_and_code_alike(InputContentType type, int limit, string keys, string expected)
    {
        field.ContentType = type;
        field.CharacterLimit = limit;

        ui.Kit.Type("Canvas/InputEmail", keys);
        Assert.Equal(expected, field.Text);

        // Assigning the raw string replaces the typed text and must go through the same filter.
        field.Text = keys;
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Hiding_a_focused_field_ends_its_edit()
    {
        ui.Kit.Type("Canvas/InputEmail", "42", submit: false);
        // Nothing was submitted, so the end event can come only from the object being switched
        // off.
        field.GameObject.SetActive(false);

        Assert.Equal("end:42", events[^1]);
        Assert.Null(ui.Kit.Ui.FocusedField);
    }
}
