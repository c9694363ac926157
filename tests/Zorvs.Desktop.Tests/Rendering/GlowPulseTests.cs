using Zorvs.Desktop.Rendering;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>A lit control's glow pulses in tenths of a second, so a still screen with one redraws ten times a second, not sixty.</summary>
public sealed class GlowPulseTests
{
    [Fact]
    public void The_glow_changes_at_most_ten_times_a_second_and_still_pulses()
    {
        var pulses = Enumerable.Range(0, 60).Select(frame => ImagePainter.GlowPulse(3f + (frame / 60f))).ToList();
        int changes = pulses.Zip(pulses.Skip(1)).Count(pair => pair.First != pair.Second);

        Assert.InRange(changes, 5, 10);
        Assert.InRange(pulses.Min(), 0.3f, 0.5f);
        Assert.InRange(pulses.Max(), 0.8f, 1f);
    }
}
