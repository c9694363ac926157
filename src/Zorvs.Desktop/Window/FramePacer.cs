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

    private readonly Func<double> seconds;
    private double frameStart = -1;
    private double clockStart = -1;
    private double lastWholePresent = double.NegativeInfinity;
    private Letterbox presentedBox;
    private bool drawnUnshown;

    /// <summary>A pacer on the real clock, or on <paramref name="seconds"/> (seconds from any fixed point).</summary>
    public FramePacer(Func<double>? seconds = null)
    {
        if (seconds is null)
        {
            var watch = Stopwatch.StartNew();
            seconds = () => watch.Elapsed.TotalSeconds;
        }
        this.seconds = seconds;
    }

    /// <summary>
    /// Starts the game's clock now, as the first scene is about to be built: its build and its first frame then count in
    /// the second frame's time, as a later scene's build counts in the frame after its load. The first frame keeps the
    /// build's time (its delta is 0), so what the scene starts at its build and at its first frame stays in step.
    /// </summary>
    public void StartClock() => clockStart = seconds();

    /// <summary>Starts a frame; returns the real seconds since the last one started (0 for the first).</summary>
    public float NextDelta()
    {
        double now = seconds();
        float delta = frameStart < 0 ? 0f : (float)(now - frameStart);
        frameStart = frameStart < 0 && clockStart >= 0 ? clockStart : now;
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
    public bool MustPresentWhole(Letterbox box) => box != presentedBox || seconds() - lastWholePresent >= RepresentSeconds;

    /// <summary>Notes that the surface was presented at <paramref name="box"/>, whole or only where it changed.</summary>
    public void Presented(Letterbox box, bool whole = true)
    {
        presentedBox = box;
        if (whole)
            lastWholePresent = seconds();
        drawnUnshown = false;
    }

    /// <summary>Notes whether a frame was drawn on the surface after the present; a drawn one is shown at the next.</summary>
    public void Drawn(bool drew) => drawnUnshown |= drew;

    /// <summary>Ends a frame that was not swapped (not presented, or shown only in part): the input is polled and the rest of the frame waited out.</summary>
    public void SkipPresent(int frameRate)
    {
        double remaining = frameStart + (1.0 / Math.Max(1, frameRate)) - seconds();
        if (remaining > 0)
            FrameWait.Sleep(remaining);
        Raylib.PollInputEvents();
    }
}
