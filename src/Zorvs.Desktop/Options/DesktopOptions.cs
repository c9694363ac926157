namespace Zorvs.Desktop.Options;

/// <summary>What the command line asked for; every value has a default that plays the game.</summary>
internal sealed record DesktopOptions
{
    /// <summary>The window size when none is given: the reference aspect, small enough for a laptop screen.</summary>
    public const int DefaultWidth = 450;

    /// <summary>See <see cref="DefaultWidth"/>.</summary>
    public const int DefaultHeight = 800;

    /// <summary>Frames run before the screenshot when no count is given.</summary>
    public const int DefaultScreenshotFrames = 30;

    /// <summary>The local profile (each name acts as another device).</summary>
    public string Profile { get; init; } = "default";

    /// <summary>The cloud server's address, or null for the game's own default.</summary>
    public Uri? ServerUrl { get; init; }

    /// <summary>The folder holding the profiles.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder();

    /// <summary>Window width in pixels.</summary>
    public int Width { get; init; } = DefaultWidth;

    /// <summary>Window height in pixels.</summary>
    public int Height { get; init; } = DefaultHeight;

    /// <summary>Where to write a PNG of the drawing surface before exiting, or null to play on.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot.</summary>
    public int ScreenshotFrames { get; init; } = DefaultScreenshotFrames;

    /// <summary>The scene to start with, or null for the default one.</summary>
    public string? Scene { get; init; }

    /// <summary>Where to write the game's sounds as WAV files instead of playing, or null to play.</summary>
    public string? SoundsFolder { get; init; }

    /// <summary>Whether only the usage text was asked for.</summary>
    public bool ShowHelp { get; init; }

    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvs");
}
