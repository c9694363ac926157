/*
 * Checks which staff picture the hero carries, at home and in battle. The first test calls the
 * level rule directly. The others start a home or battle run, seed its stores or managers in the
 * start callback and read sprite paths off the world objects. Each run belongs to one test and is
 * disposed with it.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Screens;
using Zorvs.Game.Tests.Staffs;

namespace Zorvs.Game.Tests.Character;

public class StaffSpriteTests
{
    /// <summary>
    /// Both sides of each edge are covered: 4 is the last level of picture 1 and 9 the last of
    /// picture 2, so 5 and 10 start the next one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    public void Special_staff_pictures_follow_the_level_band(int level, int image) => Assert.Equal(image, StaffSpriteSetter.GetImageLevel(level));

    [Fact]
    public void The_home_staff_changes_picture_and_place_when_its_level_crosses_a_band()
    {
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", 1);
            run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            // Level 4 is the last of the first band, so the single upgrade below is enough to
            // cross into picture 2.
            StaffRun.Own(run.Stores.Layered, 2, 4);
        });
        home.Run.StepSeconds(0.1);
        var img = home.World.Find("PlayerSpecialStaffInHome(Clone)/Img")!;
        Assert.Equal("Images/Staffs/StaffOfFireDragon_1", img.GetComponent<SpriteRenderer>()!.SpritePath);
        Assert.Equal(new System.Numerics.Vector3(-0.2f, 0.2f, 0f), img.Transform.Parent!.Position);

        var staffs = home.Run.DataManagers.GetComponent<SpecialStaffManager>()!;
        staffs.UpgradeSpecialStaff(2);
        home.Managers.GetComponent<StaffSpriteSetter>()!.SetStaff();
        // The img found before the upgrade is read again, so the picture must change on the same
        // object and not on a fresh copy.
        Assert.Equal("Images/Staffs/StaffOfFireDragon_2", img.GetComponent<SpriteRenderer>()!.SpritePath);
        Assert.Equal(new System.Numerics.Vector3(-0.35f, -0.05f, 0f), img.Transform.Parent!.Position);
        Assert.Equal(1.16f, img.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_normal_staff_is_replaced_once_by_the_special_one_when_it_is_first_equipped()
    {
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", 1);
            run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, 9);
        });
        home.Run.StepSeconds(0.1);
        var setter = home.Managers.GetComponent<StaffSpriteSetter>()!;
        Assert.Equal("Images/Staffs/staff9", setter.staffSR!.SpritePath);
        // The purse is filled so that the upgrade below cannot be refused for want of gold, gems
        // or boss points.
        home.Player.haveGolds = new BigLong(99_999_999, 20);
        home.Player.haveZorvs = 1_000_000;
        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = 1_000;
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        ui.SetStaffInfo(1);
        Assert.True(ui.UpgradeStaff());
        // The frame lets the swap finish, since the old staff must be gone from the world when
        // Find looks for it.
        home.Run.Host.StepFrame();
        Assert.Null(home.World.Find("PlayerStaffInHome(Clone)"));
        Assert.Equal((10, 1, 1), (setter.thisSN, setter.staffNum, setter.lv));
        Assert.Equal("Images/Staffs/StaffOfBlaze_1", home.World.Find("PlayerSpecialStaffInHome(Clone)/Img")!.GetComponent<SpriteRenderer>()!.SpritePath);
    }

    [Fact]
    public void In_battle_the_held_staff_gets_its_soul_copy_when_epic_artifact_13_is_owned()
    {
        using var battle = new Zorvs.Game.Tests.Battle.BattleRun().Enter(b =>
        {
            b.Run.DataManagers.GetComponent<EpicArtifactManager>()!.artifacts[13].lv = 1;
            b.Player.UpgradeStaff(0);
        });
        var setter = battle.Managers.GetComponent<StaffSpriteSetter>()!;
        Assert.Equal("Images/Staffs/staff1", setter.staffSR!.SpritePath);
        Assert.True(battle.Player.soulMagicOn);
        Assert.Equal("Images/Staffs/staff1", battle.Player.soulMagicStaffObj!.GetComponentInChildren<SpriteRenderer>(true)!.SpritePath);
        // The battle must drive the animator of the held staff, not that of its soul copy.
        Assert.Same(setter.staffSR.GetComponent<Animator>(), battle.Control.playerAni);
    }
}
