/*
 * Drives the arena panel of the home screen through its buttons and checks the resulting texts,
 * colours, sounds and selection. Every test begins with a fresh HomeRun; those that need stored
 * levels or points dispose it and build another, whose callback seeds the stores. Open then brings
 * up the panel, and taps address its controls by path under the popup. The upgrade colour test
 * also measures readability, blending translucent layers with Over before comparing them with
 * Contrast.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Modes.Arena;

public sealed class ArenaPanelTests : IDisposable
{
    /// <summary>
    /// Ends in a slash, so a control's name is appended directly to form its full path.
    /// </summary>
    private const string Popup = ArenaUI.PanelPath + "/Popup/";

    /// <summary>
    /// Not readonly, because tests swap in a run with seeded stores. Each swap must dispose the old
    /// run first, as Dispose releases only the one held at the end.
    /// </summary>
    private HomeRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each access, so it follows the current run after a swap.
    /// </summary>
    private ArenaUI Panel => run.Managers.GetComponent<ArenaUI>()!;

    /// <summary>
    /// A total over all sound objects, useful only as a difference between two moments.
    /// </summary>
    private static int Plays() => SoundEffectManager.Instance!.seObjs.Sum(s => s.PlayCount);

    /// <summary>
    /// Gives null when the object or its Text is missing, so a wrong path fails the comparison
    /// instead of throwing.
    /// </summary>
    private string? Text(string name) => run.World.Find(Popup + name)?.GetComponent<Text>()?.Value;

    private void Open()
    {
        run.CloseStartPopups();
        run.Ui.Tap("Canvas/MenuPanel/ArenaBt");
    }

    // A fresh home whose Intermediate type is won up to the given level, its panel open on that type.
    private void OpenIntermediate(int topLevel)
    {
        run.Dispose();
        run = new HomeRun(r => r.Stores.Layered.SetInt("ArenaLevel1", topLevel));
        Open();
        // One step right of type 0 lands on type 1, the type whose level was seeded under
        // ArenaLevel1.
        run.Ui.Tap(Popup + "TypeRightBt");
    }

    [Fact]
    public void Without_an_entry_the_start_only_tells_so()
    {
        run.Run.Timer.accumArenaEnterNum = 0;
        Open();

        run.Ui.Tap(Popup + "InArenaBt");
        // Two seconds leave time for a wrongly started fight to change the scene, which the next
        // checks would notice.
        run.Run.StepSeconds(2);

        Assert.Equal(ScriptLocalization.ArenaEnterErrorMent, run.Home.countPopupMent!.Value);
        Assert.Equal(HomeSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
        Assert.False(run.Run.Stores.Base.HasKey(ArenaStageManager.HighArenaLevelKey));
    }

    [Fact]
    public void The_top_level_shows_its_pay_a_won_level_shows_no_points_and_the_level_stays_within_the_won_range()
    {
        OpenIntermediate(topLevel: 3);
        Assert.Equal(ScriptLocalization.Intermediate, Text("TypeTx"));
        Assert.Contains(ScriptLocalization.ArenaClearRewardMent!, Text("TypeMent"));

        // The selection starts at level 1, so two taps reach level 3 and the third must be refused
        // at the top.
        run.Ui.Tap(Popup + "LevelRightBt");
        run.Ui.Tap(Popup + "LevelRightBt");
        run.Ui.Tap(Popup + "LevelRightBt");

        Assert.Equal("3", Text("LevelTx"));
        // Intermediate level 3 pays (3 − 1) / 3 + 7.
        Assert.Contains(ScriptLocalization.ArenaClearRewardVictoryPointMent.Fill("{victory}", "7"), Text("TypeMent"));
        Assert.Equal(ScriptLocalization.ArenaStageLevelMent.Fill("{stage}", "800"), Text("TypeSupportMent"));
        // Only the right arrow is blocked at the top level; the left one can still go down.
        Assert.Equal(ArenaSelection.impossibleColor, run.World.Find(Popup + "LevelRightBt/Image")!.GetComponent<Image>()!.Color);
        Assert.Equal(ArenaSelection.possibleColor, run.World.Find(Popup + "LevelLeftBt/Image")!.GetComponent<Image>()!.Color);
    }

    // Intermediate levels 1 and 2 pay 7 each: a bound of 14. Points above it come off the top level's pay of 7.
    [Theory]
    [InlineData(14, "7")]
    [InlineData(20, "1")]
    [InlineData(21, null)]
    [InlineData(100, null)]
    public void The_top_levels_pay_shown_is_less_by_the_points_held_above_the_bound(int points, string? shown)
    {
        run.Dispose();
        run = new HomeRun(r =>
        {
            r.Stores.Layered.SetInt("ArenaLevel1", 3);
            r.Stores.Layered.SetInt("ArenaPoint1", points);
        });
        Open();
        run.Ui.Tap(Popup + "TypeRightBt");
        run.Ui.Tap(Popup + "LevelRightBt");
        run.Ui.Tap(Popup + "LevelRightBt");

        // With 20 points, 6 lie above the bound of 14 and leave 7 − 6 = 1. At 21 nothing is left,
        // and at 100 the result would be negative; both must show the text without points, marked
        // here by null.
        string expected = shown is null
            ? ScriptLocalization.ArenaClearRewardMent!
            : ScriptLocalization.ArenaClearRewardVictoryPointMent.Fill("{victory}", shown);
        Assert.EndsWith("'" + expected + "'</size>", Text("TypeMent"));
    }

    [Fact]
    public void A_level_step_other_than_one_down_or_up_moves_nothing_and_sounds_nothing_but_rewrites_the_level()
    {
        OpenIntermediate(topLevel: 5);
        run.Ui.Tap(Popup + "LevelRightBt");
        run.Ui.Tap(Popup + "LevelRightBt");
        // A marker text: finding "3" afterwards proves that the refused steps rewrote the label,
        // not merely left it alone.
        run.World.Find(Popup + "LevelTx")!.GetComponent<Text>()!.Value = "?";
        // Counted after the setup taps, so that their own sounds stay out of the comparison.
        int plays = Plays();

        Panel.NextArenaLevelBt(2);
        Panel.NextArenaLevelBt(-3);

        Assert.Equal((3, "3", plays), (Panel.Selection!.Level, Text("LevelTx"), Plays()));
        // A valid step as counter-check: it moves one level and adds exactly one sound.
        Panel.NextArenaLevelBt(1);
        Assert.Equal((4, "4", plays + 1), (Panel.Selection.Level, Text("LevelTx"), Plays()));
    }

    [Fact]
    public void In_the_challenge_the_level_cannot_be_chosen()
    {
        Open();
        // Going left from type 0 wraps round to type 3, the Challenge.
        run.Ui.Tap(Popup + "TypeLeftBt");

        run.Ui.Tap(Popup + "LevelRightBt");
        run.Ui.Tap(Popup + "LevelLeftBt");

        Assert.Equal((3, 1), (Panel.Selection!.Type, Panel.Selection.Level));
        Assert.Equal(ScriptLocalization.Challenge, Text("TypeTx"));
        Assert.Equal(ArenaSelection.impossibleColor, run.World.Find(Popup + "LevelLeftBt/Image")!.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void With_points_for_class_nine_the_upgrade_shows_in_its_colour_and_one_press_moves_there()
    {
        run.Dispose();
        run = new HomeRun(r =>
        {
            // 500 points reach class 9 while the stored class is 2, so one press has to jump over
            // the classes between.
            r.Stores.Layered.SetInt("ArenaPoint0", 500);
            r.Stores.Layered.SetInt("ArenaLevel", 2);
        });
        Open();
        var button = run.World.Find(Popup + "UpgradeBt");
        // The help text and the upgrade button take turns: the text is hidden while an upgrade is
        // on offer and returns once it is done.
        var help = run.World.Find(ArenaUI.PanelPath + "/InfoPopup/Popup/ContentsTx")!;
        Assert.NotNull(button);
        Assert.False(help.ActiveSelf);
        Assert.Equal(ArenaClasses.Color(9) with { A = 0.4f }, button!.GetComponent<Image>()!.Color);

        run.Ui.Tap(Popup + "UpgradeBt");
        // Long enough for the upgrade to finish and for the DontTouch object to be gone again, as
        // checked at the end.
        run.Run.StepSeconds(2.5);

        Assert.Equal(9, run.Run.DataManagers.GetComponent<ArenaManager>()!.GetMyArenaClass());
        Assert.False(button.ActiveSelf);
        Assert.True(help.ActiveSelf);
        Assert.StartsWith(LocalizationService.GetTranslation("ArenaGrade3")!, Text("ClassTx"));
        Assert.False(run.IsShown("Canvas/DontTouch"));
    }

    // Points reaching the first class of grade 6 ("#6200EA"), 11 ("#2800CA") and 18 ("#FFE6B0"): the darkest purples and
    // the palest gold. The caption keeps the class colour and its ring stands out from the plate under it, on the bar of
    // that colour; the chevron stands out from its disc.
    [Theory]
    [InlineData(6000, 18)]
    [InlineData(128000, 35)]
    [InlineData(1870000, 70)]
    public void The_upgrade_reads_in_the_colour_of_the_class_it_reaches_dark_or_pale(int points, int target)
    {
        run.Dispose();
        run = new HomeRun(r => r.Stores.Layered.SetInt("ArenaPoint0", points));
        Open();

        var k = ArenaClasses.Color(target);
        var caption = run.World.Find(Popup + "UpgradeBt/Text")!.GetComponent<Text>()!;
        // Blended from the bottom up: the class colour at 0.4 alpha over the box colour, then the
        // caption plate over that. The contrast must be taken against this visible result, not
        // against the plate's own translucent colour.
        var plate = Over(run.World.Find(Popup + "UpgradeBt/CaptionPlate")!.GetComponent<Image>()!.Color, Over(k with { A = 0.4f }, UiParts.BoxColor));
        Assert.Equal(k, caption.Color);
        Assert.Equal(TextEffect.Outline, caption.Effect);
        Assert.True(Contrast(Over(caption.EffectColor, plate), plate) >= 7f, $"ring on its plate: {Contrast(Over(caption.EffectColor, plate), plate)}");
        var chevron = run.World.Find(Popup + "UpgradeBt/Img")!.GetComponent<Image>()!;
        var disc = run.World.Find(Popup + "UpgradeBt/ImgBack")!.GetComponent<Image>()!;
        Assert.Equal(k, chevron.Color);
        // A pale chevron still shows by its dark rim.
        var art = chevron.Sprite!.Art!;
        // The better of fill and rim counts, since one of them standing out is enough to make the
        // shape visible. Both are multiplied by the class colour to get the shade compared with
        // the disc.
        Assert.True(MathF.Max(Contrast(art.Tint * k, disc.Sprite!.Fill), Contrast(art.Rim!.Value * k, disc.Sprite.Fill)) >= 4.5f, "chevron on its disc");
    }

    /// <summary>
    /// Treats the lower colour as opaque and ignores its alpha, so layers must be blended starting
    /// from a solid one. A channel of 1 at alpha 0.4 over 0 gives 0.4.
    /// </summary>
    private static Engine.Rendering.Rgba Over(Engine.Rendering.Rgba top, Engine.Rendering.Rgba under) =>
        new(top.R * top.A + under.R * (1 - top.A), top.G * top.A + under.G * (1 - top.A), top.B * top.A + under.B * (1 - top.A));

    // The contrast ratio of two colours' relative luminance, as readability guidelines measure it.
    private static float Contrast(Engine.Rendering.Rgba a, Engine.Rendering.Rgba b)
    {
        // Turns a gamma-encoded channel from 0 to 1 into linear light, which the luminance weights
        // require.
        static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Engine.Rendering.Rgba c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));
        float la = Luminance(a), lb = Luminance(b);
        // Lighter over darker, so argument order does not matter: equal colours give 1, and white
        // against black gives 1.05 / 0.05 = 21.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    [Fact]
    public void The_back_key_closes_the_panel_and_a_reopening_keeps_the_selection()
    {
        Open();
        // Moves off the type the panel starts on, so a selection reset by reopening would be
        // noticed.
        run.Ui.Tap(Popup + "TypeRightBt");

        run.PressBack();
        Assert.False(run.IsShown(ArenaUI.PanelPath));
        // Taps the menu button directly rather than calling Open, as the start popups are already
        // closed.
        run.Ui.Tap("Canvas/MenuPanel/ArenaBt");

        Assert.Equal(1, Panel.Selection!.Type);
        Assert.Equal(ScriptLocalization.Intermediate, Text("TypeTx"));
    }

    [Fact]
    public void The_help_popup_counts_the_entries_left_and_follows_a_spent_one()
    {
        Open();
        run.Ui.Tap(Popup + "InfoBt");
        // The same Text is read again after closing and reopening, so it must be updated in place.
        var help = run.World.Find(ArenaUI.PanelPath + "/InfoPopup/Popup/ContentsTx")!.GetComponent<Text>()!;
        Assert.Equal(ScriptLocalization.ArenaEnterInformMent.Fill("{num}", run.Run.Timer.accumArenaEnterNum.ToString(System.Globalization.CultureInfo.InvariantCulture)), help.Value);

        run.Ui.Tap(ArenaUI.PanelPath + "/InfoPopup/Popup/CloseBt");
        run.Run.Timer.accumArenaEnterNum = 1;
        run.Run.StepSeconds(1.1);
        run.Ui.Tap(Popup + "InfoBt");

        Assert.Equal(ScriptLocalization.ArenaEnterInformMent.Fill("{num}", "1"), help.Value);
        // The expected value comes from the same Fill call, so a placeholder left unfilled on both
        // sides would pass the equality check; this line catches it.
        Assert.DoesNotContain("{num}", help.Value, StringComparison.Ordinal);
    }
}
