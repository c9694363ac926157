using Zorvs.Desktop.Window;

namespace Zorvs.Desktop.Tests.Window;

/// <summary>
/// The window shows a frame at the present after it was drawn (so the GPU works on it while the next frame steps):
/// a drawn frame must reach the window once, even when nothing changes after it, and a surface just made anew
/// must not be shown before anything is drawn on it.
/// </summary>
public sealed class FramePacerTests
{
    private static readonly Letterbox box = new(0, 0, 450, 800);

    [Fact]
    public void A_drawn_frame_is_presented_once_at_the_next_frame_and_a_new_surface_waits_for_its_first_frame()
    {
        var pacer = new FramePacer();
        Assert.False(pacer.MustPresent(surfaceHoldsFrame: false, box));

        pacer.Drawn(true);
        Assert.True(pacer.MustPresent(surfaceHoldsFrame: true, box));
        pacer.Presented(box);
        pacer.Drawn(false);
        Assert.False(pacer.MustPresent(surfaceHoldsFrame: true, box));

        // Drawn after a present that showed the one before: still owed to the window, until it is shown.
        pacer.Drawn(true);
        pacer.Drawn(false);
        Assert.False(pacer.MustPresent(surfaceHoldsFrame: false, box));
        Assert.True(pacer.MustPresent(surfaceHoldsFrame: true, box));
        pacer.Presented(box);

        Assert.True(pacer.MustPresent(surfaceHoldsFrame: true, box with { X = 10 }));
    }

    [Fact]
    public void A_frame_shown_in_part_is_owed_no_more_and_a_new_layout_is_shown_whole()
    {
        var pacer = new FramePacer();
        Assert.True(pacer.MustPresentWhole(box));

        pacer.Drawn(true);
        pacer.Presented(box);
        Assert.False(pacer.MustPresentWhole(box));

        pacer.Drawn(true);
        Assert.True(pacer.MustPresent(surfaceHoldsFrame: true, box));
        pacer.Presented(box, whole: false);
        Assert.False(pacer.MustPresent(surfaceHoldsFrame: true, box));
        Assert.False(pacer.MustPresentWhole(box));
        Assert.True(pacer.MustPresentWhole(box with { Width = 400 }));
    }

    [Fact]
    public void The_clock_started_before_the_first_scene_counts_its_build_and_first_frame_in_the_second_frame()
    {
        double now = 10.0;
        var pacer = new FramePacer(() => now);
        pacer.StartClock();
        now = 10.08;
        Assert.Equal(0f, pacer.NextDelta());
        now = 10.2;
        Assert.Equal(0.2f, pacer.NextDelta(), 5);
        now = 10.25;
        Assert.Equal(0.05f, pacer.NextDelta(), 5);

        // Without it the time runs from the first frame.
        var unstarted = new FramePacer(() => now);
        Assert.Equal(0f, unstarted.NextDelta());
        now = 10.3;
        Assert.Equal(0.05f, unstarted.NextDelta(), 5);
    }
}
