using Zorvs.Engine.Device;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using Zorvs.Game.Tests.Staffs;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// The two special-staff panels of a player who owns every staff, each with a staff of its group equipped after one of
/// the other group (so the quick-change icon shows), read as the window's fonts lay them out in the three languages:
/// the late-game walk only switches them on for a player who has none.
/// </summary>
[Collection(LanguageCollection.Name)]
public class SpecialStaffLayoutTests
{
    [Theory]
    [MemberData(nameof(LateGameLayoutTests.Languages), MemberType = typeof(LateGameLayoutTests))]
    public void Both_staff_panels_read_cleanly_with_every_staff_owned(SystemLanguage language)
    {
        using var home = new HomeRun(run =>
        {
            LateGameLayoutTests.Prepare(run, language);
            run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            for (int sn = 0; sn <= SpecialStaffManager.LastStaff; sn++)
                StaffRun.Own(run.Stores.Layered, sn, sn < 6 ? 19 : 12);
            // Three slots open, the third empty: an empty slot's frame and the expansion show beside the stones.
            foreach (int s in new[] { 3, 8 })
            {
                run.Stores.Layered.SetInt("StaffSlotNum" + s, 3);
                run.Stores.Layered.SetInt(s + "StaffSlotGrade2", -1);
            }
        });
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        var problems = new List<string>();

        foreach (var (from, to) in new[] { (8, 3), (3, 8) })
        {
            home.Run.DataManagers.GetComponent<SpecialStaffManager>()!.EquipStaff(from);
            ui.SpecialStaffChangeButton(true);
            ui.SetStaffInfo(to);
            ui.SpecialStaffChangeButton(false);
            home.Run.Host.StepFrame();
            var panel = home.World.Find("Canvas/Panel/" + (to < 6 ? "SpecialItemPanel" : "SpecialItemPanel2"))!;
            Assert.True(panel.ActiveInHierarchy);
            Assert.True(home.IsShown(LayoutCheck.Path(panel) + "/Popup/LatestStaffIcon") && home.IsShown(LayoutCheck.Path(panel) + "/Popup/NowStaff/Slot2/EmptyMark"));
            problems.AddRange(LayoutCheck.Problems(panel).Concat(LayoutCheck.Reading(panel)).Concat(StandIns.PlainBoxes(panel)).Select(p => $"staff {to}: {p}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
