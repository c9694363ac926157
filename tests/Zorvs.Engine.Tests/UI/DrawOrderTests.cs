/*
 * Checks the order in which UI components are drawn: canvases by rising sort order, and inside a
 * canvas each object before its children, with later siblings after earlier ones. Each test builds
 * a scene through UiScene, turns the draw list into component names and compares them before and
 * after a change to the scene. The first test reads the list from the kit's UI, the second from a
 * UiDrawOrder that it gathers again.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class DrawOrderTests
{
    [Fact]
    public void Canvases_draw_by_sort_order_and_trees_depth_first_with_later_siblings_on_top()
    {
        var ui = new UiScene();
        // Created first but expected last, so only the sort order can put its content there.
        var popup = ui.Canvas("Canvas2", sortOrder: 10);
        var main = ui.Canvas("Canvas", sortOrder: 0);
        var panel = ui.Box("Panel", main, 0, 0, 100, 100);
        panel.GameObject.AddComponent<Image>();
        ui.Label("Title", panel, 100, 20, "T");
        var second = ui.Box("Second", main, 0, 0, 100, 100);
        second.GameObject.AddComponent<Image>();
        // Neither this inactive object nor the effect below that stands outside a canvas may
        // appear in the list.
        var hidden = ui.Box("Hidden", main, 0, 0, 100, 100);
        hidden.GameObject.AddComponent<Image>();
        hidden.GameObject.SetActive(false);
        ui.Box("Effect", popup, 0, 0, 10, 10).GameObject.AddComponent<ParticleEffect>();
        new GameObject(ui.World, "WorldEffect").AddComponent<ParticleEffect>();

        Assert.Equal(new[] { "Panel", "Title", "Second", "Effect" }, Names(ui));

        panel.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "Second", "Panel", "Title", "Effect" }, Names(ui));
    }

    [Fact]
    public void A_draw_order_gathered_again_follows_changes_and_keeps_canvases_of_one_sort_order_in_creation_order()
    {
        var ui = new UiScene();
        var first = ui.Canvas("First", sortOrder: 5);
        var second = ui.Canvas("Second", sortOrder: 5);
        var back = ui.Canvas("Back", sortOrder: 0);
        foreach (var canvas in new[] { first, second, back })
            ui.Box(canvas.Name + "Image", canvas, 0, 0, 10, 10).GameObject.AddComponent<Image>();
        // One instance serves each Gather, so anything left over from an earlier call would show
        // up as a wrong list.
        var order = new UiDrawOrder();

        Assert.Equal(new[] { "BackImage", "FirstImage", "SecondImage" }, order.Gather(ui.World).Select(c => c.Name));

        // Back goes from 0 to 9 and so passes Second at 5, while First leaves the list by being
        // inactive.
        back.SortOrder = 9;
        first.GameObject.SetActive(false);
        Assert.Equal(new[] { "SecondImage", "BackImage" }, order.Gather(ui.World).Select(c => c.Name));
        Assert.Equal(order.Gather(ui.World), UiDrawOrder.Collect(ui.World));
    }

    private static IEnumerable<string> Names(UiScene ui) => ui.Kit.Ui.DrawList().Select(c => c.Name);
}
