/*
 * Checks when the home screen's upgrade markers light up and go out. A marker is lit when its
 * Image carries the upgrade material and is unlit without it; the over-level glow is a child
 * object made under a shrine. The first refresh comes from a timer after entry, and later ones are
 * asked for through NeedResetAfterUpgrade or InfoButtonSet, which the tests call directly.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Artifacts;
using Zorvs.Game.Tests.OverLevel;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The home screen's upgrade markers: the first refresh after entry, the artifact button and the over-level glow.</summary>
public sealed class HomeMarkerTests
{
    private const string Mat = UpgradePossibleInHomeUI.UpPossibleMatPath;

    [Fact]
    public void The_markers_are_first_drawn_one_second_after_the_home_screen_opens()
    {
        using var home = new HomeRun();
        home.Player.haveGolds = new BigLong(99_999_999, 20);
        // Loads home again after the gold is given, so the one-second delay starts afresh with an
        // upgrade already affordable.
        home.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        home.Run.Host.StepFrame();
        var badge = home.World.Find("Canvas/Panel/StatusPanelPos/StaffEdge")!;

        home.Run.Host.StepSeconds(0.9);
        Assert.False(badge.ActiveSelf);

        home.Run.Host.StepSeconds(0.15);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(Mat, badge.GetComponent<Image>()!.Material);
    }

    [Fact]
    public void An_affordable_artifact_already_shown_in_battle_does_not_light_the_artifact_button()
    {
        using var home = ArtifactRun.Home();
        // Passes the timed first refresh, so the changes below come from the explicit calls.
        home.Run.Host.StepSeconds(1.1);
        var edge = home.Ui.Get<Image>("Canvas/MenuPanel/ArtifactBt/Edge");
        var markers = home.Managers.GetComponent<UpgradePossibleInHomeUI>()!;
        var artifacts = home.Artifacts();
        home.Hold(150, BigLong.zero);

        markers.NeedResetAfterUpgrade();
        Assert.Equal(Mat, edge.Material);

        // Marks the sixteen artifacts as already shown, which puts out the button although they
        // are still affordable.
        for (int n = 0; n < 16; n++)
        {
            artifacts.SetUpgradePossibleCheck(n);
        }

        markers.NeedResetAfterUpgrade();
        Assert.Null(edge.Material);

        // Out of reach and back again: newly possible once more.
        home.Hold(0, BigLong.zero);
        // This refresh while nothing is affordable is what forgets the marks; without it the
        // artifacts would still count as seen when the means return.
        markers.NeedResetAfterUpgrade();
        home.Hold(150, BigLong.zero);
        markers.NeedResetAfterUpgrade();
        Assert.Equal(Mat, edge.Material);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_glow_waits_for_the_first_over_level_and_is_made_once(int overLevel, int glows)
    {
        using var home = new OverLevelHome(overLevel, 5);
        var markers = home.Home.Managers.GetComponent<UpgradePossibleInHomeUI>()!;
        var shrine = home.Home.World.Find(UpgradePossibleInHomeUI.OverGlowPath)!.Transform;

        markers.InfoButtonSet(true);
        // The repeated call must find the glow already there and not add a second one.
        markers.InfoButtonSet(true);
        Assert.Equal(glows, shrine.ChildCount);

        markers.InfoButtonSet(false);
        // A destroyed object leaves its parent as the frame runs, so the children are counted
        // after a step. The second switch-off then meets an empty shrine and must cope with it.
        home.Home.Run.Host.StepFrame();
        markers.InfoButtonSet(false);
        home.Home.Run.Host.StepFrame();
        Assert.Equal(0, shrine.ChildCount);
    }
}
