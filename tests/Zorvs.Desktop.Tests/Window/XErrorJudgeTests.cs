/*
 * Checks how XErrorJudge sorts X errors by code, resource id and whether the game is quitting, and
 * how it words them for the log. The verdict depends on both halves of the error: a missing-window
 * code counts as the game's loss only with one of its own ids, and other codes stay unrelated even
 * then. Quitting overrides both.
 */
using Zorvs.Desktop.Window;

namespace Zorvs.Desktop.Tests.Window;

public class XErrorJudgeTests
{
    /// <summary>
    /// GLX error codes are offsets from a base given by the server, so tests add to this one:
    /// GLXBadWindow is 158 + 12 = 170.
    /// </summary>
    private const int GlxFirstError = 158;
    /// <summary>
    /// The rows below pair the first id with core X errors and the second with GLX errors.
    /// </summary>
    private static readonly OwnWindow own = new(0x600007, 0x600008, GlxFirstError);

    // Codes: BadWindow 3, BadDrawable 9, BadMatch 8; GLX's BadDrawable, BadCurrentWindow, BadWindow are 2, 5 and 12 past its first.
    [Theory]
    [InlineData(3, 0x600007u, false, nameof(XErrorVerdict.WindowLost))]
    [InlineData(9, 0x600007u, false, nameof(XErrorVerdict.WindowLost))]
    [InlineData(GlxFirstError + 12, 0x600008u, false, nameof(XErrorVerdict.WindowLost))]
    [InlineData(GlxFirstError + 2, 0x600008u, false, nameof(XErrorVerdict.WindowLost))]
    [InlineData(GlxFirstError + 5, 0x600008u, false, nameof(XErrorVerdict.WindowLost))]
    [InlineData(3, 0x2a00001u, false, nameof(XErrorVerdict.OtherWindow))]
    [InlineData(9, 0x2a00001u, false, nameof(XErrorVerdict.OtherWindow))]
    [InlineData(3, 0u, false, nameof(XErrorVerdict.OtherWindow))]
    [InlineData(8, 0x600007u, false, nameof(XErrorVerdict.Unrelated))]
    [InlineData(GlxFirstError + 1, 0x600008u, false, nameof(XErrorVerdict.Unrelated))]
    [InlineData(GlxFirstError + 12, 0x600008u, true, nameof(XErrorVerdict.Ignored))]
    [InlineData(3, 0x600007u, true, nameof(XErrorVerdict.Ignored))]
    [InlineData(8, 0x600007u, true, nameof(XErrorVerdict.Ignored))]
    public void An_error_is_the_games_loss_only_about_its_own_window_and_nothing_once_it_quits(int code, uint resource, bool quitting, string expected)
    {
        Assert.Equal(Enum.Parse<XErrorVerdict>(expected), XErrorJudge.Judge((byte)code, resource, own, quitting));
    }

    [Theory]
    [InlineData(3, nameof(XErrorVerdict.WindowLost))]
    [InlineData(9, nameof(XErrorVerdict.WindowLost))]
    [InlineData(GlxFirstError + 12, nameof(XErrorVerdict.Unrelated))]
    public void Without_the_windows_ids_any_missing_window_is_taken_for_its_loss(int code, string expected)
    {
        // The same resource is judged OtherWindow when the ids are known. With Unknown, core codes
        // alone decide, and the GLX code isn't recognised as a lost window.
        Assert.Equal(Enum.Parse<XErrorVerdict>(expected), XErrorJudge.Judge((byte)code, 0x2a00001, OwnWindow.Unknown, quitting: false));
    }

    [Fact]
    public void The_line_about_another_programs_window_names_the_error_the_request_and_the_resource()
    {
        Assert.Equal(
            "An X error about a window that is not the game's was ignored: BadWindow (request 25, minor 0) on resource 0x2a00001.",
            XErrorJudge.Describe(3, 25, 0, 0x2a00001, GlxFirstError));
        // Describe needs the GLX base to name this code: 170 - 158 = 12.
        Assert.Contains("GLXBadWindow (request 150, minor 32)", XErrorJudge.Describe(GlxFirstError + 12, 150, 32, 0x2a00001, GlxFirstError), StringComparison.Ordinal);
    }
}
