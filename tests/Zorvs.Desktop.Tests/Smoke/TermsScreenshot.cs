using Zorvs.Desktop.Demo;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>The terms demo scene's screenshot, at the reference size so that small glyphs keep their strokes.</summary>
public sealed class TermsScreenshot() : SceneScreenshot(TermsDemoScene.Name, TermsDemoScene.Register, 720, 1280);
