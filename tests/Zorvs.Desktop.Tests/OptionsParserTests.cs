/*
 * Checks OptionsParser.Parse from both sides: accepted arguments give an options object and, where
 * checked, a null error, while refused ones give null and a reason. Several tests compare the
 * whole error text, so a change of wording in the parser has to be made here too. The cases also
 * fix the limits of sizes and profile names, and how unknown words and missing values are told
 * apart.
 */
using Zorvs.Desktop.Options;

namespace Zorvs.Desktop.Tests;

public class OptionsParserTests
{
    [Fact]
    public void No_arguments_give_the_defaults()
    {
        var options = OptionsParser.Parse([], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        // The casts give the null members a type, which the compiler needs to infer the tuple's
        // type.
        Assert.Equal(("default", 450, 800, null as string, null as string), (options.Profile, options.Width, options.Height, options.ScreenshotPath, options.Scene));
        Assert.Null(options.ServerUrl);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var options = OptionsParser.Parse(
            ["--profile", "second", "--server", "http://127.0.0.1:5000/", "--data", "/tmp/d", "--size", "360x640",
             "--screenshot", "shot.png", "--frames", "12", "--scene", "EngineDemoScene"], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("second", options.Profile);
        Assert.Equal(new Uri("http://127.0.0.1:5000/"), options.ServerUrl);
        Assert.Equal("/tmp/d", options.DataFolder);
        Assert.Equal((360, 640), (options.Width, options.Height));
        Assert.Equal(("shot.png", 12), (options.ScreenshotPath, options.ScreenshotFrames));
        Assert.Equal("EngineDemoScene", options.Scene);
    }

    [Fact]
    public void Render_sounds_names_the_folder_the_wav_files_go_to()
    {
        Assert.Null(OptionsParser.Parse([], out _)!.SoundsFolder);
        Assert.Equal("/tmp/sounds", OptionsParser.Parse(["--render-sounds", "/tmp/sounds"], out _)!.SoundsFolder);
    }

    [Fact]
    public void Help_wins_over_everything_after_it()
    {
        // "--nonsense" would be refused as unknown if it were read, so a result with ShowHelp set
        // shows that parsing stopped at "--help".
        var options = OptionsParser.Parse(["--help", "--nonsense"], out _);

        Assert.True(options?.ShowHelp);
    }

    /// <summary>
    /// Both bounds are themselves allowed: 90 and 8192 pass here, while 89 and 8193 are refused in
    /// the test of malformed values.
    /// </summary>
    [Theory]
    [InlineData("450x800", 450, 800)]
    [InlineData("450X800", 450, 800)]
    [InlineData("720X1280", 720, 1280)]
    [InlineData("90x90", 90, 90)]
    [InlineData("8192x8192", 8192, 8192)]
    public void A_size_is_read_with_either_case_of_x_between_the_bounds(string value, int width, int height)
    {
        var options = OptionsParser.Parse(["--size", value], out string? error);

        Assert.Null(error);
        Assert.Equal((width, height), (options!.Width, options.Height));
    }

    /// <summary>
    /// Among the sizes are one below and one above the bounds, a sign, a doubled separator, a
    /// missing width and a leading space, so the value must match exactly with no trimming. Empty
    /// text counts as malformed for the folders and the profile, not as an option left out.
    /// </summary>
    [Theory]
    [InlineData("--size", "360")]
    [InlineData("--size", "0x640")]
    [InlineData("--size", "89x640")]
    [InlineData("--size", "360x8193")]
    [InlineData("--size", "360x99999")]
    [InlineData("--size", "-360x640")]
    [InlineData("--size", "360xX640")]
    [InlineData("--size", "360*640")]
    [InlineData("--size", "x640")]
    [InlineData("--size", " 360x640")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--server", "ftp://host/")]
    [InlineData("--server", "not a url")]
    [InlineData("--colour", "red")]
    [InlineData("--data", "")]
    [InlineData("--render-sounds", "")]
    [InlineData("--profile", "")]
    [InlineData("--profile", "a b")]
    public void Malformed_values_are_refused_with_a_reason(string name, string value)
    {
        var options = OptionsParser.Parse([name, value], out string? error);

        Assert.Null(options);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/\nerror: forged", @"http://127.0.0.1:5000/\nerror: forged")]
    [InlineData("http://127.0.0.1:5000/\r\n", @"http://127.0.0.1:5000/\r\n")]
    [InlineData("http://127.0.0.1:5000/\t", @"http://127.0.0.1:5000/\t")]
    [InlineData("http://127.0.0.1:5000/\u0000", @"http://127.0.0.1:5000/\u0000")]
    [InlineData("http://127.0.0.1:5000/\u001f", @"http://127.0.0.1:5000/\u001F")]
    [InlineData("http://127.0.0.1:5000/\u007f", @"http://127.0.0.1:5000/\u007F")]
    [InlineData("http://127.0.0.1:5000/\u2028", @"http://127.0.0.1:5000/\u2028")]
    [InlineData("http://127.0.0.1:5000/\u2029", @"http://127.0.0.1:5000/\u2029")]
    public void A_server_address_holding_a_control_character_is_refused_on_one_line(string value, string shown)
    {
        Assert.Null(OptionsParser.Parse(["--server", value], out string? error));
        // Because the value is echoed in escaped form, "error: forged" cannot appear as a line of
        // its own in the output.
        Assert.Equal($"--server \"{shown}\" holds a line break or another control character; give the value on one line, without them.", error);
    }

    [Fact]
    public void An_option_without_its_value_is_refused()
    {
        Assert.Null(OptionsParser.Parse(["--profile"], out string? error));
        Assert.Contains("--profile", error);
    }

    /// <summary>
    /// A word is named whole, so "--bogus=1" is not split at the equals sign. A valid option before
    /// the unknown one does not hide it, and with "--bogus 1" the option is reported, not the value
    /// after it. A word without leading dashes is called an argument instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option '--bogus'.")]
    [InlineData(new[] { "--bogus=1" }, "Unknown option '--bogus=1'.")]
    [InlineData(new[] { "--size", "450x800", "--bogus" }, "Unknown option '--bogus'.")]
    [InlineData(new[] { "--bogus", "1" }, "Unknown option '--bogus'.")]
    [InlineData(new[] { "stray" }, "Unknown argument 'stray'.")]
    [InlineData(new[] { "--render-sounds" }, "--render-sounds needs a value.")]
    public void An_unknown_word_is_named_as_unknown_wherever_it_stands(string[] args, string expected)
    {
        Assert.Null(OptionsParser.Parse(args, out string? error));
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// If "--profile" were taken as the folder for "--data", the x after it would be reported as a
    /// stray argument and the real mistake would stay hidden.
    /// </summary>
    [Theory]
    [InlineData("--data", "--profile", "x")]
    [InlineData("--screenshot", "--frames", "3")]
    [InlineData("--profile", "--scene", "HomeScene")]
    public void The_next_option_is_never_taken_for_a_value(string name, string next, string nextValue)
    {
        Assert.Null(OptionsParser.Parse([name, next, nextValue], out string? error));
        Assert.Equal($"{name} needs a value, not the option '{next}'.", error);
    }

    /// <summary>
    /// The name becomes a folder below the data folder: "../x" would climb out of it, and a rooted
    /// path such as "/tmp/x" would replace it when the paths are combined.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/tmp/x")]
    [InlineData("x/y")]
    public void A_profile_name_that_is_no_single_folder_name_is_refused_in_plain_words(string name)
    {
        Assert.Null(OptionsParser.Parse(["--profile", name], out string? error));
        Assert.Equal($"--profile '{name}' is not a profile name: use 1 to 64 letters, digits, '-' or '_', for example --profile second.", error);
    }
}
