using System.Diagnostics;
using Raylib_cs;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Measures the real frame time and decides when the window needs the surface copied into it. A frame that
/// redrew nothing is not presented (a present makes a software renderer touch every pixel of the window);
/// it polls the input and waits out its frame instead, as presenting would have. The surface is still shown
/// now and then, so a window uncovered by another gets its picture back.
/// </summary>
internal sealed class FramePacer
{
    private const double RepresentSeconds = 0.5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart = -1;
    private double lastPresent = double.NegativeInfinity;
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
    /// Whether the surface must be presented now: it holds a frame drawn but not shown yet, the window's layout
    /// changed, or it is time to show it again; never while the surface holds no frame (<paramref name="surfaceHoldsFrame"/>
    /// false: it was just made anew).
    /// </summary>
    public bool MustPresent(bool surfaceHoldsFrame, Letterbox box) =>
        surfaceHoldsFrame && (drawnUnshown || box != presentedBox || clock.Elapsed.TotalSeconds - lastPresent >= RepresentSeconds);

    /// <summary>Notes that the surface was presented at <paramref name="box"/>.</summary>
    public void Presented(Letterbox box)
    {
        presentedBox = box;
        lastPresent = clock.Elapsed.TotalSeconds;
        drawnUnshown = false;
    }

    /// <summary>Notes whether a frame was drawn on the surface after the present; a drawn one is shown at the next.</summary>
    public void Drawn(bool drew) => drawnUnshown |= drew;

    /// <summary>Ends a frame that was not presented: the input is polled and the rest of the frame waited out.</summary>
    public void SkipPresent(int frameRate)
    {
        double remaining = frameStart + (1.0 / Math.Max(1, frameRate)) - clock.Elapsed.TotalSeconds;
        if (remaining > 0)
            Raylib.WaitTime(remaining);
        Raylib.PollInputEvents();
    }
}
