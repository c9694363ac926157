using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>Every screen and panel built so far, in the three languages at three window sizes.</summary>
[Collection(LanguageCollection.Name)]
public class ScreenLayoutTests
{
    /// <summary>The three languages at the three window sizes.</summary>
    internal static IEnumerable<(SystemLanguage Language, int Width, int Height)> LanguagesAndSizes =>
        from language in new[] { SystemLanguage.Other, SystemLanguage.Korean, SystemLanguage.Japanese }
        from size in new[] { (450, 800), (360, 640), (720, 1280) }
        select (language, size.Item1, size.Item2);

    public static TheoryData<SystemLanguage, int, int> Sizes
    {
        get
        {
            var data = new TheoryData<SystemLanguage, int, int>();
            foreach (var (language, width, height) in LanguagesAndSizes)
                data.Add(language, width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Home_screen_and_its_panels_read_cleanly(SystemLanguage language, int width, int height)
    {
        using var home = new HomeRun(run => Prepare(run, language, width, height));
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();

        var problems = ScreenWalk.Problems(home.World, () => home.Run.Host.StepFrame(), OpenHomePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Battle_screen_and_its_panels_read_cleanly(SystemLanguage language, int width, int height)
    {
        using var battle = new BattleRun();
        Prepare(battle.Run, language, width, height);
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        battle.Run.StepSeconds(3);

        var problems = ScreenWalk.Problems(battle.World, () => battle.Run.Host.StepFrame(), OpenBattlePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Prepare(GameRun run, SystemLanguage language, int width, int height)
    {
        run.Device.SystemLanguage = language;
        run.World.Screen.Width = width;
        run.World.Screen.Height = height;
    }

    // Panels that arrange what they show as they open are opened through their own operation.
    internal static bool OpenHomePanel(GameObject panel) => panel.Name switch
    {
        "ServerPanel" => ScreenWalk.Call<FireBaseUI>(panel.World, ui => ui.ServerBt(true)),
        "ItemPanel" => ScreenWalk.Call<HomeUI>(panel.World, ui => ui.ItemButton(true)),
        "SelectClothesPanel" => ScreenWalk.Call<ClothesUI>(panel.World, ui =>
        {
            ui.SelectClothesType(0);
            ui.SelectClothesPanelOn(true);
        }),
        "AttendanceBt" => ScreenWalk.Call<QuickNoticeIconSettingInHome>(panel.World, icons => icons.SettingQuickAttendIcon(true)),
        "NoticeBt" => ScreenWalk.Call<QuickNoticeIconSettingInHome>(panel.World, icons => icons.SettingQuickNoticeIcon(true)),
        "PostBt" => ScreenWalk.Call<QuickNoticeIconSettingInHome>(panel.World, icons => icons.SettingQuickPostIcon(true)),
        "DayPopup" => FillOnly(panel, FillLongestDay),
        "EventPopup" => FillOnly(panel, ui => ui.FillEventPopup()),
        _ => false,
    };

    // Fills a dungeon popup's texts and leaves the showing to the walk.
    private static bool FillOnly(GameObject panel, Action<SelectDungeonUI> fill)
    {
        ScreenWalk.Call(panel.World, fill);
        return false;
    }

    // The daily popup filled with the kind of the longest title, so the longest texts are the ones measured.
    private static void FillLongestDay(SelectDungeonUI ui)
    {
        ui.dayType = Enumerable.Range(0, DayDungeonKinds.Count).MaxBy(k => DayDungeonKinds.Title(k)?.Length ?? 0);
        ui.dayTypes = DayDungeonKinds.Order(ui.dayType);
        ui.ChangeDayDungeon(justChanged: true);
    }

    /// <summary>Opens the battle panels that arrange their content as they open through their own operation.</summary>
    internal static bool OpenBattlePanel(GameObject panel) => panel.Name switch
    {
        "QuickPanel" => ScreenWalk.Call<InGameQuickButtonSet>(panel.World, set => set.SetQuickButtonPanel(true)),
        _ => false,
    };
}
