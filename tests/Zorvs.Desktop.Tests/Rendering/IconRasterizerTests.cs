using Zorvs.Desktop.Art;

namespace Zorvs.Desktop.Tests.Rendering;

/// <summary>The icon subset rasterised as the window does, without a window: every icon draws, its rim wraps it.</summary>
public sealed class IconRasterizerTests : IDisposable
{
    private readonly IconSet set;
    private readonly IconRasterizer rasterizer;

    public IconRasterizerTests()
    {
        using var json = GameArt.OpenIconSet();
        set = IconSet.Read(json);
        rasterizer = new IconRasterizer(set);
    }

    [Fact]
    public void Every_icon_of_the_subset_draws_a_silhouette_inside_its_rim_at_the_size_asked()
    {
        Assert.All(set.Names, name =>
        {
            var masks = rasterizer.Render(name, 48);
            Assert.NotNull(masks);
            Assert.Equal(48, masks.IconSide);
            Assert.Equal(masks.Side * masks.Side, masks.Fill.Length);
            int covered = masks.Fill.Count(b => b > 127);
            Assert.True(covered > masks.Side * masks.Side / 20, $"{name}: {covered} pixels");
            Assert.True(masks.Rim.Count(b => b > 127) > covered, name);
            Assert.All(Enumerable.Range(0, masks.Fill.Length), i => Assert.True(masks.Rim[i] >= masks.Fill[i] - 1, $"{name} at {i}"));
            Assert.All(Enumerable.Range(0, masks.Side), x => Assert.Equal(0, masks.Fill[x]));
        });
    }

    [Fact]
    public void An_unknown_icon_draws_nothing_so_the_shape_stands_in()
    {
        Assert.False(rasterizer.Has("no-such-icon"));
        Assert.Null(rasterizer.Render("no-such-icon", 32));
        Assert.Null(set.Body("no-such-icon"));
    }

    [Theory]
    [InlineData(0.5f, 16)]
    [InlineData(16f, 16)]
    [InlineData(16.1f, 24)]
    [InlineData(70f, 96)]
    [InlineData(256f, 256)]
    [InlineData(900f, 256)]
    public void Icons_are_rasterised_at_the_size_step_just_above_their_size_on_the_surface(float pixels, int step) =>
        Assert.Equal(step, IconAtlas.StepFor(pixels));

    public void Dispose() => rasterizer.Dispose();
}
