/*
 * Checks how the camera, its rig and the background layers adapt to screens taller than 1080 x
 * 1920. Start sets the screen size before the game starts and then runs to the home screen, whose
 * layers one test needs. Build adds a rig with the component under test, a camera and a moving
 * background, and steps one frame so that they act. The expected numbers follow from the height
 * divided by 1920, as the width stays at 1080.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

public class ScreenRatioTests
{
    private static GameRun Start(int width, int height)
    {
        var run = new GameRun();
        run.World.Screen.Width = width;
        run.World.Screen.Height = height;
        run.Start();
        Assert.True(run.RunToHome());
        return run;
    }

    private static (Camera Camera, GameObject Rig, GameObject Background) Build<T>(GameRun run, bool staticPosition = false)
        where T : ScreenRatioSupporter, new()
    {
        var rig = new GameObject(run.World, "Rig");
        var camera = new GameObject(run.World, "Cam").AddComponent<Camera>();
        // The camera hangs under the rig, so raising the rig raises the view with it.
        camera.Transform.SetParent(rig.Transform);
        camera.OrthographicSize = 11f;
        // Set before the first frame is stepped, so that the component finds it when it starts to
        // work.
        rig.AddComponent<T>().staticCamPosition = staticPosition;
        var background = new GameObject(run.World, "Moving");
        background.AddComponent<MoveBackgroundWithRatio>();
        run.Host.StepFrame();
        return (camera, rig, background);
    }

    /// <summary>
    /// For 2160 the ratio is 1.125 and the size 11 x 1.125 = 12.375; for 2340 it is 1.21875 and
    /// 13.40625. The rig rises by the growth in size, 1.375 or 2.40625, so the lower edge stays at
    /// -11 and the extra view appears at the top. The background moves only in the tallest case.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 11f, 0f, 0f)]
    [InlineData(1080, 2160, 12.375f, 1.375f, 0f)]
    [InlineData(1080, 2340, 13.40625f, 2.40625f, 0.38f)]
    public void A_taller_screen_grows_the_view_upward(int width, int height, float size, float y, float rise)
    {
        using var run = Start(width, height);
        var (camera, rig, background) = Build<ScreenRatioSupporter>(run);
        Assert.Equal(size, camera.OrthographicSize, 4);
        Assert.Equal(y, rig.Transform.Position.Y, 4);
        Assert.Equal(rise, background.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_static_rig_keeps_its_place_and_the_home_layers_follow_the_ratio()
    {
        using var run = Start(1080, 2160);
        var (camera, rig, _) = Build<ScreenRatioSupporter>(run, staticPosition: true);
        Assert.Equal(12.375f, camera.OrthographicSize, 4);
        Assert.Equal(Vector3.Zero, rig.Transform.Position);

        // The ratios 1.125 and 1.21875 belong to heights of 2160 and 2340. At 1.06 the result is
        // null, meaning there is no placement to apply.
        var place = HomeScreenRaitioSupporter.Placement(1.125f)!.Value;
        Assert.Equal((-0.6933f, 0.74f, 1.3067f), (MathF.Round(place.CanvasOffset, 4), MathF.Round(place.Sky, 4), MathF.Round(place.Land, 4)));
        Assert.Equal((-1.6f, 0.4f, 0.4f), HomeScreenRaitioSupporter.Placement(1.21875f));
        Assert.Null(HomeScreenRaitioSupporter.Placement(1.06f));

        // This layer belongs to the home scene and is there because Start ran that far. It must
        // end at the Sky value worked out above for the same ratio.
        var sky = run.World.Find("BackgroundSky")!;
        Build<HomeScreenRaitioSupporter>(run);
        Assert.Equal(0.74f, sky.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_placed_point_takes_its_target_two_frames_later_keeping_its_depth()
    {
        using var run = Start(1080, 1920);
        var target = new GameObject(run.World, "Target");
        target.Transform.Position = new Vector3(2f, 3f, 9f);
        var point = new GameObject(run.World, "Point");
        point.Transform.Position = new Vector3(0f, 0f, -4f);
        point.AddComponent<SetPointPositionWithRatio>().targetTf = target.Transform;
        run.Host.StepFrame();
        // After one frame the point has not moved yet. Two frames later it takes X and Y from the
        // target but keeps its own Z of -4, not the target's 9.
        Assert.Equal(Vector3.Zero with { Z = -4f }, point.Transform.Position);
        run.Host.StepFrames(2);
        Assert.Equal(new Vector3(2f, 3f, -4f), point.Transform.Position);
    }
}
