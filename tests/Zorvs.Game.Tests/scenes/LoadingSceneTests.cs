/*
 * Drives the game from its start through the loading scene to home, frame by frame, and checks
 * when the loaders finish, what the progress bar shows and how language, frame rate and resolution
 * are chosen. A test that needs a special device, screen or stored option sets it before it calls
 * Start, because the scene acts on them from its creation on. After Start, time moves only through
 * the step calls, so the expected times can be counted in frames. xUnit builds a new instance for
 * each case, so each has its own GameRun. The shared collection keeps these tests from running
 * beside others that touch the same static state, such as GameLanguage.Switch.
 */
using Zorvs.Engine.Device;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Scenes;

[Collection(LanguageCollection.Name)]
public sealed class LoadingSceneTests : IDisposable
{
    /// <summary>
    /// In seconds. The cascade's expected times add it for loaders that start or end whole frames
    /// after their wave's delay.
    /// </summary>
    private const double Frame = 1.0 / 60.0;

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_cascade_runs_its_waves_at_the_start_up_delays_and_home_follows_at_two_point_four_seconds()
    {
        // Loaders that start on their first frame count from it, one frame after the scene was built.
        (Type Component, string Routine, double Delay, bool FromFirstFrame)[] cascade =
        [
            (typeof(AudioManager), "DelayLoadAwake", 1.8, false),
            (typeof(TimeCounter), "DelayLoadAwake", 1.8, false),
            (typeof(AchievementManager), "DelayLoadAwake", 1.8, false),
            // The record loads at 2.0 s; its gold multiplier and critical chance follow two frames later.
            (typeof(PlayerInfo), "DelayLoadStart", 2.0 + 2 * Frame, false),
            (typeof(TimeCounter), "DelayLoadStart", 2.0, true),
            (typeof(SpecialStaffManager), "DelayLoadStart", 2.1, true),
            (typeof(ZorvStoneManager), "DelayChecker", 2.2, true),
            (typeof(ArtifactManager), "DelayLoadLate", 2.2, false),
            (typeof(EpicArtifactManager), "DelayLoadLate", 2.2, false),
            (typeof(BossArtifactManager), "DelayLoadLate", 2.2, false),
            (typeof(OverLevelManager), "LaterSetter", 2.2, true),
            (typeof(ClothesManager), "DelayLoadLate", 2.2, true),
            (typeof(TitleManager), "OneSecLaterCheck", 2.2, false),
            (typeof(LoadingSceneCs), "LoadingRoutine", 2.4, false),
        ];
        double? homeAt = null;
        // Subscribed before Start so that no load is missed. The ??= keeps the time of the first
        // home load; the load of another scene yields null and leaves homeAt unset.
        run.World.Scenes.SceneLoaded += name => homeAt ??= name == HomeSceneBuilder.SceneName ? run.World.Time.GameTimeAsDouble : null;
        run.Start();
        run.Host.StepFrame();
        // Looked up only after one frame, since the loaders that start on their first frame have
        // no routine before it. The loop below then reads IsDone from these same objects, so it
        // needs no second lookup once home has replaced the scene.
        var routines = cascade.Select(row => RoutineOf(row.Component, row.Routine)).ToArray();
        var doneAt = new double?[cascade.Length];

        // The 3 s limit ends the loop if home never loads; the assertions below then fail instead
        // of the test hanging.
        while (homeAt is null && run.World.Time.GameTime < 3f)
        {
            run.Host.StepFrame();
            for (int i = 0; i < routines.Length; i++)
            {
                // Keeps the time of the first frame that finds the routine done; until then the
                // value stays null.
                doneAt[i] ??= routines[i].IsDone ? run.World.Time.GameTimeAsDouble : null;
            }
        }

        for (int i = 0; i < cascade.Length; i++)
        {
            var row = cascade[i];
            // TimeCounter's DelayLoadStart, for example, counts 2.0 s from its first frame and is
            // expected at 2.0 + 1/60 = 2.0167 s. The tolerance of 0.0001 s is far below a frame's
            // 0.0167 s, so a loader that ends one frame early or late fails.
            double expected = row.Delay + (row.FromFirstFrame ? Frame : 0);
            Assert.True(doneAt[i] is { } t && Math.Abs(t - expected) < 1e-4, $"{row.Component.Name}.{row.Routine} ended at {doneAt[i]}, not {expected}");
        }

        Assert.Equal(2.4, homeAt!.Value, 4);
        Assert.False(run.DataManagers.GetComponent<TimeCounter>()!.loadingDelay);
    }

