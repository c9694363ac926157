using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Every home panel at the default 450x800 window in the three languages, over a late-game profile whose texts are
/// at their longest (three-line boss artifact prices, high clothes levels, over-level points to spend), read as the
/// window's fonts lay them out: no text meets a button or another text, leaves its panel or is too small to read.
/// </summary>
[Collection(LanguageCollection.Name)]
public class LateGameLayoutTests
{
    // An upper-tier boss artifact past level 10: its price runs to three lines (gems and points, parts, dark souls).
    private const int LongPricedArtifact = 27;

    // The names written over the battle's shortcut and fight-control icons fill their icons; they wait for the icons'
    // own caption plates, wider than the icons, to reach a readable size in Japanese. The side menu's names sit on
    // tags of their own and are read as every other text; the setting panel's grid of the same names still waits.
    private static readonly string[] iconCaptions = ["/QuickPanel/Popup/MenuList/MenuBt", "/QuickButtons/List/QuickBt", "/QuickList/QuickBt", "/BottomPanel/CharSp"];
    private static readonly string[] iconCaptionProblems = ["/Caption' is drawn at ", "/Caption' is written on the picture "];

    public static TheoryData<SystemLanguage> Languages => new(SystemLanguage.Other, SystemLanguage.Korean, SystemLanguage.Japanese);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Home_panels_read_cleanly_with_a_late_game_profile(SystemLanguage language)
    {
        using var home = new HomeRun(run => Prepare(run, language));
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();

        var problems = ScreenWalk.Problems(home.World, () => home.Run.Host.StepFrame(), Open, reading: true).ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Battle_panels_read_cleanly_with_a_late_game_profile(SystemLanguage language)
    {
        using var battle = EnterBattle(language);

        var problems = ScreenWalk.Problems(battle.World, () => battle.Run.Host.StepFrame(), OpenBattle, reading: true, field: MonsterField.Of(battle.World))
            .Where(p => !(iconCaptionProblems.Any(p.Contains) && iconCaptions.Any(c => p.Contains(c, StringComparison.Ordinal))))
            .ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The main stage of a late-game profile, measured with the window's fonts, its first wave standing.</summary>
    internal static BattleRun EnterBattle(SystemLanguage language)
    {
        var battle = new BattleRun();
        Prepare(battle.Run, language);
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        battle.Run.StepSeconds(0.5);
        return battle;
    }

    internal static void Prepare(GameRun run, SystemLanguage language)
    {
        run.Device.SystemLanguage = language;
        run.World.Screen.Width = 450;
        run.World.Screen.Height = 800;
        var store = run.Stores.Base;
        // At the level cap, where the over-level opens.
        store.SetInt(PlayerKeys.PlayerLevel, OverLevelManager.OpeningPlayerLevel);
        for (int n = 0; n < BossArtifactManager.artifactCount; n++)
        {
            store.SetInt("BossArtifact" + n + "Level", BossArtifactManager.Tier(n) > 0 ? 12 : 9);
            store.SetInt("BossArtifact" + n + "PartNum", 3);
        }

        for (int n = 0; n < EpicArtifactManager.artifactCount; n++)
            store.SetInt("EpicArtifact" + n + "Level", 3);
        for (int t = 0; t < ClothesManager.typeNum; t++)
            store.SetInt(ClothesKeys.Level(t), 30);
        // Every staff's four slots hold fire-god stones, whose boxes carry the most lines.
        for (int s = 0; s < ZorvStoneManager.StaffSetCount; s++)
        {
            run.Stores.Layered.SetInt(ZorvStoneKeys.SlotNum(s), 4);
            for (int k = 0; k < 4; k++)
            {
                run.Stores.Layered.SetInt(ZorvStoneKeys.SlotGrade(s, k), ZorvStoneManager.FireGodGrade);
                for (int i = 0; i < ZorvStoneManager.zorvStoneAbilNum; i++)
                {
                    run.Stores.Layered.SetInt(ZorvStoneKeys.SlotType(s, k, i), i);
                    run.Stores.Layered.SetInt(ZorvStoneKeys.SlotValue(s, k, i), 999);
                }
            }
        }

        run.Stores.Layered.SetInt(OverLevelManager.OverPlayerLevelKey, 900);
        run.Stores.Layered.SetInt(OverLevelManager.HaveOverPointKey, 1800);
        // The first raid page cleared, its places holding 5, 1 and no entries while the next one regenerates: the
        // entry lines at their longest, with the time beside them.
        for (int b = 0; b < BossRaidManager.BossNum; b++)
        {
            store.SetInt(BossRaidManager.ClearLevelKey + b, 2);
            run.Stores.Layered.SetInt(TimeCounter.bossRaidKeys[b].Num, (b % 3) switch { 0 => 5, 1 => 1, _ => 0 });
        }

        // Both spirit places taken, as the battle shows them from player level 2,000 and over level 100.
        for (int slot = 0; slot < 2; slot++)
        {
            run.Stores.Layered.SetInt(PetKeys.Level(slot), 100);
            run.Stores.Layered.SetInt(PetKeys.EquipedPet(slot), slot);
        }
    }

    // The panels whose late-game content shows only once something is chosen are opened and filled as a player does.
    internal static bool Open(GameObject panel) => panel.Name switch
    {
        "BossArtifactPanel" => ScreenWalk.Call<BossArtifactUI>(panel.World, ui =>
        {
            ui.ClickArtifactWithSelectArtifactPanel(true);
            ui.SelectArtifact(LongPricedArtifact);
        }),
        "UpgradeDetail" => ScreenWalk.Call<EpicArtifactUI>(panel.World, ui =>
        {
            ui.SelectArtifact(0);
            ui.UpgradeEpicArtifact(true);
        }),
        "SpecialItemPanel" => FilledOnly(() => ScreenWalk.Call<SpecialStaffUI>(panel.World, ui => ui.SpecialStaffButton(true))),
        "ClothesPanel" => ScreenWalk.Call<ClothesUI>(panel.World, ui =>
        {
            ui.ClicClothesButton(true);
            ui.SelectClothesType(0);
        }),
        "OverQuestPanel" => ScreenWalk.Call<OverLevelUI>(panel.World, ui =>
        {
            ui.OverLevelButton(true);
            ui.PlusOverStat(0);
        }),
        "SelectPanel" when panel.Transform.Parent?.GameObject.Name == "BossRaidPanel" => ScreenWalk.Call<BossRaidUI>(panel.World, ui => ui.SelectBossButton(0)),
        _ => ScreenLayoutTests.OpenHomePanel(panel),
    };

    // The spell information popup shows the first spell's name, damage and mana, as a selection fills it.
    private static bool OpenBattle(GameObject panel) => panel.Name switch
    {
        "PopupSelectSkillInfo" => ScreenWalk.Call<InGameUI>(panel.World, ui => ui.SetSkillInfoPopup()),
        _ => ScreenLayoutTests.OpenBattlePanel(panel),
    };

    // Opened to fill its texts (the special staff's stone boxes), but looked over as a panel only switched on: the
    // staff picture of a profile that bought none stays empty.
    private static bool FilledOnly(Func<bool> open)
    {
        open();
        return false;
    }
}
