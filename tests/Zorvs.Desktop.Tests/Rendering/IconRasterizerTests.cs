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

    // A block 384 units wide with a mark a quarter of the canvas wide (128 units) in its middle, written as the icon
    // tool writes a two-icon picture: cut out of the block, or laid on it with a 112-unit stroke (28 once placed)
    // cutting the gap round it.
    [Theory]
    [InlineData("cut", 0, 255)]
    [InlineData("over", 255, 0)]
    public void A_mark_cut_into_its_base_leaves_a_hole_the_rim_fills_and_one_laid_over_it_a_gap_round_it(string how, int markFill, int gapFill)
    {
        const string place = "transform=\"matrix(0.25 0 0 0.25 192 192)\"";
        const string square = "d=\"M0 0h512v512H0z\"";
        string stroke = how == "over" ? " stroke=\"#000\" stroke-width=\"112\"" : "";
        string body = $"<defs><mask id=\"m\"><rect width=\"512\" height=\"512\" fill=\"#fff\"/><g {place}{stroke}><path fill=\"#000\" {square}/></g></mask></defs>"
            + "<g mask=\"url(#m)\"><path fill=\"currentColor\" d=\"M64 64h384v384H64z\"/></g>"
            + (how == "over" ? $"<g {place}><path fill=\"currentColor\" {square}/></g>" : "");
        string json = "{\"width\":512,\"icons\":{\"block+mark\":{\"body\":" + System.Text.Json.JsonSerializer.Serialize(body) + "}}}";
        using var composite = new IconRasterizer(IconSet.Read(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json))));

        var masks = composite.Render("block+mark", 128)!;
        // Canvas units to mask pixels: a quarter of a pixel a unit, inside the rim's margin.
        int margin = (masks.Side - masks.IconSide) / 2;
        int At(int x, int y) => ((margin + (y / 4)) * masks.Side) + margin + (x / 4);

        Assert.Equal(255, masks.Fill[At(100, 100)]);
        Assert.Equal(markFill, masks.Fill[At(256, 256)]);
        Assert.Equal(gapFill, masks.Fill[At(256, 182)]);
        Assert.Equal(255, masks.Rim[At(256, 256)]);
        Assert.Equal(255, masks.Rim[At(256, 182)]);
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
