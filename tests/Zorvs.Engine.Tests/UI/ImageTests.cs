/*
 * Checks what an Image reports for drawing: its material, its sprite, the rectangle left by a
 * partial fill and its final colour. The constructor gives each test a fresh scene with one image,
 * and the tests change its properties and read the results back at once, without stepping a frame.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class ImageTests
{
    private readonly UiScene ui = new();
    private readonly Image image;

    public ImageTests()
    {
        // The image covers x 100 to 300 and y 200 to 300, which the fill cases below are worked
        // out from.
        image = ui.Box("Icon", ui.Canvas(), 100, 200, 200, 100).GameObject.AddComponent<Image>();
    }

    [Fact]
    public void The_highlight_material_goes_on_and_comes_off()
    {
        image.Material = "Materials/UpPossibleMat";
        Assert.Equal("Materials/UpPossibleMat", ui.Kit.Get<Image>("Canvas/Icon").Material);

        image.Material = null;
        Assert.Null(ui.Kit.Get<Image>("Canvas/Icon").Material);
    }

    [Fact]
    public void A_sprite_path_resolves_through_the_world_sprites()
    {
        ui.World.Sprites.Register(new Sprite("Images/UIs/Gem", SpriteShape.Diamond, new Vector2(64, 64), Rgba.Blue));
        image.SpritePath = "Images/UIs/Gem";
        Assert.Equal(SpriteShape.Diamond, image.Sprite!.Shape);

        // Setting an unregistered path is enough to have it listed as missing; Sprite is not read
        // in between.
        image.SpritePath = "Images/UIs/Nothing";
        Assert.Contains("Images/UIs/Nothing", ui.World.Sprites.Missing);
    }

    /// <summary>
    /// A quarter of the width is 50, so origin 1 starts at 300 - 50 = 250. A quarter of the height
    /// is 25, and since y grows downwards, origin 0 is the bottom strip at 300 - 25 = 275. A radial
    /// fill cuts no rectangle and keeps the full one.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 100f, 200f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 250f, 200f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 100f, 275f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, 1, 100f, 200f, 200f, 25f)]
    [InlineData(FillMethod.Radial360, 0, 100f, 200f, 200f, 100f)]
    public void A_fill_shows_its_share_from_its_origin(FillMethod method, int origin, float x, float y, float w, float h)
    {
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;
        Assert.Equal(new ScreenRect(x, y, w, h), image.FilledScreenRect);
    }

    [Fact]
    public void The_draw_colour_carries_the_tint_and_every_canvas_group_alpha_above()
    {
        var canvasGroup = image.Canvas!.GameObject.AddComponent<CanvasGroup>();
        canvasGroup.Alpha = 0.5f;
        image.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        image.Color = new Rgba(1, 0, 0, 0.8f);

        // The alphas multiply: 0.8 x 0.5 x 0.5 = 0.2. With the canvas's group disabled its factor
        // drops out, leaving 0.8 x 0.5 = 0.4.
        Assert.Equal(new Rgba(1, 0, 0, 0.2f), image.DrawColor);

        canvasGroup.Enabled = false;
        Assert.Equal(new Rgba(1, 0, 0, 0.4f), image.DrawColor);
    }
}
