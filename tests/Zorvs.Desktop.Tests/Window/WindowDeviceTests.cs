/*
 * Exercises WindowDevice without opening a window: refused addresses are observed through the
 * engine log, and display requests through the properties that record them.
 */
using Zorvs.Desktop.Window;
using Zorvs.Engine.Device;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Tests.Window;

public class WindowDeviceTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not an address")]
    [InlineData("-n http://example.com")]
    public void Only_web_addresses_are_handed_to_the_browser(string url)
    {
        var log = new EngineLog();

        // A refusal must not throw; the warning in the log is what shows that the address was
        // turned down.
        new WindowDevice(log).OpenUrl(url);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("only web addresses"));
    }

    [Fact]
    public void Requests_without_a_desktop_meaning_are_recorded_and_settings_kept_before_the_window_opens()
    {
        var device = new WindowDevice(new EngineLog());

        device.SetResolution(720, 1280, fullScreen: true);
        device.Vibrate();
        device.TargetFrameRate = 30;
        device.VerticalSync = true;

        // The request is compared as one value, so width, height and the full-screen flag must all
        // survive together.
        Assert.Equal(new ResolutionRequest(720, 1280, true), device.RequestedResolution);
        Assert.Equal(1, device.VibrationCount);
        Assert.Equal((30, true), (device.TargetFrameRate, device.VerticalSync));
    }
}
