/*
 * Starts the game on a given local date, steps one frame and inspects the logo on the loading
 * screen: its picture in one test, its position and scale in the other. The shared collection
 * keeps these tests from running in parallel with others in it.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Scenes;

[Collection(LanguageCollection.Name)]
public sealed class LoadingLogoTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("2023-04-16", "Images/Events/YellowRibbon")]
    [InlineData("2023-10-09", "Images/Events/Hangul")]
    [InlineData("2023-10-30", "Images/Events/HalloweenLogo")]
    [InlineData("2023-11-01", "Images/Events/HalloweenLogo")]
    [InlineData("2023-11-02", null)]
    [InlineData("2023-12-21", "Images/Events/ChristmasPlusLogo")]
    [InlineData("2023-12-28", null)]
    [InlineData("2024-03-01", "Images/Events/MarchFirstPlusLogo")]
    [InlineData("2019-09-13", "Images/Events/ChuseukPlusLogo")]
    [InlineData("2020-09-13", null)]
    [InlineData("2020-01-25", "Images/Events/NewYearLogo")]
    [InlineData("2021-01-25", null)]
    public void The_logo_follows_the_local_date(string date, string? sprite)
    {
        // The date has to be set before Start. The rows probe the edges: Halloween still holds on
        // 1 November and is gone on the 2nd. Chuseuk and New Year depend on the year, so the same
        // day a year later gets the plain logo.
        run.Device.LocalNow = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        run.Start();
        run.Host.StepFrame();

        var logo = run.World.Find("Logo")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(sprite ?? "Images/Loading/Logo", logo.SpritePath);
        // The path alone would match even if the picture did not exist, so the list of missing
        // sprites is checked too.
        Assert.Empty(run.World.Sprites.Missing);
        Assert.Equal(sprite == "Images/Events/ChuseukPlusLogo", PlayerInfo.specialDay);
    }

    [Theory]
    [InlineData("2023-10-31", -1.1f, 1.1f, 0.38f)]
    [InlineData("2023-04-16", 0f, 1f, 1f)]
    [InlineData("2023-10-09", -1f, 1f, 1f)]
    public void A_holiday_logo_moves_and_scales_the_logo_as_its_rule_says(string date, float x, float y, float scale)
    {
        run.Device.LocalNow = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        run.Start();
        run.Host.StepFrame();

        var logo = run.World.Find("Logo")!.Transform;
        Assert.Equal(new Vector3(x, y, 0f), logo.Position);
        // A holiday scale applies to x and y only; z stays at 1.
        Assert.Equal(new Vector3(scale, scale, 1f), logo.LocalScale);
    }
}
