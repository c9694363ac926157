using System.Diagnostics;
using Raylib_cs;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Measures the real frame time and decides when the window needs the surface copied into it. A frame that
/// redrew nothing is not presented (a present makes a software renderer touch every pixel of the window);
/// it polls the input and waits out its frame instead, as presenting would have. The surface is still shown
/// whole now and then, so a window uncovered by another gets its picture back even while only parts change.
/// </summary>
internal sealed class FramePacer
{
    private const double RepresentSeconds = 0.5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart = -1;
    private double lastWholePresent = double.NegativeInfinity;
    private Letterbox presentedBox;
    private bool drawnUnshown;

    /// <summary>Starts a frame; returns the real seconds since the last one started (0 for the first).</summary>
    public float NextDelta()
    {
        double now = clock.Elapsed.TotalSeconds;
        float delta = frameStart < 0 ? 0f : (float)(now - frameStart);
        frameStart = now;
        return delta;
    }

    /// <summary>
    /// Whether the surface must be presented now: it holds a frame drawn but not shown yet, or <see cref="MustPresentWhole"/>;
    /// never while the surface holds no frame (<paramref name="surfaceHoldsFrame"/> false: it was just made anew).
    /// </summary>
    public bool MustPresent(bool surfaceHoldsFrame, Letterbox box) => surfaceHoldsFrame && (drawnUnshown || MustPresentWhole(box));

    /// <summary>
    /// Whether a present must show the whole surface, not just what changed: the window's layout changed, or it is time
    /// to show it whole again.
    /// </summary>
    public bool MustPresentWhole(Letterbox box) => box != presentedBox || clock.Elapsed.TotalSeconds - lastWholePresent >= RepresentSeconds;

    /// <summary>Notes that the surface was presented at <paramref name="box"/>, whole or only where it changed.</summary>
    public void Presented(Letterbox box, bool whole = true)
    {
        presentedBox = box;
        if (whole)
            lastWholePresent = clock.Elapsed.TotalSeconds;
        drawnUnshown = false;
    }

    /// <summary>Notes whether a frame was drawn on the surface after the present; a drawn one is shown at the next.</summary>
    public void Drawn(bool drew) => drawnUnshown |= drew;

    /// <summary>Ends a frame that was not swapped (not presented, or shown only in part): the input is polled and the rest of the frame waited out.</summary>
    public void SkipPresent(int frameRate)
    {
        double remaining = frameStart + (1.0 / Math.Max(1, frameRate)) - clock.Elapsed.TotalSeconds;
        if (remaining > 0)
            FrameWait.Sleep(remaining);
        Raylib.PollInputEvents();
    }
}
