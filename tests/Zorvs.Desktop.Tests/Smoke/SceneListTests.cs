/*
 * Checks that the scene names offered to a user match what the program registers. One test asks
 * DesktopApp directly; the other runs the built program and expects the same full list in its
 * output, with exit code 0 for help and 2 for an unknown scene.
 */
namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>A person who mistypes --scene, or asks for --help, learns which scene names there are.</summary>
public class SceneListTests
{
    private static readonly string[] someScenes = ["LoadingScene", "HomeScene", "InGameScene", "EngineDemoScene"];

    [Fact]
    public void The_scene_names_are_those_the_program_registers()
    {
        // The first set must lie within the second, so further scenes may be registered without
        // breaking this test.
        Assert.Superset(someScenes.ToHashSet(), DesktopApp.SceneNames().ToHashSet());
    }

    /// <summary>
    /// The first value is the expected exit code and the rest become the program's arguments. A
    /// near miss such as "HomeScen" must be refused like "Nope", not matched to HomeScene.
    /// </summary>
    [SkippableTheory]
    [InlineData(0, "--help")]
    [InlineData(2, "--scene", "HomeScen")]
    [InlineData(2, "--scene", "Nope")]
    public void Help_and_an_unknown_scene_list_every_scene(int exitCode, params string[] arguments)
    {
        string? xvfbRun = DesktopProcess.FindXvfbRun();
        Skip.If(xvfbRun is null, "xvfb-run is not installed");
        var data = Directory.CreateTempSubdirectory("zorvs-scenes-");
        try
        {
            string profiles = Path.Combine(data.FullName, "profiles");
            var (code, output) = DesktopProcess.Run(xvfbRun, [.. arguments, "--data", profiles]);

            Assert.Equal(exitCode, code);
            Assert.Contains("Scenes: " + string.Join(", ", DesktopApp.SceneNames()), output);
            // Refused before anything is written or started: no profile, no embedded server.
            Assert.False(Directory.Exists(profiles), $"{profiles} was made");
            Assert.DoesNotContain("embedded server", output);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
