using Zorvs.Desktop.Demo;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>The engine demo scene's screenshot, at half the reference size.</summary>
public sealed class DemoScreenshot() : SceneScreenshot(DemoScene.Name, DemoScene.Register, Width, Height)
{
    /// <summary>The surface size the program is run at.</summary>
    public const int Width = 360;

    /// <summary>See <see cref="Width"/>.</summary>
    public const int Height = 640;
}