    [Fact]
    public void With_frames_that_run_over_the_language_mark_home_still_loads_at_the_first_frame_past_two_point_four_seconds()
    {
        // 0.07 s frames: the language is picked at 0.56 s, 0.06 s late; home is due at 2.4 s, which frame 35 (2.45 s)
        // reaches. Counting 1.9 s from the late pick would put it at frame 36.
        const float frame = 0.07f;
        run.Start();
        // Seven frames end at 0.49 s, just short of the half-second mark, so nothing may be stored
        // yet.
        run.Host.StepFrames(7, frame);
        Assert.False(run.Stores.Base.HasKey("LanguageSetNum"));
        run.Host.StepFrame(frame);
        Assert.True(run.Stores.Base.HasKey("LanguageSetNum"));

        // Eight frames have run; 26 more end frame 34 at 2.38 s, still short of 2.4 s, so the
        // loading scene must be the active one.
        run.Host.StepFrames(34 - 8, frame);
        Assert.Equal(LoadingSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
        run.Host.StepFrame(frame);
        Assert.Equal(HomeSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_progress_bar_reaches_each_wave_as_it_runs_and_is_full_as_home_loads()
    {
        run.Start();
        var progress = run.World.Find(LoadingProgressBuilder.CanvasName)!.GetComponent<LoadingProgressUI>()!;
        var fill = run.World.Find(LoadingProgressBuilder.CanvasName + "/ProgressBar/Fill")!.GetComponent<Engine.UI.Image>()!;
        string Percent() => run.World.Find(LoadingProgressBuilder.CanvasName + "/PercentTx")!.GetComponent<Engine.UI.Text>()!.Value;
        Assert.Equal("0%", Percent());

        // The extra 0.01 s puts the clock past the first wave's time instead of right on it. That
        // wave runs at 1.8 s of the 2.4 s until home, and 1.8 / 2.4 gives the 75% expected below.
        run.Host.StepSeconds(TempSaveData.loadingTime1 + 0.01f);
        Assert.Equal(1, progress.WavesDone);
        Assert.Equal(fill.FillAmount, progress.Share);
        Assert.Equal("75%", Percent());

        run.Host.StepSeconds(TempSaveData.loadingTimeLate - TempSaveData.loadingTime1);
        Assert.Equal(3, progress.WavesDone);

        float last = 0f;
        // Asked again at each step. It notes the bar's fill only while home is not active yet,
        // because the progress canvas is gone once home has loaded; last therefore holds the final
        // fill seen before the change.
        bool Home()
        {
            bool home = run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName;
            last = home ? last : fill.FillAmount;
            return home;
        }

        Assert.True(run.StepUntil(Home, 60));
        Assert.InRange(last, 0.99f, 1f);
        Assert.Null(run.World.Find(LoadingProgressBuilder.CanvasName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_replaces_the_loading_scene_and_the_persistent_objects_come_along(bool online)
    {
        run.Device.IsInternetReachable = online;
        run.Start();
        var environment = EnvironmentSet.Instance;

        Assert.True(run.RunToHome());

        Assert.NotNull(run.World.Find("GameManager"));
        Assert.Null(run.World.Find("LoadingScene"));
        Assert.Null(run.World.Find("Logo"));
        // Compares references: the object taken before the scene change must be the one still in
        // use, not an equal copy built by home.
        Assert.Same(environment, run.DataManagers.GetComponent<EnvironmentSet>());
        Assert.NotNull(run.World.Find(LoadingSceneBuilder.SoundManagerName));
        Assert.Equal(online, NetworkChecker.networkOn);
    }

    /// <summary>
    /// A null width means that no resolution may be requested. In the one row that has a size, the
    /// height follows the screen's proportions: 520 * 2340 / 1080 = 1126.67, cut to 1126. The
    /// values 3 and -1 lie outside the options 0 to 2 and leave the frame rate at -1.
    /// </summary>
    [Theory]
    [InlineData(0, 60, null, null)]
    [InlineData(1, 30, null, null)]
    [InlineData(2, 30, 520, 1126)]
    [InlineData(3, -1, null, null)]
    [InlineData(-1, -1, null, null)]
    public void The_display_quality_option_sets_frame_rate_and_resolution_when_the_scene_is_created(int fixResolution, int frameRate, int? width, int? height)
    {
        run.World.Screen.Width = 1080;
        run.World.Screen.Height = 2340;
        run.Stores.Base.SetInt("FixResolution", fixResolution);

        run.Start();

        Assert.True(run.Device.ScreenNeverSleeps);
        Assert.False(run.Device.VerticalSync);
        Assert.Equal(frameRate, run.Device.TargetFrameRate);
        var expected = width is null ? (ResolutionRequest?)null : new ResolutionRequest(width.Value, height!.Value, FullScreen: true);
        Assert.Equal(expected, run.Device.Resolution);
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, 2, "Japanese")]
    [InlineData(SystemLanguage.Korean, 0, "Korean")]
    [InlineData(SystemLanguage.Other, 1, "English")]
    public void The_first_start_picks_the_language_from_the_device_half_a_second_in(SystemLanguage device, int languageSetNum, string name)
    {
        var language = FakeLanguageSwitch.BindAll();
        run.Device.SystemLanguage = device;
        run.Start();

        // 29 frames of 1/60 s end at 0.483 s; the thirtieth reaches the half second at which the
        // pick is made.
        run.Host.StepFrames(29);
        Assert.False(run.Stores.Base.HasKey("LanguageSetNum"));
        run.Host.StepFrame();

        Assert.Equal(languageSetNum, run.Stores.Base.GetInt("LanguageSetNum"));
        Assert.Equal(languageSetNum, EnvironmentSet.Instance.languageSetNum);
        Assert.Equal(name, language.Current);
        Assert.True(run.World.Log.Contains("SET LANGUAGE : " + name));
    }

    [Fact]
    public void Without_the_language_in_the_text_service_the_pick_is_still_stored()
    {
        // This switch is given Korean only, so the Japanese pick cannot take effect in it. The
        // number 2 must be stored all the same, while the current language stays Korean and no
        // language change is logged.
        var language = new FakeLanguageSwitch(GameLanguage.Korean);
        GameLanguage.Switch = language;
        run.Device.SystemLanguage = SystemLanguage.Japanese;
        run.Start();

        Assert.True(run.RunToHome());

        Assert.Equal(2, run.Stores.Base.GetInt("LanguageSetNum"));
        Assert.Equal(GameLanguage.Korean, language.Current);
        Assert.DoesNotContain(run.World.Log.Entries, e => e.Text.StartsWith("SET LANGUAGE", StringComparison.Ordinal));
    }

    /// <summary>
    /// Matches the exact type, not subclasses. Single throws when the component or the routine is
    /// missing or present twice, so a renamed routine fails here and not as a wrong time.
    /// </summary>
    private Routine RoutineOf(Type componentType, string routineName)
    {
        var component = run.World.FindObjectsOfType<Component>().Single(c => c.GetType() == componentType);
        return run.World.Routines.Of(component).Single(r => r.Name == routineName);
    }
}
