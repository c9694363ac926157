using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Hosting;

/// <summary>
/// Runs frames of a <see cref="World"/> in a fixed order: input, fixed steps (handlers, physics, fixed-step
/// resumptions), update handlers, routine resumptions, late update, end of frame (destroys, scene load,
/// end-of-frame resumptions), draw. Headless tests step it with a manual clock; the window steps it with
/// the real frame time.
/// </summary>
public sealed class EngineHost
{
    /// <summary>The frame time of a 60-frames-a-second game.</summary>
    public const float DefaultFrameDelta = 1f / 60f;

    /// <summary>Creates a host over a new world.</summary>
    public EngineHost(IRandomSource? random = null, EngineLog? log = null)
    {
        World = new World(random, log);
        World.Current = World;
    }

    /// <summary>The world this host runs.</summary>
    public World World { get; }

    /// <summary>The world's clocks.</summary>
    public EngineTime Time => World.Time;

    /// <summary>Called at the end of every frame to draw it; the window renders here.</summary>
    public event Action<World>? Draw;

    /// <summary>Builds the first scene now, before the first frame.</summary>
    public void StartScene(string sceneName)
    {
        World.Current = World;
        World.Scenes.LoadSceneNow(sceneName);
    }

    /// <summary>Runs one frame that lasted <paramref name="delta"/> real seconds.</summary>
    public void StepFrame(float delta = DefaultFrameDelta)
    {
        World.Current = World;
        // What one frame's handlers write (a tap's payment and its grant) reaches the file in one commit.
        var frameStores = World.Stores;
        frameStores.BeginFrameWrites();
        try
        {
            RunFrame(delta);
        }
        finally
        {
            frameStores.EndFrameWrites();
        }
    }

    private void RunFrame(float delta)
    {
        var time = World.Time;
        time.BeginFrame(delta);
        foreach (var system in World.SystemsSnapshot)
            system.BeginFrame(World);

        World.RunPendingStarts();
        RunFixedSteps(time);
        World.RunPendingStarts();
        World.RunUpdates();
        World.Routines.ResumeFrame();
        World.RunLateUpdates();

        World.ProcessDestroys();
        World.Scenes.ApplyPending();
        World.Routines.ResumeEndOfFrame();
        World.ProcessDestroys();
        foreach (var system in World.SystemsSnapshot)
            system.EndFrame(World);
        Draw?.Invoke(World);
    }

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void StepFrames(int count, float delta = DefaultFrameDelta)
    {
        for (int i = 0; i < count; i++)
            StepFrame(delta);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> real seconds have passed; returns the frame count.</summary>
    public int StepSeconds(double seconds, float delta = DefaultFrameDelta)
    {
        int frames = 0;
        double end = World.Time.RealTimeAsDouble + seconds - 1e-9;
        while (World.Time.RealTimeAsDouble < end)
        {
            StepFrame(delta);
            frames++;
        }
        return frames;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="maxFrames"/> have run; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000, float delta = DefaultFrameDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            StepFrame(delta);
        }
        return condition();
    }

    private void RunFixedSteps(EngineTime time)
    {
        // Half a microsecond of slack keeps 0.02 s steps from slipping a frame on rounding.
        while (time.FixedAccumulator + 5e-7 >= EngineTime.FixedDeltaTime)
        {
            time.AdvanceFixedStep();
            time.InFixedStep = true;
            try
            {
                World.RunFixedUpdates();
                foreach (var system in World.SystemsSnapshot)
                    system.FixedStep(World);
                World.Routines.ResumeAfterFixedStep();
            }
            finally
            {
                time.InFixedStep = false;
            }
        }
    }
}
