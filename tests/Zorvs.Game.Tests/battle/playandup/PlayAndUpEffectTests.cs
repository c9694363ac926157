/*
 * Buys one upgrade on the panel and looks for the burst as a "(Clone)" child of the picture box.
 * The burst must be absent before the press, playing straight after it and gone within a second. A
 * press without funds must leave no such child at all.
 */
namespace Zorvs.Game.Tests.Battle;

/// <summary>The upgrade panel's bursts: each paid upgrade plays its tab's burst over the pictures, and the burst goes away.</summary>
public sealed class PlayAndUpEffectTests
{
    private const string Pictures = PlayAndUpInGameUI.PanelPath + "/UpgradePanel/ImgBox";

    [Theory]
    [InlineData("StaffClothesEffectInGame", 0, 0)]
    [InlineData("StaffClothesEffectInGame", 1, 0)]
    [InlineData("SkillUpEffectInGame0", 2, 0)]
    [InlineData("ArtifactEffectInGame", 3, 0)]
    [InlineData("BossArtifactEffectInGame", 3, 1)]
    public void A_paid_upgrade_plays_its_burst_over_the_pictures_and_the_burst_goes_away(string burst, int tab, int artifactKind)
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        // Holdings are made ample for all five rows, runes and boss parts included, so that no
        // missing ingredient can refuse the press.
        b.Fund(new BigLong(1, 9), gems: 1_000_000, bossPoints: 100_000, darkSouls: 10_000);
        b.Data<ItemManager>().GetRune(b.Data<ClothesManager>().GetNowSelectType(), 1_000);
        var boss = b.Data<BossArtifactManager>();
        (boss.artifacts[0].lv, boss.artifacts[0].partNum) = (1, 1_000);
        (ui.artifactType, ui.artifactTargets[1]) = (artifactKind, 0);
        // The costs are set up after the funding and before the tab opens.
        ui.SetUpgradeStaffCost();
        ui.SetDetailArtifact(false);
        ui.TouchIconType(tab);
        var pictures = b.World.Find(Pictures)!.Transform;
        Assert.Null(pictures.Find(burst + "(Clone)"));

        ui.UpgradeButton();

        var made = pictures.Find(burst + "(Clone)");
        Assert.NotNull(made);
        Assert.True(made.GameObject.GetComponent<Engine.Rendering.ParticleEffect>()!.IsPlaying);
        b.Run.Host.StepSeconds(1.0);
        Assert.Null(pictures.Find(burst + "(Clone)"));
    }

    [Fact]
    public void A_refused_upgrade_plays_no_burst()
    {
        using var b = new BattleRun().Enter();
        var ui = b.Panel();
        b.Fund(BigLong.zero, gems: 0);
        ui.TouchIconType(0);

        ui.UpgradeButton();

        // Matches on the clone suffix alone, so a burst of another tab would be caught too.
        Assert.DoesNotContain(b.World.Find(Pictures)!.Transform.Children, c => c.GameObject.Name.EndsWith("(Clone)", StringComparison.Ordinal));
    }
}
